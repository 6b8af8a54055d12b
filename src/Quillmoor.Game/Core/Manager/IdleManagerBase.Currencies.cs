namespace Quillmoor.Game;

public abstract partial class IdleManagerBase
{
    public float GainMultiplier = 1;
    public float XPMultiplier = 1;

    /// <summary>What the line makes before the boosts, per second of game time.</summary>
    protected readonly GainCollector _nominalGainCollector = new(scaledTime: true);

    /// <summary>Everything that is credited, per second of real time.</summary>
    protected readonly GainCollector _actualGainCollector = new(scaledTime: false);

    /// <summary>
    /// Credits soft currency and XP with the player's multipliers. A gain with a position pops up there, and unless it
    /// is a bonus it counts as production.
    /// </summary>
    public virtual void GainCurrency(
        HugeNumber amount,
        int sceneIndex = -1,
        Vector3? worldPos = null,
        float xpMultiplier = 1,
        bool isBonus = false
    )
    {
        if (!IsGameInitialized)
            return;
        var save = GetSave();
        var gain = amount * save.PrestigeMultiplier;
        // Factor by factor: multiplied together first, large multipliers overflow a float into an infinite balance.
        var credited = gain * (save.IsMultiplierOn ? 2 : 1) * GainMultiplier * VIPGainMultiplier;
        // Configured multipliers can still multiply a gain past any number before it gets here. Such a gain is left
        // out, of the balance and of the running gains that time skips pay from, since a balance that is not finite
        // would be thrown away, with everything in it, when the save is next read.
        if (!credited.IsFinite)
            return;
        if (worldPos.HasValue && !isBonus)
            _nominalGainCollector.Add(gain);
        var scene = sceneIndex < 0 ? _currentScene : Scenes[sceneIndex];
        if (save.GetSceneSave(scene.SceneIndex) is { } record)
            record.currencyBalance += credited;
        _actualGainCollector.Add(credited);

        var xp = gain * (XPMultiplier * xpMultiplier);
        if (!UseTimeAsXP && xp.IsFinite)
            save.Xp += xp;
        if (worldPos is { } position)
            PopGain(credited, position);
    }

    public virtual void GainHardCurrency(long amount, string source)
    {
        TrackingManager.LogAppEvent("hc_received", amount);
        GetSave().HardCurrencyBalance = Saturated((Int128)GetSave().HardCurrencyBalance + amount);
    }

    /// <summary>Takes the amount from a factory, the current one when negative. The caller checks the balance.</summary>
    public virtual void SpendCurrency(HugeNumber amount, int sceneIdx)
    {
        var record = sceneIdx < 0 ? _currentScene.sceneSave : GetSave().GetSceneSave(sceneIdx);
        if (record is not null)
            record.currencyBalance -= amount;
    }

    public virtual void SpendHardCurrency(long amount, string? itemID)
    {
        TrackingManager.LogAppEvent("hc_use", new Data().AddValue("item", itemID is null or "" ? "misc" : itemID));
        GetSave().HardCurrencyBalance = Saturated((Int128)GetSave().HardCurrencyBalance - amount);
    }

    /// <summary>A balance at either end stays there rather than wrapping round to the other.</summary>
    private static long Saturated(Int128 balance) => (long)Int128.Clamp(balance, long.MinValue, long.MaxValue);

    public virtual int GetMaxUpgrade(int upgradeIdx) => EconomySettings.Upgrades[upgradeIdx].MaxUpgrade;

    public virtual HugeNumber GetUpgradeCost(int upgradeIdx, int levelIdx) =>
        EconomySettings.GetCost(_currentScene.SceneIndex, upgradeIdx, levelIdx);

    public HugeNumber GetAverageNominalGains() => _nominalGainCollector.GetAverage();

    public HugeNumber GetAverageActualGains() => _actualGainCollector.GetAverage();
}
