/*
 * Checks when a factory may be restarted for prestige and what a restart takes away. The tests set
 * factories and upgrades through the ProgressionPlay helpers, open the factory selector and go
 * from its first line to the prestige dialog. ReadyToRestart brings the two restart tests to that
 * dialog with its conditions met; they press its button and run the game for 2.5 seconds before
 * reading the record, because the restart takes time to finish.
 */
namespace Quillmoor.Game.Tests;

public class ScenePrestigeTests
{
    /// <summary>
    /// The rows fail one condition at a time: upgrades not bought, three factories where a fourth
    /// is wanted, and a prestige level of 3, which gets no further restart although the rest is
    /// met.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0, "Upgrades still to buy")]
    [InlineData(3, true, 0, "Unlock Fry House")]
    [InlineData(4, true, 3, "+400% revenues")]
    public void AFactoryThatIsNotReadyOffersNoRestart(int factories, bool upgraded, int prestigeLevel, string shown)
    {
        using var game = TestGame.AfterTutorials();
        game.OwnFactories(factories);
        game.Record.PrestigeLevel = prestigeLevel;
        if (upgraded)
            game.MaxAllUpgrades();

        game.Click(game.OpenSelectorAt(0).PrestigeInfoButton);

        Assert.True(game.Shows(shown));
        Assert.False(game.Manager.PopUpPrestigeScene.PrestigeButton.Node.ActiveInHierarchy);
        Assert.False(game.Manager.PopUpPrestigeScene.ButtonRoot.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLinesPrestigeButtonWearsItsOwnColoursWhetherOrNotTheFactoryIsReady(bool ready)
    {
        using var game = TestGame.AfterTutorials(level: 7);
        game.OwnFactories(4);
        if (ready)
            game.MaxAllUpgrades();

        var line = game.OpenSelectorAt(0);
        var button = line.PrestigeButton;
        var face = button.ButtonImage ?? button.Node.Require<Image>();

        Assert.True(game.CanReach(button));
        Assert.True(line.PrestigeInfoButton.Node.ActiveInHierarchy);
        Assert.Equal(line.PrestigeableColorButton, face.Color);
        Assert.Equal(line.PrestigeableColorButtonBevel, button.Node.Require<Shadow>().Color);
        // Only the face's own sheen may lie over it.
        Assert.DoesNotContain(button.Node.GetAllInChildren<Image>(), image => image != face && image.Color.A > 0.5f);
    }

    [Fact]
    public void ARestartResetsThatFactoryAloneAndOnlyOnce()
    {
        using var game = ReadyToRestart();
        // 777 marks the second factory's balance, to show that restarting the first leaves it
        // alone.
        game.Manager.FactorySave(1)!.currencyBalance = 777;
        // With no order in the factory, the button restarts at once, without the warning that the
        // next test covers.
        game.Manager.FirstFactorySave.CurrentContracts.Clear();
        game.Manager.FirstFactorySave.CurrentVIPContract = new QuillmoorSceneSave().CurrentVIPContract;

        // The spot is fixed once, so the second click lands there even if the dialog has closed by
        // then; it must not raise the prestige level to 2.
        var button = game.Aim(game.Manager.PopUpPrestigeScene.PrestigeButton.Node);
        game.Click(button);
        game.Click(button);
        game.Run(2.5);

        Assert.Empty(game.Hud.OpenedPopUps);
        Assert.Equal(1, game.Record.PrestigeLevel);
        Assert.All(game.Record.upgradesLevel!, level => Assert.Equal(1, level));
        Assert.True(game.Balance < 1e6);
        Assert.Equal((7, 4), (game.Save.Level, game.Save.UnlockedScenesCount));
        Assert.Equal(777, game.Manager.FactorySave(1)!.currencyBalance.ToLossyDouble());
    }

    [Fact]
    public void AnOrderInTheFactoryBringsAWarningFirstAndIsGivenUpOnlyOnAYes()
    {
        using var game = ReadyToRestart();
        // Orders are drawn anew, at most 50 times, until one involves this factory's item; without
        // such an order no warning would open to be answered.
        for (int i = 0; i < 50 && !game.Manager.IsCurrentSceneItemPartOfARunningOrder(0); i++)
            TimedMissionManager.Instance.ResetOrders();
        var (order, dialog) = (game.Manager.FirstFactorySave.CurrentContracts[0], game.Manager.PopUpPrestigeScene);

        game.Click(dialog.PrestigeButton);
        game.Click("Not now");
        game.Run(2.5);
        Assert.Equal((0, false), (game.Record.PrestigeLevel, dialog.Node.Active));
        Assert.Contains(order, game.Manager.FirstFactorySave.CurrentContracts);

        game.Click(((Quillmoor_SceneLine)game.Hud.PopUpMultiScene.SceneLines[0]).PrestigeInfoButton);
        game.Click(dialog.PrestigeButton);
        game.Click("Let's go!");
        // Pressing Escape while the restart is under way must neither stop it nor leave a dialog
        // open.
        game.Escape();
        game.Run(2.5);
        Assert.Equal((1, 1), (game.Record.PrestigeLevel, game.Record.GetUpgradeLevel(0)));
        Assert.DoesNotContain(order, game.Manager.FirstFactorySave.CurrentContracts);
        Assert.Empty(game.Hud.OpenedPopUps);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame ReadyToRestart()
    {
        var game = TestGame.AfterTutorials(balance: 1e9, level: 7);
        game.OwnFactories(4);
        game.MaxAllUpgrades();
        game.Click(game.OpenSelectorAt(0).PrestigeButton);
        game.Run(0.3);
        return game;
    }
}
