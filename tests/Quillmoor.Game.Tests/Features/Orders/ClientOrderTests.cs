/*
 * Follows customer orders from the draw of offers through signing and filling to payment,
 * extension or cancellation. Sign accepts the second offer through the dialog, and the tests then
 * let the line work or move the clock until the order succeeds or fails. Orders, Dialog and Offers
 * are read anew on each use, so they show the current game even after a restart. Restarts with
 * killed set check that the result had already been saved.
 */
namespace Quillmoor.Game.Tests;

public class ClientOrderTests
{
    private static TimedMissionManager Orders => TimedMissionManager.Instance;

    private static PopUpContractsManager Dialog => Orders.popUpContracts;

    private static List<TimedMissionContract> Offers => GameManager.Current.FirstFactorySave.CurrentContracts;

    /// <summary>
    /// Each row gives the number of unlocked factories and the number of goals expected in each
    /// offer, in list order.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1, 1 })]
    [InlineData(2, new[] { 2, 2, 1 })]
    [InlineData(4, new[] { 3, 2, 1 })]
    public void OffersAreSizedToTheUnlockedFactories(int factories, int[] missions)
    {
        using var game = FeaturePlay.Quiet(manager =>
        {
            // Equal limits take the chance out of the duration: 30 minutes are 1800 seconds, so an
            // offer asks for 36000 pieces, 12000 each with three goals. The time factor 10 allows
            // 300 minutes.
            manager.ContractMinDurationMinutes = manager.ContractMaxDurationMinutes = 30;
            (manager.ContractMinSlicePerSec, manager.ContractTimeFactor) = (20, 10);
            (manager.ContractMinGainPerSec, manager.ContractRewardFactor) = (200, 0.5f);
        });
        // The save of the last factory has to exist before the offers are drawn again, because
        // their size depends on it.
        game.Save.GetSceneSave(factories - 1, true);
        game.Command("ResetMissions");

        Assert.Equal(missions, Offers.Select(offer => offer.Missions!.Count));
        foreach (var offer in Offers)
        {
            var goals = offer.Missions!;
            // Goals must name different factories in rising order, so a repeated or misplaced
            // index fails.
            Assert.Equal(goals.Select(goal => goal.SceneIndex).Distinct().Order(), goals.Select(g => g.SceneIndex));
            Assert.All(goals, goal => Assert.Equal(20 * 1800 / goals.Count, goal.GoalAmount.ToLossyLong()));
            Assert.Equal(TimeSpan.FromMinutes(300), offer.CurrentMissionDuration);
            var reward = 200 * 1800 * 0.5 * Math.Pow(game.Manager.GainLevelRatio, offer.rewardSceneIndex);
            // The reward is drawn with some spread, so 5% either way is accepted around 180000
            // times the factory's gain ratio.
            Assert.InRange(offer.Reward.ToLossyDouble(), reward * 0.95, reward * 1.05);
        }
    }

    /// <summary>
    /// Progress is taken over both goals: 100 and 98 of 200 are exactly 99% and not enough, 100 and
    /// 99 are 99.5% and finish. The 500 counts as 100, or it would hide the gap in the second goal.
    /// </summary>
    [Theory]
    [InlineData(100, 98, false)]
    [InlineData(500, 98, false)]
    [InlineData(100, 99, true)]
    public void AnOrderIsFinishedAboveNinetyNinePercentAndASurplusDoesNotCount(int first, int second, bool finished)
    {
        using var host = new TestHost();
        var order = new TimedMissionContract([new(first, 100, 0), new(second, 100, 1)], TimeSpan.FromHours(1), 5, 0);
        order.SetRemainingTime(38);

        Assert.Equal(TimeSpan.FromMinutes(38), order.GetContractRemainingTime());
        Assert.Equal(finished, order.Finished);
        Assert.True(TimedMissionContract.Empty().Finished);
    }

    [Theory]
    [InlineData("close", 1)]
    [InlineData("collect", 1)]
    [InlineData("video", 2)]
    public void ASignedOrderIsFilledByRealPiecesAcrossARestartAndPaidOnce(string way, int factor)
    {
        using var game = FeaturePlay.Quiet();
        // A small goal lets the line fill the order within the test.
        Sign(game).Missions![0].GoalAmount = 12;
        game.RunUntil(() => Offers[1].Missions![0].Amount >= 3);
        game.Restart();
        Assert.True(Offers[1].Missions![0].Amount >= 3);
        // The unsigned offer must gain nothing from the same pieces.
        Assert.Equal(0, Offers[0].Missions![0].Amount.ToLossyLong());
        // Read now, because the paid order leaves the list.
        var reward = Offers[1].Reward.ToLossyDouble();
        game.RunUntil(() => Orders.ContractState == ContractState.success, withinSeconds: 60);
        // Only now, since the order is filled by the pieces that the gain boxes take.
        game.StopIncome();

        game.Click(Orders.TimedMissionButton);
        var sent = game.Events.Count;
        if (way == "video")
            game.ClickAndWatch(Dialog.SuccessAdButton);
        else if (way == "collect")
            game.Click("Collect");
        else
            game.Click(Dialog.CloseButton);
        Assert.Equal([], game.Events.Skip(sent).Select(e => e.Name));
        // Killed straight after the reward is taken, so both the payment and the removal of the
        // order must already be saved.
        game.Restart(killed: true);

        game.AssertPaid(reward * factor);
        Assert.DoesNotContain(Offers, offer => offer.Accepted);
        Assert.False(Orders.ContractsSeen);
    }

    [Theory]
    [InlineData(TrustedTime.Machine, true)]
    [InlineData(TrustedTime.None, false)]
    public void AMissedOrderIsExtendedFromNowOrCancelledOnTheDevicesOwnClock(TrustedTime time, bool online)
    {
        using var game = FeaturePlay.Quiet(time: time);
        game.Platform.Online = online;
        var order = Sign(game);
        var panel = SceneNode.FindAll<TimeMissionHUD>()[0];
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(ContractState.failed, Orders.ContractState);

        game.Run(0.6);
        game.Click(panel.HUDbuttonAddTime);
        game.WatchAd();
        Assert.Equal(ContractState.inContract, Orders.ContractState);
        // The added minutes count from now: added to a deadline missed by a day, they would leave
        // the order still overdue.
        Assert.Equal(order.GetMinutesToAdd(), order.GetContractRemainingTime().TotalMinutes, 1);

        // The order is missed again to try the dialog's own button, and a third time below to
        // cancel it.
        game.Skip(TimeSpan.FromDays(1));
        game.Click(Orders.TimedMissionButton);
        game.ClickAndWatch(Dialog.AddTimeButton);
        Assert.True(Dialog.BodyCurrentContractRoot.Active);
        game.Escape();

        game.Skip(TimeSpan.FromDays(1));
        game.Click(Orders.TimedMissionButton);
        game.Click(Dialog.CancelOrderButton);
        Assert.Equal(ContractState.newContract, Orders.ContractState);
        Assert.DoesNotContain(order, Offers);
        Assert.Single(game.Sent("CancelOrder"));
        Assert.False(game.Hud.IsPopupOpened);
    }

    [Fact]
    public void ARunningOrdersCountReachesTheDiskWithoutAClick()
    {
        using var game = FeaturePlay.Quiet();
        game.StopIncome();
        Sign(game);
        // With the gain boxes off, these two calls are the only source of progress, and just one
        // of them counts towards the goal checked below.
        Orders.UpdateOrders(0);
        Orders.UpdateOrders(1);
        // Nothing is clicked from here to the kill, so the count can reach the disk only through a
        // save the game makes by itself in these seconds.
        game.Run(10.1);

        game.Restart(killed: true);

        Assert.Equal(1, Offers[1].Missions![0].Amount.ToLossyLong());
    }

    [Fact]
    public void AskingForAnAdDrawsNewOffers()
    {
        using var game = FeaturePlay.Quiet();
        game.Click(Orders.TimedMissionButton);
        // Copied, because Offers may be the same list with new contents after the draw.
        var before = Offers.ToList();

        game.Click(Dialog.GetNewOrdersButton);
        // The ad is cancelled on purpose: asking for it is enough to get new offers.
        game.CancelAd();

        Assert.Empty(before.Intersect(Offers));
        Assert.Equal(Offers.Count, SceneNode.FindAll<ContractLine>().Count);
    }

    private static TimedMissionContract Sign(TestGame game)
    {
        game.Click(Orders.TimedMissionButton);
        game.Click(Dialog.ContractLines[1].SignButton);
        game.Click(Dialog.CloseButton);
        // Signing leaves the order in second place, which callers rely on when they read Offers[1]
        // later.
        return Offers[1];
    }
}
