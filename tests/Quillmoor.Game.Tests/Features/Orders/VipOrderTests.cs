/*
 * Follows a timed VIP order from offer to reward, failure or prestige, using schedules shortened
 * to seconds. WithQuickOffers sets those times, and Accepted builds on it by waiting for the
 * offer, opening it and starting the order. From there the tests move the clock, change the
 * mission or restart the game, and then read ContractState, the widget and the save. The static
 * properties look up the current managers at each use, so they stay usable after a restart.
 */
namespace Quillmoor.Game.Tests;

public class VipOrderTests
{
    private static VIPOrderHUD Widget => VIPOrderManager.Instance.HUDVIPContract;

    private static PopUpVIPContract Dialog => VIPOrderManager.Instance.PopUpVIPContract;

    private static TimedMissionContract Order => GameManager.Current.FirstFactorySave.CurrentVIPContract;

    private static ContractState State => VIPOrderManager.ContractState;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnOrderTurnsTheBarsRainbowAndIsPaidOnceEvenAcrossARestart(int factor)
    {
        using var game = Accepted();
        Assert.True(HasRainbowBars());
        game.Restart();
        Assert.True(HasRainbowBars());
        // The timer must show just under 26 in its first field, so a display that wrapped at 24
        // would fail here.
        Order.SetRemainingTime(26 * 60);
        game.Frames();
        Assert.StartsWith("25:59:", Widget.CurrentTimerText.Content);
        // A small goal lets the running factory complete the order by itself within RunUntil.
        Order.Missions![0].GoalAmount = 5;
        var reward = Order.Reward.ToLossyDouble();
        game.Click(Widget.VIPOrderButton);
        game.RunUntil(() => Dialog.BodySucces.Active);
        // Income is stopped before collecting so that the payment can be told apart from ordinary
        // earnings.
        game.StopIncome();

        if (factor == 2)
            game.ClickAndWatch(Dialog.CollectX2Button);
        else
            game.Click(Dialog.CollectButton);
        // Killing the game straight after collecting checks that the reward is neither lost nor
        // paid again on loading.
        game.Restart(killed: true);

        game.AssertPaid(reward * factor);
        Assert.Equal(ContractState.pending, State);
        Assert.False(HasRainbowBars());
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(1, 0)]
    public void OnlyAnOfferThatWasShownCountsAsDeclined(int level, int declines)
    {
        // With the first offer due at 2 seconds, as Accepted also relies on, it is open at 3
        // seconds and lapses at 5. The check at 5.6 seconds therefore falls after the lapse and
        // before another offer can come.
        using var game = WithQuickOffers(level);
        game.Run(3);
        Assert.Equal(declines == 1, game.CanReach(Widget.VIPOrderButton));
        game.Run(2.6);

        Assert.Equal(ContractState.pending, State);
        // At level 30 the offer could be reached and its lapse sends one decline event; at level 1
        // the button was out of reach, so none is sent.
        Assert.Equal(declines, game.Sent("VIP_order_decline").Length);
    }

    [Theory]
    [InlineData(TrustedTime.Machine, true)]
    [InlineData(TrustedTime.None, false)]
    public void AMissedOrderIsShownAndThenMakesWayForTheNextOfferOnTheDevicesOwnClock(TrustedTime time, bool online)
    {
        using var game = Accepted(time, online);
        // Equal bounds remove the randomness from the wait: the state is still pending after 6
        // seconds and a new offer stands after 8.
        game.Manager.VIPScheduleTimeMinSec = game.Manager.VIPScheduleTimeMaxSec = 7;
        game.Click(Widget.VIPOrderButton);
        game.Skip(TimeSpan.FromDays(1));
        Assert.True(Widget.CurrentFail.ActiveInHierarchy);
        Assert.False(Dialog.Node.Active);

        game.Run(6);
        Assert.Equal(ContractState.pending, State);
        game.Run(2);
        Assert.Equal((ContractState.newContract, false), (State, Order.Accepted));
    }

    [Theory]
    [InlineData(6, false)] // the failure was shown, then the goal was reached
    [InlineData(6, true)] // ... and the game restarted
    [InlineData(1, true)] // closed while the failure showed, the goal reached in the next run
    public void AMissedOrderNeverPays(double shownSeconds, bool restart)
    {
        using var game = Accepted();
        game.Skip(TimeSpan.FromDays(1));
        game.Run(shownSeconds);
        if (restart)
            game.Restart(killed: true);
        // The mission may be gone once the failure has been handled, in which case the loop below
        // does nothing.
        var mission = Order.Missions?[0];
        // Reports one produced part at a time until the goal is met, as production would, but for
        // an order that has already expired.
        for (var part = 0; mission is not null && part < mission.GoalAmount.ToLossyDouble(); part++)
            VIPOrderManager.Instance.UpdateOrder(mission.SceneIndex);
        game.Restart();
        game.Run(1);

        Assert.Equal((ContractState.pending, false), (State, Order.Accepted));
        Assert.False(Widget.CurrentReward.ActiveInHierarchy);
    }

    [Fact]
    public void AnOrderThatComesGoodJustAfterItsDeadlineWaitsToBeCollected()
    {
        using var game = Accepted();
        game.Skip(TimeSpan.FromDays(1));
        // Writing the amount directly bypasses UpdateOrder, so the manager has to notice the
        // reached goal when it next checks the order.
        Order.Missions![0].Amount = Order.Missions[0].GoalAmount;
        game.Run(8);

        Assert.Equal(ContractState.success, State);
    }

    [Fact]
    public void APrestigeEndsTheOrderAndTheCycleGoesOn()
    {
        using var game = Accepted();
        game.Manager.PrestigeUp(1.1f);
        game.Run(0.5);
        Assert.Equal(ContractState.pending, State);
        Assert.False(HasRainbowBars());

        // The prestige takes the player back to a low level, where no offer is shown, so the level
        // is raised again before waiting for the next one.
        game.Save.Level = 30;
        game.Run(2);
        Assert.Equal(ContractState.newContract, State);
    }

    /// <summary>
    /// Looks at the shared material names in the current scene, so one bar with a rainbow material
    /// is enough.
    /// </summary>
    private static bool HasRainbowBars() =>
        GameManager
            .Current.CurrentScene.Node.GetAllInChildren<MeshRenderer>()
            .Exists(renderer => renderer.SharedMaterial.Name.Contains("Rainbow"));

    private static TestGame WithQuickOffers(int level, TrustedTime time = TrustedTime.Machine) =>
        FeaturePlay.Quiet(
            manager =>
                (manager.VIPScheduleTimeMinSec, manager.VIPScheduleTimeMaxSec, manager.VIPAutoCancelTimeSec) = (
                    2,
                    3,
                    3
                ),
            level,
            time
        );

    /// <summary>
    /// Returns a game with a running order. The 2 second wait matches the shortest schedule time,
    /// and the state is asserted here so that a failed setup is not mistaken for a failure in the
    /// test itself.
    /// </summary>
    private static TestGame Accepted(TrustedTime time = TrustedTime.Machine, bool online = true)
    {
        var game = WithQuickOffers(level: 30, time);
        game.Platform.Online = online;
        game.Run(2);
        game.Click(Widget.VIPOrderButton);
        game.Click(Dialog.StartButton);
        game.Run(4);
        Assert.Equal(ContractState.inContract, State);
        return game;
    }
}
