/*
 * Starts games and checks their first seconds: a new game at several screen sizes, and a return
 * after an absence.
 */
namespace Quillmoor.Content.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(720, 960)]
    public void NewGameStartsItsFirstTutorialWithoutAComplaint(int width, int height)
    {
        using var game = new TestGame(new TestSetup { ScreenSize = new Vector2(width, height) });
        game.Run(2);

        Assert.Equal(0, game.Save.CurrentTutorial);
        // Compared to six decimal places, since the balance is not a whole-number type.
        Assert.Equal(game.Manager.BaseBonus, game.Balance, 6);
        Assert.False(game.Hud.LoadingBGImage.Node.ActiveInHierarchy);
        // A single warning or error in the log fails the start.
        Assert.DoesNotContain(game.Log, entry => entry.Level != LogLevel.Information);
    }

    [Fact]
    public void AWelcomeBackCountsAtLeastAWholeMinuteAway()
    {
        using var game = TestGame.AfterTutorials();
        game.Run(40);

        // The two absences lie on either side of a minute: 50 seconds bring no greeting, 65
        // seconds bring one that reads 00:01.
        game.Restart(away: TimeSpan.FromSeconds(50));
        game.Run(1);
        Assert.False(game.Hud.PopUpWelcomeBack.IsLive);

        game.Restart(away: TimeSpan.FromSeconds(65));
        game.Run(1);
        Assert.True(game.Hud.PopUpWelcomeBack.IsLive);
        Assert.StartsWith("You have been away for: 00:01\n", game.Hud.PopUpWelcomeBack.TimeText.Content);
    }
}
