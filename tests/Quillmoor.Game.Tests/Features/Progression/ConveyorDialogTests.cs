namespace Quillmoor.Game.Tests;

public class ConveyorDialogTests
{
    [Theory]
    [InlineData(false, 0, 1, 0)]
    [InlineData(true, -1, 1, 0)]
    [InlineData(true, 0, 0.5, 0)]
    [InlineData(true, 0, 1, 1)]
    public void TheNextConveyorNeedsAMaxedPanelTheLevelAndThePrice(
        bool maxed,
        int spareLevels,
        double shareOfPrice,
        int conveyorLevel
    )
    {
        using var game = TestGame.AfterTutorials();
        double price = game.Manager.GetConveyorUnlockCost(0, 0).ToLossyDouble();
        game.Save.Level = game.Manager.GetConveyorUnlockLevel(0, 0) + spareLevels;
        game.Balance = shareOfPrice * price;
        if (maxed)
            game.MaxUpgrades(UpgradeId.FirstPanel);

        game.Click(game.Manager._newConveyorButton);
        game.Run(0.3);
        game.Click(((PopUpConveyor)game.Hud.TopPopUp!).UnlockButton);

        Assert.Equal(conveyorLevel, game.Record.conveyorLevel);
        Assert.Equal(shareOfPrice - conveyorLevel, game.Balance / price, 0.1);
        Assert.Equal(conveyorLevel == 1, game.Shows("New Conveyor!"));
        Assert.Equal(conveyorLevel == 0, game.Hud.IsPopupOpened);
    }
}
