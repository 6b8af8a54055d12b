/*
 * Turns the state of the save into scheduled notifications. AddGameplayNotifications takes the
 * snapshot that the estimates read, then proposes candidates in order of importance: the first
 * with a reasonable hour is scheduled, and proposals are also pooled unless they opt out.
 * ScheduleNextDaysPushNotifs draws its daily texts from that pool and adds promo notices; it
 * returns at once if the pool is empty, so the pool has to be filled first.
 */
namespace Quillmoor.Game;

public partial class NotificationManager
{
    private const int LeastPromoPercentSum = 26;
    private const int PromoTimeDraws = 41;
    private const int TextDraws = 51;

    /// <summary>Notifications come this long after their subject is ready.</summary>
    private const int MarginSeconds = 60;

    private readonly List<(DateTime Time, string Text)> _notificationsPool = [];
    private string? _lastNotif;
    private int maxAwayBonusTime;
    private int unlockedWorldsCount;
    private IdleScene[] scenes = [];

    /// <summary>Within the next hour the player is still awake; later than that, only in the daytime.</summary>
    public static bool IsReasonableHour(DateTime date) =>
        date < Clock.Now.AddHours(1) || date.TimeOfDay.TotalHours is > 8.5 and < 21.5;

    public static bool IsStarterPromoOn(DateTime date) =>
        (date - Save.InstalledInternetTime).TotalHours <= IdleManagerBase.Instance.StartPromoDuration;

    /// <summary>Schedules the most important thing that will be ready soon, and pools the texts for later days.</summary>
    private void AddGameplayNotifications()
    {
        if (Save is null)
            return;
        var manager = IdleManagerBase.Instance;
        _notificationsPool.Clear();
        maxAwayBonusTime = manager.MaxSecondsAway;
        scenes = manager.Scenes;
        // Capped so that the loops over unlocked worlds stay inside the scenes array.
        unlockedWorldsCount = Math.Min(Save.UnlockedScenesCount, scenes.Length);
        var now = Clock.Now;
        bool scheduled = false;

        float untilNewWorld = HowManyTimeToUnlockNewWorld();
        // Passing this test also proves that NextWorld is not null, since the estimate is Never
        // without one.
        if (untilNewWorld < maxAwayBonusTime && !string.IsNullOrEmpty(CanUnlockNewWorld))
            Propose(string.Format(CanUnlockNewWorld, NextWorld!.Name), now.AddSeconds(untilNewWorld));

        float untilLevelUp = HowManyTimeToLevelUp();
        // An estimate of 0 means the level is as good as reached, so its text is pooled but takes
        // no scheduled slot.
        if (untilLevelUp <= maxAwayBonusTime)
            Propose(CanLevelUp, now.AddSeconds(untilLevelUp), schedule: untilLevelUp > 4.5f);

        if (Save.MultiplierDuration > 300 && Save.RemainingMultiplierTime.TotalSeconds > 5)
            Propose(BonusMultiplierComplete, now + Save.RemainingMultiplierTime);

        float cooldownHours = manager.EconomySettings.CooldownClaimHardCurrencyHours;
        // A claim that is already available is only pooled, dated a day ahead.
        if (NextLotteryClaimDelay() > 0)
            Propose(FreeDiamondsLottery, Save.LastClaimHardCurrencyDate.AddHours(cooldownHours));
        else
            _notificationsPool.Add((now.AddDays(1), FreeDiamondsLottery));

        // Proposed last, so it is scheduled only if nothing above found a reasonable hour.
        Propose(AwayBonusComplete, now.AddSeconds(maxAwayBonusTime), pool: false);
        _notificationsPool.AddRange(RandomNotifications.Select(text => (now.Date.AddDays(1), text)));

        void Propose(string text, DateTime readyAt, bool schedule = true, bool pool = true)
        {
            var time = readyAt.AddSeconds(MarginSeconds);
            // A proposal that falls at night leaves the slot open for the next one.
            if (schedule && !scheduled && IsReasonableHour(time))
            {
                ScheduleNotification(text, time, false);
                scheduled = true;
            }
            if (pool)
                _notificationsPool.Add((time, text));
        }
    }

    private void ScheduleNextDaysPushNotifs(bool debug)
    {
        if (_notificationsPool.Count == 0)
            return;
        if (debug)
            numberOfDays = 2;
        for (int day = 1; day <= numberOfDays; day++)
        {
            ScheduleDaily(day, 9.5f, 13);
            ScheduleDaily(day, 15, 21);
        }
        foreach (var promo in AutoPromoSchedule.GetUpcomingPromos(3, BestKnownNow))
            SchedulePromo(promo);
    }

    private void ScheduleDaily(int day, float fromHour, float toHour)
    {
        var time = Clock.Now.Date.AddDays(day).AddHours(Rng.Range(fromHour, toHour));
        // Only the last day's pair repeats, so reminders continue after the planned days without
        // the earlier days piling up on top.
        ScheduleNotification(GetRandomNotif(time), time, repeatEveryDay: day == numberOfDays);
    }

    private static void SchedulePromo(PromoDefinition promo)
    {
        if (promo.percentBonus.Sum() < LeastPromoPercentSum)
            return;
        DateTime time;
        int draws = 0;
        // Aims at 10 to 30 percent of the way into the promo, so days 1 to 3 of a ten-day one.
        // Unreasonable hours are redrawn, but the 41st draw is kept whatever its hour.
        do time = promo.StartTime + (promo.EndTime - promo.StartTime) * Rng.Range(0.1f, 0.3f);
        while (++draws < PromoTimeDraws && !IsReasonableHour(time));
        // No promo is announced for a time when the starter promo is still running.
        if (!IsStarterPromoOn(time))
            ScheduleNotification(string.Format(promoMessage, promo.percentBonus.Max()), time, false);
    }

    private string GetRandomNotif(DateTime plannedDate)
    {
        (DateTime Time, string Text) entry;
        int draws = 0;
        // The cap on draws ends the loop even when the pool holds nothing but the text used last.
        do entry = _notificationsPool[Rng.Range(0, _notificationsPool.Count)];
        while (++draws < TextDraws && entry.Time < plannedDate && entry.Text == _lastNotif);
        return _lastNotif = entry.Text;
    }
}
