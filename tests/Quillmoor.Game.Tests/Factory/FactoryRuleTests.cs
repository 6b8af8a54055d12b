/*
 * Checks the rules of factories and conveyors: which indexes are accepted, what unlocking costs,
 * when prestige is offered, how timed bonuses and the tutorial hand end, and what each factory
 * keeps between visits. The tests set a save record or a manager setting, advance simulated time
 * with Run or RunUntil, and compare the result. game.Record and game.Factory follow the factory
 * being visited, whereas game.Save.scenes reaches a record by index, so a scene change also
 * changes what the first two refer to.
 */
namespace Quillmoor.Game.Tests;

public class FactoryRuleTests
{
    [Fact]
    public void CommandsCopeWithAFactoryThatWasNeverEntered()
    {
        using var game = LinePlay.QuietGame();
        game.Command("UnlockAllScenes");
        game.Command("PrestigeScene 3");
        game.Command("UpgradeEverything");

        // The visit never left the first factory, so the records at 3 and 5 had to be made by the
        // commands themselves.
        Assert.Equal(1, game.Save.scenes[3].PrestigeLevel);
        Assert.Equal(21, game.Save.scenes[5].GetUpgradeLevel(UpgradeId.BeltSpeed));
        Assert.True(game.Factory.SceneStages[^1].Slicers[0].Active);
    }

    [Fact]
    public void AnIndexOutOfRangeIsRefusedAndNothingIsStored()
    {
        using var game = LinePlay.QuietGame();
        // A conveyor other than the first makes it visible if a refused index resets the line.
        game.Command("SetConveyor 2");
        (string Line, string Warning)[] refused =
        [
            ("SetConveyor 5", "Invalid Conveyor Index"),
            ("SetConveyor -1", "Invalid Conveyor Index"),
            ("SetScenePrestige 6 1", "Invalid Scene Index"),
            ("SetScenePrestige -1 1", "Invalid Scene Index"),
            ("SetScenePrestige 9 4", "Invalid Scene Index"),
            ("SetScenePrestige 1 4", "Invalid prestige Count"),
            ("SetScenePrestige 0 -1", "Invalid prestige Count"),
            ("PrestigeScene 9", "Invalid Scene Index"),
        ];

        Assert.All(refused, pair => Assert.Equal(pair.Warning, game.Command(pair.Line)));
        // The scene count staying at 1 shows that no refused command added a record on its way to
        // the warning.
        Assert.Equal((1, 2, 0), (game.Save.scenes.Count, game.Record.conveyorLevel, game.Record.PrestigeLevel));
        Assert.Same(game.Factory.AllConveyors[2], game.Factory.CurrentConvoyer);
    }

    [Fact]
    public void AScenePrestigeDoesNotInheritTheOldIncome()
    {
        using var game = LinePlay.QuietGame();
        // Long enough for a rate to build up; without one the zeros at the end would prove
        // nothing.
        game.Run(25);
        Assert.True(game.Factory.GetBonusPerSecond() > 0);

        game.Manager.PrestigeScene(0);
        game.Manager.ChangeScene(game.Manager.Scenes[0]);

        Assert.Equal(
            (0, 0),
            (game.Factory.GetBonusPerSecond().ToLossyDouble(), game.Factory.SlicesPerSecond.ToLossyDouble())
        );
    }

    [Fact]
    public void ThePrestigeOfferWaitsForTheThirdFactorysMoneyAndThenStays()
    {
        using var game = LinePlay.QuietGame(manager => manager.PrestigeTutoBalanceTrigger = 7500);
        var third = game.Save.GetSceneSave(2, true)!;
        bool ReadyAt(double balance)
        {
            third.currencyBalance = balance;
            return game.Manager.IsPrestigeReady();
        }

        // The calls run from left to right and their order matters. 7500 is not enough, since the
        // balance must exceed the trigger; 7501 opens the offer, and it then stays open even at 0.
        Assert.Equal([false, true, true], [ReadyAt(7500), ReadyAt(7501), ReadyAt(0)]);
        game.Save.PrestigeCount = 1;
        // Once a prestige has been done, no balance brings this offer back.
        Assert.False(ReadyAt(1e9));
    }

    [Fact]
    public void LaterConveyorsAndFactoriesAskForMore()
    {
        using var game = LinePlay.QuietGame(manager =>
        {
            (
                manager.TMUpgradeLvl,
                manager.TMUpgradeLvlIncrement,
                manager.TMUpgradeLvlOffset,
                manager.TMUpgradeLvlOffsetIncrement
            ) = (10, 10, 15, 3);
            (manager.TMUpgradeCost, manager.TMUpgradeCostMul, manager.EconomySettings.SceneUpgradeRatio) = (500, 20, 5);
        });
        (int, string) Asked(int factory, int conveyor) =>
            (
                game.Manager.GetConveyorUnlockLevel(factory, conveyor),
                game.Manager.GetConveyorUnlockCost(factory, conveyor).ToString()
            );

        // Levels: 30 is 10 + 2 × 10; 38 is 10 + 10 plus 18, the offset 15 + 3; 72 is 10 + 2 × 10
        // plus 42, or 2 × (15 + 2 × 3). Costs: 500 grows twentyfold per conveyor and fivefold per
        // factory, so the last is 500 × 20² × 5² = 5,000,000.
        Assert.Equal(
            [(10, "500"), (30, "200k"), (38, "50k"), (72, "5m")],
            [Asked(0, 0), Asked(0, 2), Asked(1, 1), Asked(2, 2)]
        );
    }

    [Fact]
    public void TheCameraGlidesToAnUnlockedConveyorAlthoughTheLineWasRebuiltFirst()
    {
        using var game = LinePlay.QuietGame();
        var (camera, conveyors) = (game.Manager.CameraScene.Node, game.Factory.AllConveyors);
        // The record is raised and the line rebuilt before the conveyor is set, so the camera must
        // not have been moved by the rebuild, or there would be nothing left to glide.
        game.Record.conveyorLevel = 4;
        game.Manager.InitLevel();
        game.Factory.SetConveyor(4, tweeningCamera: true);

        Assert.Equal(conveyors[0].cameraPos, camera.Position);
        game.Run(0.8);
        Assert.Equal(0, Vector3.Distance(conveyors[4].cameraPos, camera.Position), 0.001);
    }

    [Fact]
    public void ARebuildAtTheEndOfAGoldRushEndsItsSpeed()
    {
        using var game = LinePlay.QuietGame();
        game.Factory.TriggerGoldLustBonus();
        game.Run(game.Manager.GoldLustBonusTime + 0.5);
        // The rush's time is already over, yet its speed still holds; the rebuild has to end it,
        // as the gold that would have done so is cleared away.
        Assert.Equal(game.Manager.GoldLustSpeedMultiplier, Time.Scale);

        game.RebuildAt();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheLastGoldOfARushDoesNotCutShortASpeedBonus()
    {
        // Sixty seconds outlast the rush, so the speed bonus is still running when the last gold
        // passes.
        using var game = LinePlay.QuietGame(manager =>
            (manager.SpeedBonusTime, manager.SpeedBonusMultiplier) = (60, 3)
        );
        game.Factory.TriggerGoldLustBonus();
        game.Factory.TriggerSpeedBonus();

        game.RunUntil(() => !game.Manager.GoldLustBonus);
        // One more step, so that a reset of the speed on leaving the rush would show.
        game.Frames();

        Assert.Equal(3, Time.Scale);
    }

    [Fact]
    public void TheHandLeavesAFullStackWhenItsTimeIsUpOnceAndLaterStaysUntilTheStackIsTapped()
    {
        using var game = FeaturePlay.Quiet(manager => manager.SecondsBeforeTutoHandDisappearFromCardboardStack = 2, 10);
        game.Record.usedFirstAvalanche = true;
        // The first filling expects the hand at 1.5 seconds and not at 2.5, around the limit of 2.
        // The second expects it at both, and breaks off before emptying so that the tap finds a
        // full stack.
        foreach (var leavesOnTime in new[] { true, false })
        {
            game.Record.NbAvalancheCardboardsCollected = 3;
            game.Run(1.5);
            Assert.True(TutorialManager.Instance.HasCustomTarget);
            game.Run(1);
            Assert.Equal(leavesOnTime, !TutorialManager.Instance.HasCustomTarget);
            if (!leavesOnTime)
                break;
            // The stack must be emptied and given time to notice, or filling it again would not
            // count as a new filling.
            game.Manager.RemoveCardboards();
            game.Factory.AvalancheStack.ResetStack();
            game.Run(0.5);
        }

        game.Click(game.Factory.AvalancheStack);
        Assert.False(TutorialManager.Instance.HasCustomTarget);
    }

    [Theory]
    [InlineData(1)] // the hand still within its time
    [InlineData(2)] // the hand left on the stack after its second time-out
    public void LeavingTheFactoryTakesTheHandOffItsStack(int fillings)
    {
        using var game = FeaturePlay.Quiet(manager => manager.SecondsBeforeTutoHandDisappearFromCardboardStack = 2, 10);
        game.Record.NbAvalancheCardboardsCollected = 3;
        game.Run(1);
        // Plays the first filling through to its time-out, empties the stack and waits past the
        // limit of the second, where the hand stays.
        if (fillings == 2)
        {
            game.Run(1.5);
            game.Manager.RemoveCardboards();
            game.Factory.AvalancheStack.ResetStack();
            game.Run(0.5);
            game.Record.NbAvalancheCardboardsCollected = 3;
            game.Run(2.5);
        }
        Assert.True(TutorialManager.Instance.HasCustomTarget);

        game.Manager.UnlockAllScenes();
        game.Manager.ChangeScene(game.Manager.Scenes[1]);
        game.Run(1);

        Assert.False(TutorialManager.Instance.HasCustomTarget);
        // The manager's flag and the hand's own target are checked separately, since clearing one
        // need not clear the other.
        Assert.Null(TutorialManager.Instance.TutorialHand.Target);
    }

    [Fact]
    public void EachFactoryKeepsTheSliceRateOfItsOwnLastVisit()
    {
        using var game = LinePlay.QuietGame();
        game.Run(25);
        var rate = game.Factory.SlicesPerSecond;
        Assert.True(rate > 0);

        // This enters the second factory, and leaving the first stores its rate. The new record
        // must start at 0 and not take over the rate just measured.
        game.Manager.SetScenePrestige(1, 0);
        Assert.Equal([rate, 0], game.Save.scenes.Select(record => record.NominalSlicePerSeconds));
        game.Manager.ChangeScene(game.Manager.Scenes[0]);
        Assert.Equal(rate.ToLossyDouble(), game.Factory.SlicesPerSecond.ToLossyDouble(), 6);
    }

    [Fact]
    public void AnAutoTapWindowGrowsWhileOpenAndStartsAfreshOnceOver()
    {
        using var game = LinePlay.QuietGame();
        var record = game.Record;
        Assert.Equal((false, TimeSpan.Zero), (record.IsAutoTapOn, record.RemainingAutoTapTime));

        // Times are in minutes. A second call while the window is open keeps the start and adds up
        // to 4.
        record.AddAutoTapTime(2);
        var start = record.AutoTapStart;
        record.AddAutoTapTime(2);
        Assert.Equal((start, 4f, true), (record.AutoTapStart, record.AutoTapDuration, record.IsAutoTapOn));

        // Moving the start back five minutes puts the four minute window in the past. The next
        // call must then give 2, not 6, counted from a new start.
        record.AutoTapStart -= TimeSpan.FromMinutes(5);
        Assert.Equal((false, TimeSpan.Zero), (record.IsAutoTapOn, record.RemainingAutoTapTime));
        record.AddAutoTapTime(2);
        Assert.Equal(2, record.AutoTapDuration);
        Assert.InRange(record.RemainingAutoTapTime.TotalMinutes, 1.99, 2);
    }

    [Fact]
    public void ThePartsOfAGiftCrateArePaidInEveryFactory()
    {
        using var game = FeaturePlay.Quiet();
        for (var factory = 1; factory < game.Manager.Scenes.Length; factory++)
        {
            game.Manager.SetScenePrestige(factory, 0);
            game.Run(4);
            game.Click(Assert.Single(SceneNode.FindAll<BonusBox>()));
            // The list is taken before the parts travel and keeps hold of them, so they can still
            // be asked about after they have left the scene.
            var gifts = SceneNode.FindAll<OutputSection>().FindAll(part => part.PartPool == null);
            game.Run(14);
            game.Escape();

            Assert.Equal(24, gifts.Count);
            // One of the 24 may still be on its way or have missed when the time is up.
            Assert.InRange(gifts.Count(part => part.AlreadyPassed), 23, 24);
        }
    }
}
