using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>
/// The centre of the idle game, through which everything finds the settings, the save and the current factory. It
/// owns the currencies, the world level, the flying bonuses, the away gains and the timing of the prompts.
/// </summary>
public abstract partial class IdleManagerBase : SceneComponent
{
    protected const string DefaultSaveFile = "save.json";

    private static readonly string[] _adGateToRomanNumbers =
        "I II III IV V VI VII VIII IX X XI XII XIII XIV XV XVI XVII XVIII XIX XX".Split(' ');

    /// <summary>The templates of all factories, in the order in which they are unlocked.</summary>
    public IdleScene[] Scenes = [];

    /// <summary>When this stretch of play began, in UTC.</summary>
    public DateTime _startTime = Clock.UtcNow;

    /// <summary>What an upgrade needs in order to reach a level, as the current factory's props declare it.</summary>
    public Dictionary<UpgradeLevel, List<Requirement>> upgradablesDictionary = [];

    protected Regex? _ISRegex;
    protected bool _isInitialized;
    protected IdleScene _currentScene = null!;

    public static IdleManagerBase Instance { get; private set; } = null!;

    public static bool IsGameInitialized => Instance is { _isInitialized: true };

    public bool IsInitialized => _isInitialized;

    /// <summary>The running factory; null only before start-up has entered one.</summary>
    public IdleScene CurrentScene => _currentScene;

    public HugeNumber CurrentSceneBalance => _currentScene.sceneSave.currencyBalance;

    public virtual int upgradesCount => EconomySettings.Upgrades.Length;

    /// <summary>The save; null only before start-up has loaded it.</summary>
    public abstract IdleGameSaveBase GetSave();

    /// <summary>Raises an upgrade of the current factory by one level. The caller has taken the price.</summary>
    public abstract void Upgrade(int upgradeIdx, bool refreshUpgrades = false);

    public abstract void ChangeScene(IdleScene scene);

    public abstract bool IsCurrentScene(int idxScene);

    public abstract IdleSceneSave CreateNewSceneSave();

    public abstract void LoadSave();

    public abstract void ResetGame();

    public abstract void SaveGame();

    public abstract void PrestigeUp(float newPrestigeBonus);

    public abstract void CheckSettingsValue();

    public abstract void OnTap();

    public abstract void TriggerHaptics(HapticKind kind);

    public virtual float GetPotentialPrestigeBonus() => 1;

    public virtual float GetMaxRunPrestigeBonus() => 2;

    public virtual bool IsPrestigeReady() => false;

    public virtual bool CanPrestigeUp() => false;

    /// <summary>How full an upgrade's bar is, or -1 when it has none.</summary>
    public virtual float GetUpgradeFill(int upgradeId) => -1;

    public virtual string GetUpgradeDescription(int upgradeId, int upgradeLevel) =>
        EconomySettings.Upgrades[upgradeId].Description.Replace(@"\n", "\n");

    public virtual bool IsPointerOverOtherObjects() => false;

    public virtual void OnPurchasePerk(Perk perk) { }

    public PerkDefinition? GetPerkDefinition(Perk perk) => PerksDefinitions.Find(known => known.ID == perk.ID);

    /// <summary>The game shows no interstitial ads.</summary>
    public bool ShouldISBeDisplayed(string placement) => false;

    /// <summary>"I" for gate 0. Past the table the gates are numbered in digits.</summary>
    public string GetAdGateInRomanNumber(int adGateLevel)
    {
        Debug.Log($"{adGateLevel} > {_adGateToRomanNumbers.Length}");
        return _adGateToRomanNumbers.ElementAtOrDefault(adGateLevel) ?? $"{adGateLevel + 1}";
    }

    /// <summary>Called for each step shown, and with (null, -1, -1) when a tutorial has finished.</summary>
    public virtual void OnTutorialStep(TutorialStep? step, int tutorialIdx, int stepIdx) =>
        ScriptOnTutorialStep?.Fire(step, tutorialIdx, stepIdx);

    public virtual bool CanElevateTutorials() => true;

    /// <summary>Moves the tutorial bubbles of the lower half of the screen up.</summary>
    public void ElevateBottomTutorials(float offset)
    {
        if (!CanElevateTutorials())
            return;
        float middle = IdleUI.Instance.Node.Rect.Size.Y / 2;
        foreach (var step in Tutorials.SelectMany(tutorial => tutorial.Steps).Where(step => step.AnchorY < middle))
            step.AnchorY += offset;
    }

    public void FillUpgradablesDictionary()
    {
        upgradablesDictionary.Clear();
        foreach (var upgradable in _currentScene.Node.GetAllInChildren<Upgradable>(true))
        {
            foreach (var requirement in upgradable.Requirements ?? [])
                AddRequirement(new UpgradeLevel(upgradable.upgradeIdx, upgradable.minLevel), requirement);
        }
    }

    /// <summary>The first unmet condition for an upgrade to reach a level, if any.</summary>
    public virtual Requirement? GetBlockingRequirement(int upgradeIdx, int upgradeLvl) =>
        upgradablesDictionary.TryGetValue(new UpgradeLevel(upgradeIdx, upgradeLvl), out var requirements)
            ? Requirement.FirstUnmet(CollectionsMarshal.AsSpan(requirements))
            : null;

    /// <summary>Reports the player's configuration panel, and the first time also that it was joined.</summary>
    public void TrackPanel()
    {
        if (GetSave() is not { ABTestPanel: not IdleGameSaveBase.DEFAULT_PANEL } save)
            return;
        TrackingManager.LogAppEvent("RefreshPanel");
        if (save.ABTestPanel == save.joinedABTestPanel)
            return;
        save.joinedABTestPanel = save.ABTestPanel;
        TrackingManager.LogAppEvent("JoinPanel");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            if (!AdsManager.IsInAd)
            {
                _startTime = Clock.UtcNow;
                ScheduleNextBonus();
            }
            HoldAbsenceBehindAdOrShop();
            TrackPanel();
        }
        ScriptOnApplicationPause?.Fire(paused);
    }

    private void AddRequirement(UpgradeLevel key, Requirement requirement)
    {
        if (!upgradablesDictionary.TryGetValue(key, out var requirements))
            upgradablesDictionary[key] = requirements = [];
        if (requirements.Find(known => known.upgradeIdx == requirement.upgradeIdx) is { } same)
            same.requiredLevel = Math.Min(same.requiredLevel, requirement.requiredLevel);
        else
            requirements.Add(new Requirement(requirement));
    }

    public readonly record struct UpgradeLevel(int upgradeIdx, int level);
}
