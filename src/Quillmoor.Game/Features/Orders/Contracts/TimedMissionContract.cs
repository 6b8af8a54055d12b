namespace Quillmoor.Game;

/// <summary>A client's or a VIP's order as it is saved: goals, a window on the local clock and a reward.</summary>
public class TimedMissionContract(
    List<TimedMission>? missions,
    TimeSpan duration,
    HugeNumber reward,
    int sceneIndexReward
)
{
    private const float SuccessThreshold = 0.99f;

    /// <summary>None in the empty record.</summary>
    public List<TimedMission>? Missions = missions;

    public bool Accepted;
    public DateTime CurrentMissionStart;
    public TimeSpan CurrentMissionDuration = duration;
    public HugeNumber Reward = reward;
    public int rewardSceneIndex = sceneIndexReward;

    public bool Finished => GetContractRemainingTime() <= TimeSpan.Zero || IsFulfilled;

    internal ContractState State =>
        !Accepted ? ContractState.newContract
        : !Finished ? ContractState.inContract
        : IsFulfilled ? ContractState.success
        : ContractState.failed;

    internal float RemainingShare => (float)(GetContractRemainingTime() / CurrentMissionDuration);

    internal Sprite? RewardIcon => IdleManagerBase.Instance.Scenes[rewardSceneIndex].CurrencyIcon;

    private bool IsFulfilled => GetContractAchievement(false) > SuccessThreshold;

    /// <summary>The record that stands for no order.</summary>
    public static TimedMissionContract Empty() => new(null, TimeSpan.Zero, 0, -1);

    public DateTime GetContractEndDate() => CurrentMissionStart + CurrentMissionDuration;

    public TimeSpan GetContractRemainingTime()
    {
        var remaining = GetContractEndDate() - Clock.Now;
        return remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
    }

    /// <summary>The mean progress of the goals; a surplus on one does not make up for another.</summary>
    public float GetContractAchievement(bool percentage)
    {
        if (Missions is not { Count: > 0 })
            return 0;
        float sum = 0;
        foreach (var mission in Missions)
            sum += mission.Achievement;
        return sum / Missions.Count * (percentage ? 100 : 1);
    }

    /// <summary>The extra time on offer after a missed deadline.</summary>
    public int GetMinutesToAdd()
    {
        var ratio = GameManager.Current.AddTimeCurrentContractRatio;
        return (int)MathF.Ceiling(ratio * (float)CurrentMissionDuration.TotalMinutes);
    }

    public void SetRemainingTime(float minutes) =>
        CurrentMissionStart = Clock.Now - CurrentMissionDuration + Durations.FromMinutes(minutes);

    internal void Accept()
    {
        Accepted = true;
        CurrentMissionStart = Clock.Now;
    }

    /// <summary>Counts one part made by a factory. Parts that come after the deadline count too.</summary>
    internal void CountPart(int sceneIndex)
    {
        if (!Accepted || Missions is null)
            return;
        foreach (var mission in Missions)
        {
            if (mission.SceneIndex == sceneIndex)
                mission.Amount += 1;
        }
    }

    internal void PayReward(int multiplier)
    {
        IdleManagerBase.Instance.GainCurrency(Reward * multiplier, rewardSceneIndex);
        IdleUI.Instance.MakeItRainFX(rewardSceneIndex, true);
    }
}
