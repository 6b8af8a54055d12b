/*
 * Checks what opens a factory, a conveyor or an upgrade row, and what keeps it shut. The tests set
 * level, money and upgrades just below or exactly at a threshold, then use the dialog as a player
 * would and read both its buttons and the resulting state. Where a video is the price, a click on
 * the ad button is followed by WatchAd before the outcome is read.
 */
namespace Quillmoor.Game.Tests;

public class UnlockTests
{
    [Fact]
    public void AVideoOpensTheNextFactoryFiveLevelsEarlyAndOnlyThatOne()
    {
        // Both factories unlock at level 15, and the trigger of 5 allows a video from level 15 - 5
        // = 10. Level 9 therefore shows the lock without a live skip button.
        using var game = TestGame.AfterTutorials(
            balance: 1e12,
            level: 9,
            settings: manager => { manager.SkipWorldWithAdLevelTrigger = 5; manager.Scenes[1].UnlockAtLevel = manager.Scenes[2].UnlockAtLevel = 15; }
        );
        var (selector, lines) = (game.Hud.PopUpMultiScene, game.Hud.PopUpMultiScene.SceneLines);
        game.Click(game.Hud.PopUpMultiSceneButton);
        Assert.Equal(
            (true, false, "Lv.15"),
            (lines[1].ButtonLocked.Active, lines[1].SkipButton.IsLive, lines[1].LevelText.Content)
        );

        game.Save.Level = 10;
        game.Click(selector.CloseButton);
        // The HUD flags are read after the game has run on with the selector closed, so they must
        // follow the new level without the dialog's help.
        game.Frames();
        Assert.Equal((true, false), (game.Hud.worldIsUnlockable, game.Hud.WorldIsBuyable));

        game.Click(game.Hud.PopUpMultiSceneButton);
        game.Click(lines[1].SkipButton);
        game.WatchAd();
        game.Click(lines[1].ButtonUnlock);
        Assert.Equal(["UnlockScene i9scene=1"], game.Sent("UnlockScene"));
        // Opening the second factory passes the video offer on to the third, which still can't be
        // unlocked outright at level 10.
        Assert.Equal((true, false), (lines[2].SkipButton.IsLive, lines[2].ButtonUnlock.IsLive));
    }

    [Fact]
    public void AFactoryIsEnteredByAClickNotByADragAndNotWhileItRuns()
    {
        using var game = TestGame.AfterTutorials();
        game.Command("UnlockAllScenes");
        game.Click(game.Hud.PopUpMultiSceneButton);
        game.Run(0.3);
        var enter = game.Hud.PopUpMultiScene.SceneLines[1].ButtonChangeScene;
        var spot = game.Aim(enter.Node);
        // The drag starts on the enter button itself, so it must count as a scroll and not as a
        // click: the factory stays at index 0 while the list's offset grows.
        game.Drag(spot, spot + new Vector2(0, 60));
        Assert.Equal(0, game.Factory.SceneIndex);
        Assert.True(enter.Node.GetInParent<ScrollView>()!.Offset > 0);

        // Gives the list a second to come to rest before the button is clicked.
        game.Run(1);
        game.Click(enter);
        Assert.Equal(1, game.Factory.SceneIndex);

        var running = game.Factory;
        game.CloseDialogs();
        game.Click(game.Hud.PopUpMultiSceneButton);
        game.Click(enter);
        // The same object proves that entering the running factory doesn't rebuild it; an equal
        // index alone wouldn't show that.
        Assert.Same(running, game.Factory);
    }

    /// <summary>
    /// Missing upgrades or one level too few give NotReady. One coin too few gives Ready, and the
    /// exact price gives ReadyToBuy, the sole status in which the click buys.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, PopUpConveyor.ConveyorReadyStatus.NotReady)]
    [InlineData(true, -1, 0, PopUpConveyor.ConveyorReadyStatus.NotReady)]
    [InlineData(true, 0, -1, PopUpConveyor.ConveyorReadyStatus.Ready)]
    [InlineData(true, 0, 0, PopUpConveyor.ConveyorReadyStatus.ReadyToBuy)]
    public void AConveyorNeedsItsUpgradesItsLevelAndItsPrice(
        bool maxed,
        int spareLevels,
        int spareMoney,
        PopUpConveyor.ConveyorReadyStatus status
    )
    {
        // Without income the balance stays exactly where the test puts it, so one coin short stays
        // short and a purchase at the exact price ends at 0.
        using var game = TestGame.AfterTutorials(settings: manager => manager.GainMultiplier = 0);
        if (maxed)
            game.Command("MaxUpgradesConveyor");
        game.Save.Level = game.Manager.GetConveyorUnlockLevel(0, 0) + spareLevels;
        game.Record.currencyBalance = game.Manager.GetConveyorUnlockCost(0, 0) + spareMoney;
        Assert.Equal(status, PopUpConveyor.GetConveyorReady());

        game.Click(SceneNode.FindAll<ConveyorButton>().Single());
        game.Click(Assert.IsType<PopUpConveyor>(game.Hud.TopPopUp).UnlockButton);
        bool bought = status == PopUpConveyor.ConveyorReadyStatus.ReadyToBuy;
        Assert.Equal(
            (bought, bought, bought),
            (game.Record.conveyorLevel == 1, game.Balance == 0, game.Shows("New Conveyor!"))
        );
    }

    [Fact]
    public void ARowNamesWhatBlocksItAndAnAdRowEndsAtItsMaximum()
    {
        using var game = TestGame.AfterTutorials(balance: 1e12);
        var list = game.Hud.PopUpUpgrade;
        game.Factory.SetUpgradeLevel(UpgradeId.Processor, 10);
        game.Factory.SetUpgradeLevel(UpgradeId.XPBoost, game.Manager.GetMaxUpgrade(UpgradeId.XPBoost) - 1);
        // Index 99 has no upgrade and gets no row, which leaves two rows in the order asked for.
        list.Show([UpgradeId.Processor, UpgradeId.XPBoost, 99], "Machines", null);
        game.Run(0.3);

        Assert.Equal(2, list.UpgradesPopUpLines.Count);
        var (blocked, boost) = (list.UpgradesPopUpLines[0], list.UpgradesPopUpLines[1]);
        Assert.Equal("Blade\nLvl 15", blocked.RequirementText.Content);
        Assert.False(blocked.ButtonUpgrade.Purchase());

        game.Click(boost.AdButton);
        game.WatchAd();
        Assert.Equal(
            (false, true, "MAX"),
            (boost.AdButton.IsLive, boost.ButtonUpgrade.IsLive, boost.ButtonUpgrade.AmountText!.Content)
        );
    }
}
