namespace Quillmoor.Game.Tests;

public class ScenePrestigeTests
{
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
    }

    [Fact]
    public void ARestartResetsThatFactoryAloneAndOnlyOnce()
    {
        using var game = ReadyToRestart();
        game.Manager.FactorySave(1)!.currencyBalance = 777;
        game.Manager.FirstFactorySave.CurrentContracts.Clear();
        game.Manager.FirstFactorySave.CurrentVIPContract = new QuillmoorSceneSave().CurrentVIPContract;

        var button = game.Aim(game.Manager.PopUpPrestigeScene.PrestigeButton.Node);
        game.Click(button);
        game.Click(button);
        game.Run(2.5);

        Assert.Empty(game.Hud.OpenedPopUps);
        Assert.Equal(1, game.Record.PrestigeLevel);
        Assert.All(game.Record.upgradesLevel!, level => Assert.Equal(1, level));
        Assert.True(game.Balance < 1e6);
        Assert.Equal(777, game.Manager.FactorySave(1)!.currencyBalance.ToLossyDouble());
    }

    [Theory]
    [InlineData("Not now", 0)]
    [InlineData("Let's go!", 1)]
    public void AnOrderInTheFactoryBringsAWarningFirst(string answer, int prestigeLevel)
    {
        using var game = ReadyToRestart();
        for (int i = 0; i < 50 && !game.Manager.IsCurrentSceneItemPartOfARunningOrder(0); i++)
            TimedMissionManager.Instance.ResetOrders();
        var order = game.Manager.FirstFactorySave.CurrentContracts[0];

        game.Click(game.Manager.PopUpPrestigeScene.PrestigeButton);
        game.Click(answer);
        game.Run(2.5);

        Assert.Equal(prestigeLevel, game.Record.PrestigeLevel);
        Assert.Equal(prestigeLevel == 0, game.Manager.FirstFactorySave.CurrentContracts.Contains(order));
        Assert.False(game.Manager.PopUpPrestigeScene.Node.Active);
    }

    private static TestGame ReadyToRestart()
    {
        var game = TestGame.AfterTutorials(balance: 1e9);
        game.OwnFactories(4);
        game.MaxAllUpgrades();
        game.Click(game.OpenSelectorAt(0).PrestigeButton);
        game.Run(0.3);
        return game;
    }
}
