namespace Quillmoor.Game.Tests;

/// <summary>Moves that the tests of boosts, orders and the shop share.</summary>
internal static class FeaturePlay
{
    private const float Never = 1e6f;

    /// <summary>A game in which nothing shows up unasked: no bonuses, crates, VIPs, questions or offers.</summary>
    public static TestGame Quiet(
        Action<GameManager>? settings = null,
        int level = 1,
        TrustedTime time = TrustedTime.Machine
    ) =>
        TestGame.AfterTutorials(
            settings: manager =>
            {
                Silence(manager);
                settings?.Invoke(manager);
            },
            time: time,
            level: level
        );

    public static void Silence(GameManager manager)
    {
        manager.BonusMinDelay = manager.BonusMaxDelay = Never;
        manager.MinAvalancheBonusSpawnTime = manager.MaxAvalancheBonusSpawnTime = Never;
        manager.VIPScheduleTimeMinSec = manager.VIPScheduleTimeMaxSec = (int)Never;
        manager.RatingInitialMinutes = Never;
        manager.MinimumStarterPopUpShowingMinutes = (int)Never;
        manager.RebatePopUpDelayHours = 50_000_000;
    }

    extension(TestGame game)
    {
        public long Diamonds
        {
            get => game.Save.HardCurrencyBalance;
            set => game.Save.HardCurrencyBalance = value;
        }

        /// <summary>Switches the gain boxes off and empties the purse, so that the balance shows rewards alone.</summary>
        public void StopIncome()
        {
            foreach (var box in SceneNode.FindAll<GainBox>())
                box.Node.Active = false;
            game.Frames();
            game.Balance = 0;
        }

        /// <summary>Lets the line work until its meter has a rate, and returns that rate.</summary>
        public double WarmUpLine()
        {
            game.RunUntil(() => game.Factory.GetBonusPerSecond() > 0, withinSeconds: 40);
            return game.Factory.GetBonusPerSecond().ToLossyDouble();
        }

        public void ClickAndWatch(AdButton button)
        {
            game.Click(button);
            game.WatchAd();
        }

        /// <summary>Moves the clock while the game goes on, as if it had been left open.</summary>
        public void Skip(TimeSpan span)
        {
            var shortestAbsence = game.Manager.MinSecondsAway;
            game.Manager.MinSecondsAway = int.MaxValue;
            game.StayAway(span);
            game.Frames();
            game.Manager.MinSecondsAway = shortestAbsence;
        }

        /// <summary>Has the time server run a day behind this machine, and returns the trusted time.</summary>
        public DateTime TrustClockOneDayBehind()
        {
            game.ServerLead = -TimeSpan.FromDays(1);
            game.StayAway(TimeSpan.Zero);
            return InternetTime.Instance.GetInternetTime()!.Value;
        }

        /// <summary>A pause with no time site in reach afterwards, so that the trusted clock has no value.</summary>
        public void LoseTrustedClock()
        {
            InternetTime.reputableSites = [];
            game.StayAway(TimeSpan.Zero);
            Assert.Null(InternetTime.Instance.GetInternetTime());
        }

        /// <summary>Waits for the bonus on the layer to fly clear of the HUD, and clicks it.</summary>
        public void CatchFlyingBonus()
        {
            var bonus = Assert.Single(SceneNode.FindAll<BonusObject>());
            game.Frames(2);
            game.RunUntil(() => MathF.Abs(bonus.Node.Position.X) < 6 && game.CanReach(bonus));
            game.Click(bonus);
        }

        /// <summary>Asserts the balance that a reward leaves after the always-on VIP factor.</summary>
        public void AssertPaid(double reward)
        {
            var expected = reward * game.Manager.VIPGainMultiplier;
            Assert.Equal(expected, game.Balance, tolerance: expected * 1e-5);
        }
    }
}
