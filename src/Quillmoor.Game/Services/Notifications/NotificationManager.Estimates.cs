/*
 * Estimates when a goal will be met by adding up simulated away earnings slice by slice, with
 * Never as the answer for a goal beyond the away limit. The estimates for worlds and levels read
 * scenes, unlockedWorldsCount and maxAwayBonusTime, so AddGameplayNotifications has to set these
 * first.
 */
namespace Quillmoor.Game;

// How many seconds of absence it takes until something is ready, in steps of five minutes.
public partial class NotificationManager
{
    private const float Never = float.MaxValue;
    private const int SliceSeconds = 300;

    /// <summary>
    /// The count of unlocked worlds doubles as the index of the first locked one; null when none is
    /// left.
    /// </summary>
    private IdleScene? NextWorld => scenes.ElementAtOrDefault(unlockedWorldsCount);

    public bool UpcomingDayLoginReward() => (Clock.Now - Save.LastCollectLogInBonus).TotalHours < 32;

    public bool CloseToNewWorld() => Save.Level + 5 >= NextWorld?.UnlockAtLevel;

    public float HowManyTimeToUnlockNewWorld()
    {
        // Only one level-up can be estimated, so a world two or more levels away is given up at
        // once.
        if (Save is null || NextWorld is not { } target || Save.Level < target.UnlockAtLevel - 1)
            return Never;
        float untilAffordable = HowManyTimeToGainOnLastLevel(target.UnlockCost);
        if (Save.Level >= target.UnlockAtLevel)
            return untilAffordable;
        float untilLevel = HowManyTimeToLevelUp();
        // Both conditions must hold, so the later one decides.
        return untilLevel <= maxAwayBonusTime ? Math.Max(untilAffordable, untilLevel) : Never;
    }

    /// <summary>The last unlocked factory is the one whose currency buys the next.</summary>
    public float HowManyTimeToGainOnLastLevel(HugeNumber amount)
    {
        if (scenes.ElementAtOrDefault(unlockedWorldsCount - 1) is not { } earner)
            return Never;
        var slice = AwayGain(earner, SliceSeconds);
        return TimeToReach(amount, 0, _ => slice);
    }

    public float HowManyTimeToLevelUp()
    {
        if (IdleManagerBase.Instance.UseTimeAsXP)
            return Never;
        var needed = IdleManagerBase.Instance.GetXpForLevel(Save.Level + 1);
        if (Save.Xp >= needed)
            return 0;
        // Away time already accrued, up to the limit, seeds the sum. After that each scene adds
        // slices only while its remaining time exceeds t.
        return TimeToReach(
            needed - Save.Xp,
            SumOfAwayGains(record => Math.Min(record.GetAwayTime(), maxAwayBonusTime)),
            t => SumOfAwayGains(record => record.GetRemaingTime(maxAwayBonusTime) > t ? SliceSeconds : 0)
        );
    }

    /// <summary>
    /// Zero or negative once the claim is ready.
    /// </summary>
    public float NextLotteryClaimDelay()
    {
        int cooldownHours = (int)IdleManagerBase.Instance.EconomySettings.CooldownClaimHardCurrencyHours;
        return (float)
            (TimeSpan.FromHours(cooldownHours) - (BestKnownNow - Save.LastClaimHardCurrencyDate)).TotalSeconds;
    }

    private float TimeToReach(HugeNumber amount, HugeNumber sum, Func<long, HugeNumber> sliceAt)
    {
        // Returns the start of the slice in which the amount is reached: at 100 per slice, 250 is
        // met in the third slice, giving 600. An amount covered by the first slice gives 0.
        for (long t = 0; t < maxAwayBonusTime; t += SliceSeconds)
        {
            sum += sliceAt(t);
            if (sum >= amount)
                return t;
        }
        return Never;
    }

    private HugeNumber SumOfAwayGains(Func<IdleSceneSave, float> seconds)
    {
        HugeNumber sum = 0;
        for (int i = 0; i < unlockedWorldsCount; i++)
            sum += AwayGain(scenes[i], seconds(Save.GetSceneSave(i)!));
        return sum;
    }

    private static HugeNumber AwayGain(IdleScene scene, float seconds) =>
        scene.GetBonusPerSecond() * seconds * IdleManagerBase.AwayGainShare * Save.PrestigeMultiplier;
}
