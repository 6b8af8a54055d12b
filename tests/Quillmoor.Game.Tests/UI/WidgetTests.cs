/*
 * Checks small interface parts one by one, each in a game or host of its own: a dialog's pop, a
 * delayed close button, an outline, the flying bonus, the gain readout and the fade. Several
 * depend on time, so they run for a set number of seconds and look at the state between two runs.
 * Those lengths are chosen to fall before or after the end of an animation or delay.
 */
namespace Quillmoor.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void ADialogClosedHalfwayThroughItsPopStartsAfreshTheNextTime()
    {
        using var game = TestGame.AfterTutorials();
        var card = game.Hud.PopUpSettings.Node.GetInChildren<TweenAppear>(includeInactive: true)!.Node;
        game.Hud.PopUpSettings.Show();
        game.Run(0.1);
        game.Escape();
        game.Run(0.3);
        // The card must be back at the scale where its pop starts, or the next showing would go on
        // from wherever this one was cut off.
        Assert.Equal(0.6f, card.LocalScale.X);

        game.Hud.PopUpSettings.Show();
        game.Run(0.3);
        Assert.Equal(1, card.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ADelayedCloseButtonWaitsItsFullRealTimeAtEachShowing()
    {
        using var host = new TestHost();
        var control = new SceneNode("Close");
        var (picture, pointer) = (control.Add<Image>(), control.Add<PointerEvents>());
        control.Add<CloseButtonAppear>();
        // Makes game time differ from real time: a delay counted in scaled seconds would be over
        // long before the check at 1.4 seconds.
        Time.Scale = 4;
        host.Run(1);
        // Hiding and showing starts a second wait. Had the first second been carried over, 1 + 1.4
        // would exceed the delay, which ends between 1.4 and 1.8.
        control.Active = false;
        control.Active = true;

        host.Run(1.4);
        Assert.False(picture.Enabled || pointer.Enabled);
        host.Run(0.4);
        Assert.True(picture.Enabled && pointer.Enabled);
        Assert.Equal(1, picture.Color.A);
    }

    [Fact]
    public void AnOutlineLiesBehindItsPictureAndALittleBeyondIt()
    {
        using var host = new TestHost();
        var picture = new SceneNode("Picture", new SceneNode("Group")).Add<Image>();
        picture.Rect.SizeDelta = new(200, 100);
        picture.Node.Add<UIOutline>();

        // Child 0 comes before the picture among its siblings, which puts it behind. For a picture
        // of 200 by 100 it is 2.5 wider and 5 taller.
        var outline = picture.Node.Parent!.Children[0];
        Assert.Equal(("Outline", new Vector2(202.5f, 105)), (outline.Name, outline.Rect.Size));
    }

    [Theory]
    [InlineData(432)]
    [InlineData(720)]
    public void AFlyingBonusStaysInSightBetweenItsEntryAndItsExitOnEachShapeOfScreen(int width)
    {
        using var game = TestGame.AfterTutorials(new TestSetup { ScreenSize = new(width, 960) });
        var camera = BonusLayer.Instance.BonusCamera;

        // At x = 8 the bonus must be near the right edge but in sight, which for a width of 432
        // means 324 to 388.8. At x = 13 it must still be outside.
        Assert.InRange(camera.WorldToScreenPoint(new(8, 0, 4)).X, 0.75f * width, 0.9f * width);
        Assert.True(camera.WorldToScreenPoint(new(13, 0, 4)).X > width, "The flight starts in sight.");
    }

    [Fact]
    public void TheGainReadoutShowsBothMetersOnDemand()
    {
        using var game = TestGame.AfterTutorials();
        Assert.False(game.Shows("Nominal: "));
        game.Command("ShowGains");
        game.Frames();
        Assert.True(game.Shows("Nominal: ") && game.Shows("Actual: "));
    }

    [Fact]
    public void TheScriptsFadeIgnoresASecondPlayUntilItIsStopped()
    {
        using var game = TestGame.AfterTutorials();
        var fade = FastForwardFX.Instance;
        List<int> ended = [];
        fade.Play(0.1f, () => ended.Add(1));
        game.Run(0.2);
        // The first fade has ended and run its callback, but it holds its place until Stop. This
        // call is therefore dropped together with its callback, and 2 never gets into the list.
        fade.Play(0.1f, () => ended.Add(2));
        fade.Stop();
        game.Run(0.2);
        fade.Play(0.1f, () => ended.Add(3));
        game.Run(0.2);
        Assert.Equal([1, 3], ended);
    }
}
