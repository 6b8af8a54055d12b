using static Quillmoor.Game.PopUpConveyor;

namespace Quillmoor.Game.Tests;

public class ConveyorDialogTests
{
    [Theory]
    [InlineData(false, 0, 0, ConveyorReadyStatus.NotReady)]
    [InlineData(true, -1, 0, ConveyorReadyStatus.NotReady)]
    [InlineData(true, 0, -1, ConveyorReadyStatus.Ready)]
    [InlineData(true, 0, 0, ConveyorReadyStatus.ReadyToBuy)]
    public void TheNextConveyorNeedsAMaxedPanelTheLevelAndThePrice(
        bool maxed,
        int spareLevels,
        int spareMoney,
        ConveyorReadyStatus status
    )
    {
        using var game = TestGame.AfterTutorials(settings: manager => manager.GainMultiplier = 0);
        if (maxed)
            game.Command("MaxUpgradesConveyor");
        game.Save.Level = game.Manager.GetConveyorUnlockLevel(0, 0) + spareLevels;
        game.Record.currencyBalance = game.Manager.GetConveyorUnlockCost(0, 0) + spareMoney;
        double purse = game.Balance;
        Assert.Equal(status, GetConveyorReady());

        game.Click(game.Manager._newConveyorButton);
        game.Click(Assert.IsType<PopUpConveyor>(game.Hud.TopPopUp).UnlockButton);

        bool bought = status == ConveyorReadyStatus.ReadyToBuy;
        Assert.Equal(bought ? (1, 0) : (0, purse), (game.Record.conveyorLevel, game.Balance));
        Assert.Equal((bought, !bought), (game.Shows("New Conveyor!"), game.Hud.IsPopupOpened));
    }
}
