/*
 * Holds a factory's saved progress and fits it to the current configuration. Repair clamps levels
 * and counts and drops orders that cannot be played, CutLists shortens lists that are too long,
 * and Leave stores the slice rate for use while another factory is shown. The auto-tap members
 * work on one window, kept as a start time and a length.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>
/// A factory's save record. The orders, the prestige latch and the first-avalanche flag concern the whole game and
/// are read from the first factory's record only.
/// </summary>
public sealed class QuillmoorSceneSave : IdleSceneSave
{
    public int PrestigeLevel;
    public int conveyorLevel;
    public bool hasOpenedBoxBonus;
    public bool prestigeButtonShown;
    public bool usedFirstAvalanche;
    public DateTime LastCrateObtained;
    public DateTime AutoTapStart;

    /// <summary>In minutes.</summary>
    public float AutoTapDuration;
    public DateTime LastTimeHCAutoTapBonusClaimed;
    public List<TimedMissionContract> CurrentContracts = [];
    public TimedMissionContract CurrentVIPContract = TimedMissionContract.Empty();
    public HugeNumber NominalSlicePerSeconds;
    public int NbAvalancheCardboardsCollected;

    [JsonIgnore]
    public bool IsAutoTapOn => TimeWindow.IsOpen(AutoTapStart, AutoTapDuration);

    [JsonIgnore]
    public TimeSpan RemainingAutoTapTime => TimeWindow.Remaining(AutoTapStart, AutoTapDuration);

    public void AddAutoTapTime(float minutes) => TimeWindow.Extend(ref AutoTapStart, ref AutoTapDuration, minutes);

    /// <summary>
    /// Gives null both when there are no orders and when none is accepted; only the first case logs
    /// a warning.
    /// </summary>
    public TimedMissionContract? GetAcceptedContract()
    {
        if (CurrentContracts is not { Count: > 0 })
        {
            Debug.LogWarning("CurrentContracts is null or empty.");
            return null;
        }
        return CurrentContracts.Find(static contract => contract is { Accepted: true });
    }

    public override void Repair(IdleScene idleScene)
    {
        base.Repair(idleScene);
        var factory = (QuillmoorScene)idleScene;
        PrestigeLevel = Math.Clamp(PrestigeLevel, 0, GameManager.Current.MaxPrestigeCount);
        // A level is an index, so the last valid one is the length minus 1: with 4 levels, a saved
        // 6 becomes 3.
        conveyorLevel = Math.Clamp(conveyorLevel, 0, factory.ConveyorsIndexes.Length - 1);
        // This is a count and not an index, so the full array length is allowed and means that
        // every crate shows.
        NbAvalancheCardboardsCollected = Math.Clamp(
            NbAvalancheCardboardsCollected,
            0,
            factory.AvalancheCardboards.Length
        );
        CurrentContracts ??= [];
        CurrentContracts.RemoveAll(contract => !IsPlayable(contract));
        if (!IsPlayable(CurrentVIPContract))
            CurrentVIPContract = TimedMissionContract.Empty();
    }

    internal override int CutLists()
    {
        int cut = 0;
        if (CurrentContracts is { Count: > TimedMissionManager.MaxOffers } offers)
        {
            // The player's running order outlives the offers beside it.
            int accepted = offers.FindIndex(static offer => offer is { Accepted: true });
            // An accepted order past the limit replaces the last offer that is kept. With a limit
            // of 3 and the order at index 5, it is copied to index 2 before the cut.
            if (accepted >= TimedMissionManager.MaxOffers)
                offers[TimedMissionManager.MaxOffers - 1] = offers[accepted];
            cut += SaveRepair.Cut(offers, TimedMissionManager.MaxOffers);
        }
        foreach (var offer in CurrentContracts ?? [])
            cut += SaveRepair.Cut(offer?.Missions, TimedMissionManager.MaxMissions);
        return cut + SaveRepair.Cut(CurrentVIPContract?.Missions, 1);
    }

    public override void Leave()
    {
        base.Leave();
        // Read on leaving because SlicesPerSecond uses the live counter only for the current
        // factory and this stored figure for the others.
        NominalSlicePerSeconds = GameManager.Current.SliceCounter.GetAverage();
    }

    /// <summary>
    /// Rejects a null order, one without missions, and one whose reward or any mission points to a
    /// factory that does not exist.
    /// </summary>
    private static bool IsPlayable(TimedMissionContract? contract) =>
        contract?.Missions is { Count: > 0 } missions
        && IsFactory(contract.rewardSceneIndex)
        && missions.All(mission => mission != null && IsFactory(mission.SceneIndex));

    /// <summary>
    /// The cast turns a negative index into a very large number, so one comparison checks both
    /// ends.
    /// </summary>
    private static bool IsFactory(int index) => (uint)index < GameManager.Current.Scenes.Length;
}
