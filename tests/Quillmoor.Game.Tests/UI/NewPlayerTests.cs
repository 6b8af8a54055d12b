/*
 * Plays the start of the game as a new player would. The first test covers the opening tap lesson;
 * the second goes through the tutorials by clicks up to the second factory and restarts to see
 * what was kept. `FollowTutorial` and `FollowStep` carry out the lessons, while `LevelUp` and
 * `CloseByClicks` clear the way between them, because each lesson depends on the levels and
 * purchases made before it.
 */
namespace Quillmoor.Game.Tests;

public class NewPlayerTests
{
    [Fact]
    public void TheTapLessonStartsFromTheExactGrantAndLastsUntilThePlayerHasEarnedSomething()
    {
        using var game = TestGame.NewPlayer();
        game.Run(3);
        Assert.Equal(3000, game.Balance);

        game.Click(game.Manager.TapButton);
        // A single tap does not finish the step, which goes on until the balance has grown by at
        // least 100 from the grant of 3000.
        Assert.Equal((0, 0), game.Lesson);

        game.FollowStep();
        Assert.InRange(game.Balance, 3100, 3200);
        Assert.Equal(["tuto_step_done step=0_0", "tuto_step_done step=0_1"], game.Sent("tuto_step_done"));
    }

    [Fact]
    public void ANewPlayerReachesTheSecondFactoryByClicksAloneAndFindsEverythingKept()
    {
        // A generous economy, so that the journey takes minutes of play instead of half an hour.
        using var game = TestGame.NewPlayer(manager =>
        {
            manager.EconomySettings.Upgrades[UpgradeId.FirstPanel].MaxUpgrade = 4;
            manager.EconomySettings.LevelUpXPNeeded = 10;
            (manager.TMUpgradeLvl, manager.TMUpgradeCost) = (2, 100);
            (manager.Scenes[1].UnlockAtLevel, manager.Scenes[1].UnlockCost) = (3, 100);
            manager.EconomySettings.Upgrades[UpgradeId.BeltSpeed].BaseCost = 5;
        });
        game.FollowTutorial(TutorialId.Basics);
        Assert.InRange(Time.UnscaledElapsed, 0, 180);
        CloseByClicks(game);

        var tile = game.Hud.UpgradeButtons[UpgradeId.BeltSpeed];
        // Buys until the tile hides its upgrade button and shows the gate in its place.
        while (tile.UpgradeButton.Node.Active)
            game.Click(tile.UpgradeButton);
        // The first gates open with a tap.
        game.Click(tile.AdGateButton);
        Assert.False(AdsManager.IsInAd);
        Assert.Equal(11, game.Record.GetUpgradeLevel(UpgradeId.BeltSpeed));

        game.Click(SceneNode.FindAll<UpgradableArea>().Single(area => area.upgrades.Contains(UpgradeId.FirstPanel)));
        // Two purchases, from level 2 to 3 and to 4, reach the `MaxUpgrade` of 4 set above.
        for (int level = 2; level < 4; level++)
            game.Click(game.Hud.PopUpUpgrade.FindLine(UpgradeId.FirstPanel)!.ButtonUpgrade);
        game.Click(game.Hud.PopUpUpgrade.CloseButton);

        LevelUp(game);
        game.FollowTutorial(TutorialId.Conveyor);
        LevelUp(game);
        game.FollowTutorial(TutorialId.SecondFactory);
        Assert.Equal(1, game.Factory.SceneIndex);
        game.Run(20);

        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal((3, 1, 2), (game.Save.Level, game.Factory.SceneIndex, game.Save.UnlockedScenesCount));
        // The 11 and the 4 are the levels bought by clicks above, read back from the save of the
        // first factory.
        Assert.Equal([11, 2, 2, 2, 1, 4], game.Save.scenes[0].upgradesLevel!.Take(6));
        Assert.Equal(1, game.Save.scenes[0].conveyorLevel);
        Assert.False(TutorialManager.InTutorial);

        // Taken before the dialog is closed, because closing it is what pays out the income of the
        // hour away.
        double before = game.Balance;
        game.Click(game.Hud.PopUpWelcomeBack.CloseButton);
        Assert.True(game.Balance > before + 1000);
        game.Restart();
        Assert.False(game.Hud.PopUpWelcomeBack.IsLive);
        // The second restart follows without time away, so it must neither show the dialog nor log
        // a second bonus.
        Assert.Single(game.Sent("WelcomBackBonus > Simple"));
    }

    private static void LevelUp(TestGame game)
    {
        // The button appears once enough has been earned, so play runs on until then, for at most
        // 60 seconds.
        game.RunUntil(() => game.Hud.LevelUpButton.IsLive, withinSeconds: 60);
        game.Click(game.Hud.LevelUpButton);
        game.Click(game.Hud.PopUpBonus.CloseButton);
        CloseByClicks(game);
    }

    /// <summary>Closes whatever is open with its close button, as a player without a keyboard does.</summary>
    private static void CloseByClicks(TestGame game)
    {
        // Closing one dialog may bring up another, so the top one is looked up anew each time. The
        // limit of ten turns an endless loop into a failure that names the dialog.
        for (int tries = 0; game.Hud.TopPopUp is { } dialog; tries++)
        {
            Assert.True(tries < 10, $"{dialog} does not close.");
            game.Click(dialog.Node.GetAllInChildren<CustomButton>().First(button => button.Node.Name == "Close"));
            game.Run(0.3);
        }
    }
}
