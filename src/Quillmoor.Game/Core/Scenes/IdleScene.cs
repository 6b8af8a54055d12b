namespace Quillmoor.Game;

/// <summary>
/// One factory, with its own currency, upgrade levels and unlock price. The manager holds a template of each and runs
/// a copy of the one that is being visited.
/// </summary>
public abstract class IdleScene : SceneComponent
{
    /// <summary>Set on the running copy only.</summary>
    [NotCopied]
    public IdleSceneSave sceneSave = null!;
    public int SceneIndex;
    public Sprite Icon = null!;
    public Sprite CurrencyIcon = null!;
    public string Name = "";
    public List<UpgradableArea> UpgradableAreas = [];
    public int UnlockAtLevel;
    public HugeNumber UnlockCost = 1000;

    [NotCopied]
    private Upgradable[]? _upgradables;

    public int TotalUpgradesCount
    {
        get
        {
            int total = 0;
            foreach (var upgrade in IdleManagerBase.Instance.EconomySettings.Upgrades)
                total += upgrade.MaxUpgrade - 1;
            return total;
        }
    }

    public int CurrentUpgradesCount
    {
        get
        {
            int bought = 0;
            foreach (int level in GameState.GetSceneSave(SceneIndex)?.upgradesLevel ?? [])
                bought += Math.Max(0, level - 1);
            return bought;
        }
    }

    public float CurrentUpgradesRatio => (float)CurrentUpgradesCount / TotalUpgradesCount;

    public bool IsUnlockable => IsLockedWithinLevels(0);

    public bool IsUnlockableWithSkip => IsLockedWithinLevels(IdleManagerBase.Instance.SkipWorldWithAdLevelTrigger);

    /// <summary>The factory is on offer and the previous one has earned its price.</summary>
    public bool IsBuyable
    {
        get
        {
            if (GameState.GetSceneSave(SceneIndex - 1) is not { } previous)
                return false;
            bool offered =
                IsUnlockable || (IsUnlockableWithSkip && IdleUI.Instance.RefusedSkipSceneIndex != GetIndexScene());
            var balance = IdleManagerBase.Instance.UseHCAsMainCurrency
                ? GameState.HardCurrencyBalance
                : previous.currencyBalance;
            return offered && balance >= UnlockCost;
        }
    }

    private static IdleGameSaveBase GameState => IdleManagerBase.Instance.GetSave();

    public int GetIndexScene() => Array.IndexOf(IdleManagerBase.Instance.Scenes, this);

    public virtual void SetUpgradeLevel(int upgradeIdx, int level) => sceneSave.upgradesLevel[upgradeIdx] = level;

    public virtual void IncreaseUpgradeLevel(int upgradeIdx)
    {
        int level = sceneSave.upgradesLevel[upgradeIdx];
        if (level < IdleManagerBase.Instance.EconomySettings.Upgrades[upgradeIdx].MaxUpgrade)
            SetUpgradeLevel(upgradeIdx, level + 1);
    }

    /// <summary>Shows the props that belong to the current levels; new ones jump if asked to.</summary>
    public virtual void RefreshUpgradables(bool refreshJump)
    {
        _upgradables ??= [.. Node.GetAllInChildren<Upgradable>(true)];
        foreach (var upgradable in _upgradables)
        {
            int level = sceneSave.upgradesLevel.ElementAtOrDefault(upgradable.upgradeIdx);
            bool show = upgradable.minLevel <= level && level <= upgradable.maxLevel;
            bool appears = show && !upgradable.Node.Active;
            upgradable.Node.Active = show;
            if (appears && refreshJump)
                OnUpgradableUnlocked(upgradable);
            if (upgradable.UpdateAnimator)
                upgradable.Node.Get<Animator>()?.SetInteger("level", level);
        }
    }

    public virtual void OnUpgradableUnlocked(Upgradable upgradable)
    {
        var prop = upgradable.Node;
        Tween.KillAll(prop);
        prop.TweenLocalJump(prop.LocalPosition, 1, 3, 1.2f).SetEase(Ease.Linear).SetDelay(0.3f * Rng.Value);
    }

    /// <summary>Whether the scene asks for this bonus's ad itself, so that the manager must not ask for another.</summary>
    public virtual bool MakesOwnOffer(string bonusId) => false;

    public virtual void TriggerBonus(string bonusId) => Debug.Log($"Bonus {bonusId} triggered");

    /// <summary>Called before the factory is left.</summary>
    public virtual void Cleanup() => BonusLayer.Instance.SpeedFX?.DeActivate(2);

    /// <summary>The gain per second that sizes bonuses and away gains.</summary>
    public virtual HugeNumber GetBonusPerSecond() => 100;

    public virtual HugeNumber GetBonusPerSecond(float upgradeRatio) => 100;

    private bool IsLockedWithinLevels(int levels) =>
        GameState.GetSceneSave(SceneIndex) is null && GameState.Level >= UnlockAtLevel - levels;
}
