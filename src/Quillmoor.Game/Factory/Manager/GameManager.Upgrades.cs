/*
 * Applies what an upgrade changes on the production line and works out what blocks a level, how
 * full a row's bar is and what a slice is worth. Upgrade lets the base class act first, rebuilds
 * the line if the scene stage has changed, then gives feedback; for the blade and the processor
 * that is a celebration, gated by HasJustEnteredTier and RecordBest. Levels are read from the
 * current scene's save through LevelOf, whereas the celebrated records live in the preferences.
 */
using Vintra;

namespace Quillmoor.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Panel levels up to and including 12 skip the processor requirement; 13 is the first one
    /// checked.
    /// </summary>
    private const int FreePanelLevels = 12;
    private const int FreeProcessorLevels = 9;

    public float minGainMultiplier = 1;
    public float maxGainMultiplier = 2;
    public float minBoostMultiplier = 1;
    public float maxBoostMultiplier = 2;
    public bool ConvoyorProcessorDependency = true;
    public int ProcessorToBladeBlockLvlIncrement = 15;

    /// <summary>
    /// A divisor in GetBlockingRequirement: integer division by 0 would throw there, so the range
    /// starts at 1.
    /// </summary>
    [Bounds(1, 100_000)]
    public int ProcessorToBladeBlockEvery = 10;
    public int ConveyorToProcessorMultiplier = 3;
    public bool ProductUpgradeMode;
    public bool RebateUpgradeMode;
    public float MaxRebateMultiplier;

    /// <summary>The value of a slice in the first factory, at the first level of its upgrade.</summary>
    public double MinGain;
    public double MaxGain;

    /// <summary>How many times more a slice is worth in the next factory.</summary>
    public double GainLevelRatio;
    public Sprite? NewBladeSprite;
    public Sprite? NewProcessorSprite;
    public Sprite? AwayTimeExtendedSprite;
    public NewCelebration CelebrationTemplate = null!;

    public override void Upgrade(int upgradeIdx, bool refreshUpgrade = false)
    {
        base.Upgrade(upgradeIdx, refreshUpgrade);
        var factory = QuillmoorScene;
        // Only a change of stage needs a rebuild. ComputeBarStats comes after it and runs for
        // every upgrade, rebuilt or not.
        if (factory.GetCurrentSceneStage() != _builtStage)
            InitLevel();
        ComputeBarStats();
        switch (upgradeIdx)
        {
            case UpgradeId.BeltSpeed:
                PopUpgradeName(upgradeIdx);
                factory.PlayConveyorUpgradeFx();
                break;
            case UpgradeId.BarSize:
                PopUpgradeName(upgradeIdx);
                factory.PlayBladeUpgradeFx();
                break;
            case UpgradeId.SliceValue:
                PopUpgradeName(upgradeIdx);
                factory.PlayProcessorUpgradeFx();
                break;
            case UpgradeId.Blade:
                AnnounceBladeTier(factory);
                break;
            case UpgradeId.Processor:
                AnnounceProcessorStage(factory);
                break;
            default:
                factory.UpdateReflectionProbe();
                break;
        }
    }

    public override Requirement? GetBlockingRequirement(int upgradeIdx, int upgradeLvl)
    {
        if (base.GetBlockingRequirement(upgradeIdx, upgradeLvl) is { } requirement)
            return requirement;
        // The rule goes by the processor's saved level, not by upgradeLvl. With the defaults,
        // processor level 10 asks for blade level 15 * (10 / 10) = 15, and level 27 for 15 * 2 =
        // 30, since the division drops the remainder. A maxed blade lifts the rule, so a need
        // beyond its maximum cannot block for ever.
        var processor = LevelOf(UpgradeId.Processor);
        if (upgradeIdx == UpgradeId.Processor && processor > FreeProcessorLevels && !IsMaxed(UpgradeId.Blade))
            return Unmet(UpgradeId.Blade, ProcessorToBladeBlockLvlIncrement * (processor / ProcessorToBladeBlockEvery));
        // The need grows with the panel's distance from the processor in id order: by default, a
        // panel two ids after it needs processor level 3 * 2 = 6.
        if (ConvoyorProcessorDependency && UpgradeId.IsPanel(upgradeIdx) && upgradeLvl > FreePanelLevels)
            return Unmet(UpgradeId.Processor, ConveyorToProcessorMultiplier * (upgradeIdx - UpgradeId.Processor));
        return null;
    }

    /// <summary>The progress bar of an upgrade's row, or -1 for none.</summary>
    public override float GetUpgradeFill(int upgradeId)
    {
        if (upgradeId < UpgradeId.Blade)
            return -1;
        var (level, max) = (LevelOf(upgradeId), GetMaxUpgrade(upgradeId));
        // Tested before the maximum, so an upgrade with a single level shows an empty bar rather
        // than none.
        if (level == 1)
            return 0;
        if (upgradeId > UpgradeId.Processor)
            return (float)level / max;
        if (level == max)
            return -1;
        var interval = upgradeId == UpgradeId.Blade ? QuillmoorScene.BladeInterval() : QuillmoorScene.SlicerInterval();
        var lastStage = interval * (QuillmoorScene.SceneStages.Length - 1);
        // Past the last stage the bar spans all the levels left. With an interval of 10, four
        // stages and a maximum of 50, lastStage is 30 and level 40 gives 10 / 20 = 0.5. When max
        // equals lastStage, the return at the maximum has already prevented 0 / 0.
        if (upgradeId == UpgradeId.Processor && level >= lastStage)
            return (float)(level - lastStage) / (max - lastStage);
        // Starts again from 0 at each multiple of the interval: with 25, level 60 gives 10 / 25 =
        // 0.4.
        return (float)(level % interval) / interval;
    }

    /// <summary>The processor's factor on every part's price; a negative level stands for the current one.</summary>
    public float GetSlicerGainBonus(int level = -1) =>
        FloatMath.Lerp(minGainMultiplier, maxGainMultiplier, RatioAt(UpgradeId.Processor, level));

    /// <summary>The factor of one of the three boosts; a negative level stands for the current one.</summary>
    public float GetAdboosMultiplier(int upgradeId, int level) =>
        FloatMath.Lerp(minBoostMultiplier, maxBoostMultiplier, RatioAt(upgradeId, level));

    public HugeNumber GetSliceGain() => GetSliceGain(CurrentScene.SceneIndex, LevelOf(UpgradeId.SliceValue));

    /// <param name="upgradeIdx">A level of the slice-value upgrade.</param>
    public HugeNumber GetSliceGain(int sceneIdx, int upgradeIdx) =>
        GetSliceGain(sceneIdx, FloatMath.Clamp01((upgradeIdx - 1f) / (GetMaxUpgrade(UpgradeId.SliceValue) - 1)));

    /// <summary>
    /// The type of the second argument picks the overload: in scene 0, an int 1 is the first level
    /// and gives MinGain, while 1f is the full ratio and gives MaxGain.
    /// </summary>
    public HugeNumber GetSliceGain(int sceneIdx, float ratio) =>
        new HugeNumber(MinGain + (MaxGain - MinGain) * ratio) * HugePowerCache.Power(GainLevelRatio, sceneIdx);

    /// <summary>
    /// Asking also records: a second call with the same level returns false.
    /// </summary>
    public bool CheckIfNewMaxBladeLevelInScene(int sceneIndex, int bladeLevel) =>
        RecordBest("MAX_LEVEL_BLADE_SCENE_" + sceneIndex, bladeLevel);

    public bool CheckIfNewMaxSlicerLevelInScene(int sceneIndex, int slicerLevel) =>
        RecordBest("MAX_LEVEL_PROCESSOR_SCENE_" + sceneIndex, slicerLevel);

    [ConsoleCommand]
    public void Celebrate(
        string title = "New Blade!",
        string itemName = "Gold Laser",
        Sprite? itemSprite = null,
        int pictoSize = 350
    )
    {
        // The delay is unscaled, so the flag holds for half a real second even while a bonus
        // raises Time.Scale.
        clickCoolDown = true;
        Tween.Delay(0.5f, () => clickCoolDown = false, unscaled: true);
        CelebrationTemplate.Instantiate(IdleUI.Instance.Node).Init(title, itemName, itemSprite, pictoSize);
    }

    public override void CelebrateAwayTimeExtended() =>
        Celebrate("Away time extended to ", $"{GetSave().OpenHours}h!", AwayTimeExtendedSprite, 100);

    // Kept in the preferences, so that a tier is celebrated once on a device whatever is reset.
    private static bool RecordBest(string key, int level)
    {
        // Only a strictly higher level counts as new; without a stored key, whatever level comes
        // first does.
        if (Preferences.HasKey(key) && Preferences.GetInt(key) >= level)
            return false;
        Preferences.SetInt(key, level);
        return true;
    }

    private static void CloseUpgradesList() =>
        IdleUI.Instance.PopUpRoot.GetInChildren<PopUpUpgrades>()?.OnCloseButtonClicked();

    private int LevelOf(int upgradeIdx) => QuillmoorSave.GetUpgradeLevel(upgradeIdx);

    private bool IsMaxed(int upgradeIdx) => LevelOf(upgradeIdx) >= GetMaxUpgrade(upgradeIdx);

    /// <summary>
    /// Level 0 is taken as given; only negative levels fall back to the saved one. The clamp keeps
    /// the multipliers between their minimum and maximum.
    /// </summary>
    private float RatioAt(int upgradeIdx, int level) =>
        FloatMath.Clamp01(QuillmoorSave.GetUpgradeRatio(upgradeIdx, level < 0 ? LevelOf(upgradeIdx) : level));

    /// <summary>
    /// Null means the level is already reached, which GetBlockingRequirement passes on as "not
    /// blocked".
    /// </summary>
    private Requirement? Unmet(int upgradeIdx, int neededLevel) =>
        LevelOf(upgradeIdx) < neededLevel ? Requirement.Create(upgradeIdx, neededLevel) : null;

    private bool HasJustEnteredTier(int upgradeIdx, int interval)
    {
        var level = LevelOf(upgradeIdx);
        // With an interval of 10 and a maximum of 50, levels 10, 20, 30 and 40 pass but 50 does
        // not, as no full tier is left after it. The lower bound matters for an interval of 1,
        // where level 1 would otherwise count.
        return level >= 2 && level % interval == 0 && level <= GetMaxUpgrade(upgradeIdx) - interval;
    }

    private void PopUpgradeName(int upgradeIdx)
    {
        var color = Palette.GetColor(ColorId.UpgradePicto);
        var bevel = new Color(color.R / 2, color.G / 2, color.B / 2, color.A / 2);
        var text = EconomySettings.Upgrades[upgradeIdx].Name + "+";
        IdleUI.Instance.PopText(text, QuillmoorScene.FeedbackPosition.Position, color, bevel, worldPos: true);
    }

    private void AnnounceBladeTier(QuillmoorScene factory)
    {
        if (!HasJustEnteredTier(UpgradeId.Blade, factory.BladeInterval()))
            return;
        if (CheckIfNewMaxBladeLevelInScene(factory.SceneIndex, LevelOf(UpgradeId.Blade)))
        {
            Celebrate(factory.Laser ? "New Laser !" : "New Blade !", factory.GetBladeMaterial().Name, NewBladeSprite);
            CloseUpgradesList();
        }
        // Outside the record check, so a tier that was celebrated before still refreshes the
        // upgradables.
        factory.RefreshUpgradables(true);
    }

    private void AnnounceProcessorStage(QuillmoorScene factory)
    {
        // The tier test comes first, so a level inside a tier never writes to the preferences.
        if (
            !HasJustEnteredTier(UpgradeId.Processor, factory.SlicerInterval())
            || !CheckIfNewMaxSlicerLevelInScene(factory.SceneIndex, LevelOf(UpgradeId.Processor))
        )
            return;
        Celebrate("New Processor !", factory.GetCurrentSceneStage().SlicerName, NewProcessorSprite);
        factory.RefreshUpgradables(true);
        CloseUpgradesList();
    }
}
