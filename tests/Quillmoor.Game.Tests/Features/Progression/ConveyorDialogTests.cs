/*
 * Checks when the next conveyor can be bought and how its dialog displays the level condition. The
 * first test places the player at or just short of the thresholds that the manager returns and
 * tries to buy; the second restores a saved conveyor level and reads the level bar.
 */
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
        // Without gains the balance stays put, so the purse can be compared exactly.
        using var game = TestGame.AfterTutorials(settings: manager => manager.GainMultiplier = 0);
        if (maxed)
            game.Command("MaxUpgradesConveyor");
        // Spare values count from the threshold: 0 just meets it and -1 falls one short.
        game.Save.Level = game.Manager.GetConveyorUnlockLevel(0, 0) + spareLevels;
        game.Record.currencyBalance = game.Manager.GetConveyorUnlockCost(0, 0) + spareMoney;
        double purse = game.Balance;
        Assert.Equal(status, GetConveyorReady());

        game.Click(game.Manager._newConveyorButton);
        // UnlockButton is clicked in all four cases, because outside ReadyToBuy the click must
        // change nothing and leave the dialog open.
        game.Click(Assert.IsType<PopUpConveyor>(game.Hud.TopPopUp).UnlockButton);

        bool bought = status == ConveyorReadyStatus.ReadyToBuy;
        // The balance equals the price whenever the purchase succeeds, so nothing remains.
        Assert.Equal(bought ? (1, 0) : (0, purse), (game.Record.conveyorLevel, game.Balance));
        Assert.Equal((bought, !bought), (game.Shows("New Conveyor!"), game.Hud.IsPopupOpened));
    }

    /// <summary>
    /// The fill is (level - start) / (target - start), held between 0 and 1. Level 4 between 1 and
    /// 10 gives 3 / 9, level 15 between 10 and 20 gives 0.5, and levels 5 and 25 lie outside their
    /// range.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, 10, 1 / 3f)]
    [InlineData(1, 5, 10, 20, 0)]
    [InlineData(1, 15, 10, 20, 0.5f)]
    [InlineData(1, 25, 10, 20, 1)]
    public void TheLevelBarRunsFromTheLevelOfThePreviousConveyorToTheNextAndSaysWhereItStarts(
        int conveyor,
        int level,
        int start,
        int target,
        float fill
    )
    {
        using var game = TestGame.AfterTutorials(
            settings: manager => (manager.TMUpgradeLvl, manager.TMUpgradeLvlIncrement) = (10, 10),
            level: level
        );
        game.Record.conveyorLevel = conveyor;
        // The changed conveyor level goes through a save and a restart, so that the game sets
        // itself up from it.
        game.Manager.SaveGame();
        game.Restart();

        game.Click(game.Manager._newConveyorButton);
        var dialog = Assert.IsType<PopUpConveyor>(game.Hud.TopPopUp);

        Assert.Equal($"Player level {level} / {target}", dialog.Condition2Text.Content);
        Assert.Equal(fill, dialog.Condition2FillBar2.FillAmount, 0.001f);
        game.Run(0.1);
        Assert.Contains(
            dialog.Node.GetAllInChildren<Text>(),
            text => text.Content == $"from Lv {start}" && text.Node.ActiveInHierarchy
        );
    }
}
