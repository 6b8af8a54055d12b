/*
 * Builds one timed order from the player's save and the scene settings. CreateNewContract draws a
 * base duration and a set of factories, turns them into one mission per factory, then draws a
 * paying factory and scales the reward by the same duration. Bad data makes it leave through
 * Refuse with null, so callers must expect no order.
 */
namespace Quillmoor.Game;

public partial class TimedMissionManager
{
    internal const int MaxMissions = 3;
    private const float TutorialWorkSeconds = 240;

    /// <summary>Draws an order sized to what the factories make now; none, with a log line, when it cannot.</summary>
    public TimedMissionContract? CreateNewContract(int contractIndex, bool vip)
    {
        if (IdleManagerBase.Instance is not GameManager manager)
            return Refuse(Debug.LogWarning, "TimedMissionManager: GameManager not found");
        if (manager.GetSave() is not { } save)
            return Refuse(Debug.LogWarning, "TimedMissionManager: Save data not found");

        var unlocked = save.UnlockedScenesCount;
        var minutes = DrawBaseMinutes(vip);
        // An ordinary order gets at most 3 minus its index: index 0 allows three factories, 1
        // allows two, 2 and above one.
        var factories = DrawFactories(unlocked, vip ? 1 : Math.Max(1, MaxMissions - contractIndex));
        if (manager.Scenes is not { Length: > 0 })
            return Refuse(Debug.LogError, "GameManager: Scenes array is null or empty");

        // The base time is split evenly among the factories: 30 minutes over 3 give 30 / 3 * 60 =
        // 600 seconds of work each. The reward below uses the undivided minutes, in the tutorial
        // too.
        var workSeconds = InOrdersTutorial ? TutorialWorkSeconds : minutes / factories.Count * 60;
        var missions = new List<TimedMission>();
        foreach (var index in factories)
        {
            if (manager.Scenes.ElementAtOrDefault(index) is not QuillmoorScene factory)
                return Refuse(Debug.LogError, "GameManager: Invalid scene index or scene is null");
            var rate = AtLeast(factory.SlicesPerSecond, manager.ContractMinSlicePerSec);
            missions.Add(new TimedMission(0, (rate * workSeconds).Rounded, index));
        }

        var payer = Rng.Range(0, unlocked);
        if (manager.Scenes.ElementAtOrDefault(payer) is not { } payingFactory)
            return Refuse(Debug.LogError, "GameManager: Invalid reward scene index or scene is null");
        var lowestGain = HugePowerCache.Power(manager.GainLevelRatio, payer) * manager.ContractMinGainPerSec;
        var share = vip ? manager.VIPOrdersRewardFactor : manager.ContractRewardFactor;
        var reward = AtLeast(payingFactory.GetBonusPerSecond(), lowestGain) * (minutes * 60) * share;
        return new TimedMissionContract(missions, TimeAllowed(minutes, vip), reward.Rounded, payer);
    }

    private static float DrawBaseMinutes(bool vip)
    {
        var (shortest, step) = (Manager.ContractMinDurationMinutes, Manager.ContractDurationGranularity);
        // The + 1 lets the longest duration be drawn, as the upper bound is exclusive: 10 to 30 by
        // 5 gives 4 + 1, so steps run from 0 to 4.
        var steps = Rng.Range(0, FloatMath.RoundToInt((Manager.ContractMaxDurationMinutes - shortest) / step) + 1);
        return vip ? Rng.Range(Manager.VIPORdersMinDuration, Manager.VIPORdersMaxDuration) : shortest + step * steps;
    }

    /// <summary>
    /// Strikes random entries from the full list, so the indices left are distinct and ascending.
    /// With no more than atMost unlocked, the full list stays.
    /// </summary>
    private static List<int> DrawFactories(int unlocked, int atMost)
    {
        var factories = Enumerable.Range(0, unlocked).ToList();
        while (factories.Count > atMost)
            factories.RemoveAt(Rng.Range(0, factories.Count));
        return factories;
    }

    /// <summary>
    /// The tutorial case is tested first and so wins over vip.
    /// </summary>
    private static TimeSpan TimeAllowed(float baseMinutes, bool vip)
    {
        var minutes =
            InOrdersTutorial ? baseMinutes * Manager.ContractTimeFactor * Manager.ContractTutoExtraTime
            : vip ? baseMinutes * Manager.VIPOrdersTimeFactor
            : baseMinutes * Manager.ContractTimeFactor;
        return Durations.FromMinutes(minutes);
    }

    private static HugeNumber AtLeast(HugeNumber value, HugeNumber floor) => value < floor ? floor : value;

    private static TimedMissionContract? Refuse(Action<string> log, string reason)
    {
        log(reason);
        return null;
    }
}
