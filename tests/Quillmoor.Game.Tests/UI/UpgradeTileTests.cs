/*
 * Checks what an upgrade tile shows and charges when ad gates divide its levels into bands.
 * Record.UpgradeAdGates keeps a level for each upgrade, from which the label counts; passing the
 * gate at 10 stores 11. At a closed gate the tile offers AdGateButton in place of UpgradeButton.
 * Tests change the settings through the callback of AfterTutorials.
 */
namespace Quillmoor.Game.Tests;

public class UpgradeTileTests
{
    /// <summary>
    /// The label counts from the stored level: 30 with 21 gives 30 - 21 + 1 = 10. A stored 10
    /// leaves the gate at level 10 closed, as passing it stores 11. Level 30 is the maximum set
    /// here, so it has no gate.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 0, "Lvl 9", false)]
    [InlineData(true, 10, 0, "Lvl 10", true)]
    [InlineData(true, 10, 10, "Lvl 1", true)]
    [InlineData(true, 11, 11, "Lvl 1", false)]
    [InlineData(true, 30, 21, "Lvl 10", false)]
    [InlineData(false, 20, 0, "Lvl 20", false)]
    public void ATileShowsItsLevelWithinTheBandAndAGateBelowTheMaximum(
        bool gates,
        int level,
        int passed,
        string label,
        bool gate
    )
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
            (manager.UseUpdateAdGates, manager.EconomySettings.Upgrades[0].MaxUpgrade) = (gates, 30)
        );
        game.Factory.SetUpgradeLevel(0, level);
        game.Record.UpgradeAdGates = [passed];
        game.Frames();

        var tile = game.Hud.UpgradeButtons[0];
        Assert.Equal(
            (label, gate, !gate),
            (tile.LevelText.Content, tile.AdGateButton.IsLive, tile.UpgradeButton.IsLive)
        );
        Assert.Equal(level == 30, tile.UpgradeButton.AmountText!.Content == "MAX");
    }

    [Fact]
    public void AHeldTileStopsAtTheGateAndPaysOnlyForTheLevelsItGot()
    {
        // A gain multiplier of 0 keeps income out of the balance, so what is missing at the end is
        // what was paid.
        using var game = TestGame.AfterTutorials(balance: 100_000, settings: manager => manager.GainMultiplier = 0);
        // Nine purchases lead from level 1 to the gate at 10, so the prices of levels 1 to 9 are
        // summed.
        double price = Enumerable.Range(1, 9).Sum(level => game.Manager.GetUpgradeCost(0, level).ToLossyDouble());
        game.Hold(game.Hud.UpgradeButtons[0].UpgradeButton, 5);

        Assert.Equal(10, game.Record.GetUpgradeLevel(0));
        Assert.Equal(100_000 - price, game.Balance, 3);
        Assert.Single(game.Sent("ad_gate_reached"));
        Assert.False(game.Hud.IsPopupOpened);
    }

    [Fact]
    public void WithoutTheConfirmationTheFirstGateIsFreeAndLaterOnesNeedAWholeVideo()
    {
        using var game = TestGame.AfterTutorials(settings: manager =>
            (manager.UseAdGateConfirmationPopUp, manager.FreeAdGateBeforeLevel) = (false, 10)
        );
        var gate = game.Hud.UpgradeButtons[0].AdGateButton;
        game.Factory.SetUpgradeLevel(0, 10);
        game.Click(gate);
        Assert.Equal((11, 11), (game.Record.GetUpgradeLevel(0), game.Record.GetUpgradeAdGate(0)));

        game.Factory.SetUpgradeLevel(0, 20);
        game.Click(gate);
        // A video broken off must leave the level at 20 and the gate ready for another click.
        game.CancelAd();
        Assert.Equal(20, game.Record.GetUpgradeLevel(0));
        game.Click(gate);
        game.WatchAd();
        Assert.Equal((21, 21), (game.Record.GetUpgradeLevel(0), game.Record.GetUpgradeAdGate(0)));
    }
}
