namespace Quillmoor.Game;

/// <summary>One factory: what makes it differ from the others, and the figures that its upgrades give the line.</summary>
public sealed partial class QuillmoorScene : IdleScene
{
    public bool UseUVs;
    public bool Use3DTextures;
    public Color BGMatColor;
    public Color ThreadmillsMatColor;
    public Gradient signColors = null!;
    public Gradient objectColors = null!;
    public Animator[] ThreadMillsAnimators = [];

    /// <summary>The parent of everything that the line creates.</summary>
    public SceneNode CleanRoot = null!;
    public SceneNode Blade = null!;
    public SceneStage[] SceneStages = [];
    public Color SpeedFXColor;
    public Range Spacing = new(3, 0.2f);
    public Range BarLength = new(3, 8);
    public Range Speed = new(1, 4);
    public Range Thickness = new(1.5f, 0.15f);
    public bool Laser;
    public MeshRenderer[] BladesRenderers = [];
    public Material[] BladeMaterials = [];
    public Material[] LaserMaterials = [];
    public SceneNode[] AllSlicers = [];
    public SceneNode[] AllBlades = [];
    public SceneNode FeedbackPosition = null!;
    public FeedbackGlow FeedbackGlow = null!;
    public PotatoResolver? PotatoResolver;

    private static GameManager Manager => GameManager.Current;

    /// <summary>The factory's record, or null while it is locked.</summary>
    public QuillmoorSceneSave? QuillmoorSceneSave => Manager.FactorySave(SceneIndex);

    public HugeNumber SlicesPerSecond =>
        Manager.IsCurrentScene(SceneIndex)
            ? Manager.SliceCounter.GetAverage()
            : QuillmoorSceneSave?.NominalSlicePerSeconds ?? 0;

    private QuillmoorSceneSave Record => QuillmoorSceneSave!;

    protected override void OnCreate()
    {
        _reflectionProbe = Node.GetInChildren<ReflectionProbe>(includeInactive: true);
        DevConsole.Register(this);
        UpdateReflectionProbe();
    }

    protected override void OnStart() => RefreshCardboards();

    protected override void OnDestroy() => DevConsole.Unregister(this);

    // A configuration may give an upgrade fewer levels than it has tiers; each tier then takes one level.
    public int SlicerInterval() => Math.Max(1, Manager.GetMaxUpgrade(UpgradeId.Processor) / SceneStages.Length);

    public int BladeInterval() => Math.Max(1, Manager.GetMaxUpgrade(UpgradeId.Blade) / BladeMaterials.Length);

    public SceneStage GetCurrentSceneStage() =>
        SceneStages[Math.Min(SceneStages.Length - 1, LevelOf(UpgradeId.Processor) / SlicerInterval())];

    public Material GetBladeMaterial(bool slicer = false)
    {
        var tier = Math.Min(BladeMaterials.Length - 1, LevelOf(UpgradeId.Blade) / BladeInterval());
        return slicer || !Laser ? BladeMaterials[tier] : LaserMaterials[tier];
    }

    /// <summary>The XP factor of a part at a ratio of the blade upgrade; -1 stands for the current one.</summary>
    public float GetBladeXPMultiplier(float levelRatio = -1)
    {
        if (Manager.UseTimeAsXP)
            return 1;
        if (levelRatio == -1)
            levelRatio = RatioOf(UpgradeId.Blade);
        return FloatMath.Lerp(Manager.minXPMultiplier, Manager.maxXPMultiplier, levelRatio);
    }

    public float GetThreadMillsSpeed()
    {
        // The first lesson has the player start the belt by tapping.
        if (TutorialManager.InTutorial && Manager.GetSave() is { CurrentTutorial: 0, CurrentTutorialStep: < 2 })
            return 0;
        return Speed.GetValue(RatioOf(UpgradeId.BeltSpeed));
    }

    public float GetBarLength() =>
        BarLength.GetValue(RatioOf(Manager.ProductUpgradeMode ? UpgradeId.Blade : UpgradeId.BarSize));

    public float GetBarSpacing() =>
        Spacing.GetValue(RatioOf(Manager.ProductUpgradeMode ? UpgradeId.XPBoost : UpgradeId.BeltSpeed));

    /// <summary>The thickness of a slice, chosen so that a bar divides into a whole number of them.</summary>
    public float GetSliceFinesse(float multiplier = 1)
    {
        var ratio = RatioOf(UpgradeId.BarSize);
        return DivideEvenly(BarLength.GetValue(ratio), Thickness.GetValue(ratio) * multiplier) * 0.5f;
    }

    public float GetSliceFinesse(float thicknessRatio, float barLength) =>
        DivideEvenly(barLength, Thickness.GetValue(thicknessRatio));

    public HugeNumber GetSliceGain() => Manager.GetSliceGain(SceneIndex, LevelOf(UpgradeId.SliceValue));

    public HugeNumber GetSliceGain(float ratio) => Manager.GetSliceGain(SceneIndex, ratio);

    /// <summary>What one of the parts that a slice of <paramref name="stage"/> breaks into is worth.</summary>
    public HugeNumber GetPartPrice(SceneStage stage) =>
        GetSliceGain() * (1.0 / stage.OutputNumber) * Manager.GetSlicerGainBonus();

    public override HugeNumber GetBonusPerSecond() =>
        Manager.IsCurrentScene(SceneIndex)
            ? Manager.GetAverageNominalGains()
            : QuillmoorSceneSave?.baseNominalGain ?? 0;

    [ConsoleCommand]
    public void LogGainPerSecond() => Debug.Log(GetBonusPerSecond().ToString());

    public override void Cleanup()
    {
        foreach (var child in CleanRoot.Children)
            child.Destroy();
        EndTimedBonus();
        // The gold that would have ended the rush has just been swept off the line.
        ResetGoldLust();
    }

    private static float DivideEvenly(float length, float thickness)
    {
        var slices = MathF.Round(length / thickness);
        return slices is >= 2 and < int.MaxValue ? length / slices : length;
    }

    private int LevelOf(int upgradeIdx) => QuillmoorSceneSave?.GetUpgradeLevel(upgradeIdx) ?? 1;

    private float RatioOf(int upgradeIdx) => QuillmoorSceneSave?.GetUpgradeRatio(upgradeIdx) ?? 0;
}
