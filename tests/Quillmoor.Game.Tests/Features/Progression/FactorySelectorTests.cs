/*
 * Buys and enters factories through the selector dialog. AtLevel fixes the level and price of the
 * second factory and gives one and a half times that price, so the player's level alone decides
 * what its line offers. OpenSelectorAt then returns the line to act on, and the tests check which
 * factory runs, what was paid and which offers remain. One test turns scene prestige off to cover
 * the plain lines as well.
 */
namespace Quillmoor.Game.Tests;

public class FactorySelectorTests
{
    private const int UnlockLevel = 15;
    private const double Price = 1e6;

    /// <summary>
    /// The ad offer opens 5 levels before the unlock level: at 9 the line merely names the level,
    /// at 10 a video can skip it, and at 15 the factory is for sale.
    /// </summary>
    [Theory]
    [InlineData(9, "Lv.15")]
    [InlineData(10, "Level 15 to unlock")]
    [InlineData(15, "Unlock")]
    public void ALockedLineOffersOneThingByLevelAndCannotBeEntered(int level, string shown)
    {
        using var game = AtLevel(level);
        var line = game.OpenSelectorAt(1);

        Assert.Contains(line.Node.GetAllInChildren<Text>(), text => text.Content == shown);
        // Of the three offers exactly one may be active, whatever the level.
        Assert.Single([line.ButtonLocked, line.SkipButton.Node, line.ButtonUnlock.Node], offer => offer.Active);
        game.Click(line.Icon);
        Assert.Equal(0, game.Factory.SceneIndex);
    }

    [Fact]
    public void AVideoOpensOnePurchaseEarlyAndTheBoughtFactoryCanBeEntered()
    {
        using var game = AtLevel(10);
        var line = game.OpenSelectorAt(1);

        game.Click(line.SkipButton);
        game.CancelAd();
        // A cancelled video must not open the purchase.
        Assert.False(line.ButtonUnlock.Node.Active);
        game.Click(line.SkipButton);
        game.WatchAd();
        game.Click(line.ButtonUnlock);
        // Paying Price from 1.5 times Price leaves half of it; the margin above that is room for
        // income earned meanwhile.
        Assert.InRange(game.Balance, 0.5 * Price, 0.6 * Price);
        Assert.False(game.Save.NextLevelUnlockedWithAds);
        var next = game.Hud.PopUpMultiScene.SceneLines[2];
        // The video was used up by this purchase, so the next factory, which needs the same level,
        // asks for a video of its own.
        Assert.Equal((true, false), (next.SkipButton.IsLive, next.ButtonUnlock.IsLive));
        game.Click(line.ButtonChangeScene);

        Assert.Equal(1, game.Factory.SceneIndex);
        Assert.False(game.Hud.PopUpMultiScene.Node.Active);
        Assert.Equal(["UnlockScene i9scene=1"], game.Sent("UnlockScene"));
    }

    [Fact]
    public void DuringATutorialAnUnlockButtonThatIsNotTheTargetTakesNoMoney()
    {
        using var game = AtLevel(UnlockLevel);
        var line = game.OpenSelectorAt(1);
        // Forgetting that the tutorial was passed lets it play again. Level and money both suffice
        // here, so the tutorial is what has to hold back the purchase.
        game.Save.TutoPassed.Remove(TutorialId.ScenePrestige);
        TutorialManager.Instance.PlayTutorial(TutorialId.ScenePrestige, 3);
        game.Run(0.3);

        game.Click(line.ButtonUnlock);

        Assert.Equal(1, game.Save.UnlockedScenesCount);
        Assert.True(game.Balance > Price);
    }

    [Fact]
    public void AFactoryIsEnteredByAClickNotByADragAndNotWhileItRuns()
    {
        using var game = AtLevel(UnlockLevel);
        game.OwnFactories(6);
        var line = game.OpenSelectorAt(2);

        var from = game.Aim(line.Icon.Node);
        // The drag starts on the icon, where a click would enter the factory; it must scroll the
        // list instead.
        game.Drag(from, from + new Vector2(0, 80));

        Assert.True(line.Node.GetInParent<ScrollView>()!.Offset > 100);
        Assert.Equal(0, game.Factory.SceneIndex);

        game.Run(1);
        game.Click(line.ButtonChangeScene);
        var running = game.Factory;
        Assert.Equal(2, running.SceneIndex);

        game.CloseDialogs();
        game.Click(game.OpenSelectorAt(2).ButtonChangeScene);
        // Choosing the factory that is already running must keep the same instance and not load it
        // again.
        Assert.Same(running, game.Factory);
    }

    [Fact]
    public void WithoutScenePrestigeThePlainLinesBuyAndEnterAFactory()
    {
        using var game = TestGame.AfterTutorials(1e30, manager => manager.UseScenePrestige = false, level: 500);
        game.Click(game.Hud.PopUpMultiSceneButton);
        // The type check confirms that the plain line is in use before its buttons are tried.
        var line = Assert.IsType<SceneLinePopUp>(game.Hud.PopUpMultiScene.SceneLines[1]);

        game.Click(line.ButtonUnlock);
        game.Click(line.ButtonChangeScene);

        Assert.Equal(1, game.Factory.SceneIndex);
    }

    [Fact]
    public void ClosingTurnsDownAnEarlyPurchase()
    {
        using var game = AtLevel(10);
        game.OpenSelectorAt(1);
        Assert.True(game.Hud.WorldIsBuyable);

        game.Click(game.Hud.PopUpMultiScene.CloseButton);
        game.Frames();
        // Closing the dialog withdraws the early purchase while the factory still counts as
        // unlockable; reaching the unlock level below makes it buyable again.
        Assert.Equal((true, false), (game.Hud.worldIsUnlockable, game.Hud.WorldIsBuyable));

        game.Save.Level = UnlockLevel;
        game.Frames();
        Assert.True(game.Hud.WorldIsBuyable);
    }

    /// <summary>
    /// Scene 2 shares the unlock level of scene 1, so both lines open for a video at level 10.
    /// </summary>
    private static TestGame AtLevel(int level) =>
        TestGame.AfterTutorials(
            balance: 1.5 * Price,
            settings: manager =>
            {
                manager.SkipWorldWithAdLevelTrigger = 5;
                (manager.Scenes[1].UnlockAtLevel, manager.Scenes[1].UnlockCost) = (UnlockLevel, Price);
                manager.Scenes[2].UnlockAtLevel = UnlockLevel;
            },
            level: level
        );
}
