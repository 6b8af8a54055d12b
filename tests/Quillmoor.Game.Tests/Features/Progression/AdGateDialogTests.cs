/*
 * Walks through the ad gate that blocks an upgrade at set levels, by way of its confirmation
 * dialog. The upgrade level is written straight into the record to place the player at a gate, and
 * then the ad is first cancelled and later watched.
 */
namespace Quillmoor.Game.Tests;

public class AdGateDialogTests
{
    [Fact]
    public void OnlyAWatchedVideoPassesTheGateAndTheLevelIsFree()
    {
        using var game = TestGame.AfterTutorials(
            settings: manager => manager.UseAdGateConfirmationPopUp = true,
            balance: 500
        );
        var (tile, dialog) = (game.Hud.UpgradeButtons[0], game.Hud.PopUpAdGate);
        // An upgrade level equal to AdGatesEvery stands exactly at the first gate.
        int gate = game.Record.upgradesLevel![0] = game.Manager.AdGatesEvery;

        game.Click(tile.AdGateButton);
        Assert.EndsWith("(Upgrade Evolution II)", dialog.MessageText.PlainText);
        game.Click(dialog.UnlockButton);
        game.CancelAd();
        game.Click(dialog.Closebutton);
        // A cancelled ad must leave the level where it was.
        Assert.Equal(gate, game.Record.GetUpgradeLevel(0));

        game.Click(tile.AdGateButton);
        game.Click(dialog.UnlockButton);
        game.WatchAd();

        Assert.Equal((gate + 1, gate + 1), (game.Record.GetUpgradeLevel(0), game.Record.GetUpgradeAdGate(0)));
        // The starting balance is untouched, so the level gained through the ad cost nothing.
        Assert.True(game.Balance >= 500);
        Assert.True(game.CanReach(tile.UpgradeButton));

        // The evolution counts the gates passed, not the levels bought.
        game.Record.upgradesLevel![0] = 2 * gate;
        game.Click(tile.AdGateButton);
        Assert.EndsWith("(Upgrade Evolution III)", dialog.MessageText.PlainText);
    }
}
