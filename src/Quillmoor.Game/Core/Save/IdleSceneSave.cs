namespace Quillmoor.Game;

/// <summary>One factory's part of the save. Every public field is a key of the save file.</summary>
public class IdleSceneSave
{
    /// <summary>By upgrade id, from 1. Null until the factory is first entered.</summary>
    public int[] upgradesLevel = null!;
    public HugeNumber currencyBalance;
    public DateTime LastVisit = Clock.UtcNow;

    /// <summary>Seconds of the ×2 multiplier that were left at the last visit.</summary>
    public float RemainingMultiplier;
    public HugeNumber baseNominalGain;
    public HugeNumber baseActualGain;

    /// <summary>By upgrade id, the level at which its last ad gate was passed.</summary>
    public int[]? UpgradeAdGates;

    /// <summary>Makes room for every upgrade of the economy, which may have grown since the record was written.</summary>
    public virtual void Init(IdleScene idleScene)
    {
        int known = upgradesLevel?.Length ?? 0;
        Array.Resize(ref upgradesLevel, Math.Max(known, IdleManagerBase.Instance.upgradesCount));
        upgradesLevel.AsSpan(known).Fill(1);
    }

    /// <summary>Closes the visit: time away is counted from now, at the rates measured now.</summary>
    public virtual void Leave()
    {
        var manager = IdleManagerBase.Instance;
        LastVisit = Clock.UtcNow;
        RemainingMultiplier = (float)manager.GetSave().RemainingMultiplierTime.TotalSeconds;
        baseNominalGain = manager.GetAverageNominalGains();
        baseActualGain = manager.GetAverageActualGains();
    }

    /// <summary>Brings what a damaged or edited file holds into the ranges that this factory can play.</summary>
    public virtual void Repair(IdleScene idleScene)
    {
        var upgrades = IdleManagerBase.Instance.EconomySettings.Upgrades;
        for (int i = 0; i < Math.Min(upgradesLevel?.Length ?? 0, upgrades.Length); i++)
            upgradesLevel![i] = Math.Max(1, Math.Min(upgradesLevel[i], upgrades[i].MaxUpgrade));
        for (int i = 0; i < UpgradeAdGates?.Length; i++)
            UpgradeAdGates[i] = Math.Max(0, UpgradeAdGates[i]);
        RemainingMultiplier = Math.Max(0, RemainingMultiplier);
        if (currencyBalance < 0)
            currencyBalance = 0;
    }

    /// <summary>Cuts lists that are longer than the game ever makes them, and says how many entries went.</summary>
    internal virtual int CutLists() => 0;

    /// <summary>Whole seconds since the last visit; 0 when the clock has gone back.</summary>
    public float GetAwayTime() => (float)Math.Max(0, Math.Truncate((Clock.UtcNow - LastVisit).TotalSeconds));

    public float GetRemaingTime(int maxAwayBonusTime) => Math.Max(0, maxAwayBonusTime - GetAwayTime());

    public int GetUpgradeLevel(int upgradeIdx) => EntryOr(upgradesLevel, upgradeIdx, 1);

    public float GetUpgradeRatio(int upgradeIdx) => GetUpgradeRatio(upgradeIdx, GetUpgradeLevel(upgradeIdx));

    /// <summary>0 at level 1, 1 at the upgrade's maximum.</summary>
    public float GetUpgradeRatio(int upgradeIdx, int level) =>
        (level - 1f) / Math.Max(1, IdleManagerBase.Instance.EconomySettings.Upgrades[upgradeIdx].MaxUpgrade - 1);

    public int GetUpgradeAdGate(int upgradeIdx) => EntryOr(UpgradeAdGates, upgradeIdx, 0);

    public void SetUpgradeAdGate(int upgradeIdx)
    {
        Array.Resize(ref UpgradeAdGates, Math.Max(UpgradeAdGates?.Length ?? 0, upgradeIdx + 1));
        UpgradeAdGates[upgradeIdx] = GetUpgradeLevel(upgradeIdx);
    }

    private static int EntryOr(int[]? entries, int index, int fallback) =>
        index >= 0 && index < entries?.Length ? entries[index] : fallback;
}
