/*
 * Builds the production line for the current factory and stage. InitLevel applies the look,
 * empties the belt, binds the machines, clones hidden section prototypes, places a first bar and
 * fills the piece pools. The steps lean on each other: positions and section templates come from
 * BindMachines, and the pools are made from the children of the prototypes. The show and hide
 * methods switch the slicers and blades on that line.
 */
namespace Quillmoor.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Null for a stage without such a section; its prototype is then null as well.
    /// </summary>
    public SceneNode? SectionBefore;
    public SceneNode SectionAfter = null!;
    public SceneNode Blade = null!;
    public SceneNode[] BladeSystems = [];
    public SceneNode[] Slicers = [];
    public Material BGMat = null!;
    public Material[] ThreadmilMats = [];

    /// <summary>A slot for scripts, emptied whenever the line is built.</summary>
    public Tween? gameOverTween;

    private SceneStage? _builtStage;
    private SectionTemplatePool[] _sectionPools = [];
    private SectionTemplatePool[] _avalanchePools = [];
    /// <summary>
    /// The prototypes are inactive, dressed copies of the stage's sections, destroyed and cloned
    /// again by each InitLevel.
    /// </summary>
    private SceneNode? _sectionBeforePrototype;
    private SceneNode? _sectionAfterPrototype;
    private SceneNode? _sectionAvalanchePrototype;
    private SceneNode _poolParking = null!;

    /// <summary>Tears the line down and builds it anew for the current factory, stage and conveyor.</summary>
    public void InitLevel()
    {
        var factory = QuillmoorScene;
        var stage = _builtStage = factory.GetCurrentSceneStage();
        var look = factory.LoadCurrentMaterialSet();
        MaxNbOfCrates = Math.Min(MaxNbOfCrates, factory.AvalancheCardboards.Length);
        ApplyLook(factory, look);
        ClearBelt();
        // Sets _bladeZ, _slicerZ and the section templates, which the spawn position, the
        // prototypes and PlaceFirstBar read further down.
        BindMachines(factory, stage);
        ComputeBarStats();

        // The refresh comes first because the rainbow check on the next line reads the VIP state.
        // ClearBelt has already emptied the belt, so that check has no old bars to repaint.
        VIPOrderManager.Instance.RefreshState();
        CheckIfSceneIsRainbow();
        // A new player should not have to wait for the first slice.
        if (QuillmoorSave.GetUpgradeLevel(UpgradeId.BeltSpeed) == 1)
            BarSpawnPosZ = _bladeZ - 0.2f;
        SetThreadMillAnimatorsSpeed(1);
        gameOverTween = null;
        factory.SetConveyor();
        factory.Node.GetInChildren<BonusBox>()?.Reset();

        ReplacePrototype(ref _sectionBeforePrototype, SectionBefore, look);
        ReplacePrototype(ref _sectionAfterPrototype, SectionAfter, look);
        // The avalanche takes its pieces from the last stage, whichever stage is current.
        ReplacePrototype(ref _sectionAvalanchePrototype, factory.SceneStages[^1].SectionAfter, look);
        SimplifyColliders(_sectionAvalanchePrototype!);
        PlaceFirstBar();
        RebuildPools();
        UpdatePanels();
    }

    /// <summary>Closes the old pools and makes one for each child of <paramref name="sectionToBreakDown"/>.</summary>
    public SectionTemplatePool[] CreatePools(
        SectionTemplatePool[]? poolsBefore,
        SceneNode sectionToBreakDown,
        int preWarm
    )
    {
        foreach (var pool in poolsBefore ?? [])
            pool.Close();
        SectionTemplatePool[] pools =
        [
            .. sectionToBreakDown.Children.Select(child => new SectionTemplatePool(child, _poolParking)),
        ];
        // The count applies to each pool: a section with 4 children and a count of 20 asks for 80
        // pieces.
        foreach (var pool in pools)
            pool.PreWarm(preWarm);
        return pools;
    }

    /// <summary>Swaps the colliders of a section's pieces for boxes, which are cheaper by the hundred.</summary>
    public void SimplifyColliders(SceneNode root)
    {
        // Colliders go at every depth, while the loop below gives a box only to the direct
        // children, the units that CreatePools makes pools of.
        foreach (var collider in root.GetAllInChildren<Collider>(includeInactive: true))
            collider.DestroyNow();
        var scale = QuillmoorScene.ApproximateAvalancheColliderScale;
        // Only width and height are scaled: at 0.8, a box of 1 by 1 by 0.2 becomes 0.8 by 0.8 by
        // 0.2.
        foreach (var child in root.Children)
            child.Add<BoxCollider>().Size *= new Vector3(scale, scale, 1);
    }

    public void ShowSlicers() => SetActive(QuillmoorScene.GetCurrentSceneStage().Slicers, true);

    public void ShowBlade() => QuillmoorScene.Blade.Active = true;

    /// <summary>
    /// Works on the array from the last BindMachines, which covers the slicers of the whole
    /// factory; ShowSlicers touches those of the current stage only.
    /// </summary>
    public void HideSlicers() => SetActive(Slicers, false);

    public void HideBlades() => SetActive(BladeSystems, false);

    private static void SetActive(SceneNode[] nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }

    private void ApplyLook(QuillmoorScene factory, MaterialsSet look)
    {
        // Wears3DTexture and TileSides read these two values, so they must be set before any piece
        // is textured.
        factory.Use3DTextures = look.Use3DMaterials;
        UVfrequency = look.UVfrequency;
        foreach (var stage in factory.SceneStages)
        {
            // Zip stops at the shorter list, so rolls without a matching paint keep what they
            // have. Each painted roll needs at least two material slots, as the paint goes into
            // the second.
            foreach (var (roll, paint) in stage.PaintRolls.Zip(look.rollsMaterials))
                roll.SharedMaterials[1] = paint;
        }
        BGMat.Color = factory.BGMatColor;
        foreach (var material in ThreadmilMats)
            material.Color = factory.ThreadmillsMatColor;
        BonusLayer.Instance.SpeedFX?.ChangeSpeedFXColor(factory.SpeedFXColor);
    }

    private void ClearBelt()
    {
        foreach (var bar in Bars.Concat(BarsAfter))
            bar.Destroy();
        SectionExtract?.Destroy();
        SectionExtract = _nextBar = _currentBar = null;
        Bars.Clear();
        BarsAfter.Clear();
        CurrentBar = 0;
        // A gold rush that only waited for its last gold to be chopped would now wait for ever.
        if (GoldLustBonus && !barsAreGold)
            QuillmoorScene.ResetGoldLust();
    }

    private void BindMachines(QuillmoorScene factory, SceneStage stage)
    {
        Blade = factory.Blade;
        BladeSystems = factory.AllBlades;
        Slicers = factory.AllSlicers;
        ThreadMillAnimators = factory.ThreadMillsAnimators;
        BladeAnimator = Blade.Require<Animator>();
        _bladeZ = Blade.Position.Z;
        // Without slicers, the processing point lies 0.15 before the blade: a blade at 2 gives
        // 1.85.
        _slicerZ = stage.Slicers.Length > 0 ? stage.Slicers[0].Position.Z : _bladeZ - 0.15f;
        SectionBefore = stage.SectionBefore;
        SectionAfter = stage.SectionAfter;
        CleanRoot = factory.CleanRoot;
        // Everything is hidden before the current stage's machines are shown; the other way round,
        // the line would end up with none visible.
        HideSlicers();
        HideBlades();
        ShowSlicers();
        ShowBlade();
    }

    private void ReplacePrototype(ref SceneNode? prototype, SceneNode? template, MaterialsSet look)
    {
        prototype?.Destroy();
        prototype = template?.Instantiate();
        if (prototype == null)
            return;
        prototype.Active = false;
        QuillmoorScene.Dress(prototype, look);
    }

    // A bar that is due beyond the processor is rolled through it, so that it arrives there as a finished section.
    private void PlaceFirstBar()
    {
        const float stride = 0.05f;
        // The bar starts no further than the processor. With the blade at 2, the processor at 1.85
        // and a spawn position of 1.9, it starts from 1.85 and is rolled until its distance is at
        // most 2 - 1.9 + 0.05 = 0.15. A spawn position of 1.8 skips the loop.
        CreateNewBar(Math.Min(BarSpawnPosZ, _slicerZ) - BarsLengths);
        while (Bars.Count > 0 && GetUpcomingBarDistance() > _bladeZ - BarSpawnPosZ + stride && BarSpawnPosZ > _slicerZ)
        {
            UpdateInfiniteBars();
            AdvanceRawBars(stride);
            AdvanceSections(stride);
        }
    }

    private void RebuildPools()
    {
        // Runs backwards because DestroyNow takes nodes out of the list being walked.
        for (var i = _poolParking.Children.Count - 1; i >= 0; i--)
            _poolParking.Children[i].DestroyNow();
        _sectionPools = CreatePools(_sectionPools, _sectionAfterPrototype!, 20);
        // One piece per cut of the big avalanche, up to 50: 6 waves of 5 cuts give 30, 12 waves
        // give 50 rather than 60.
        var avalancheSize = Math.Min(50, BigAvalancheNbWaves * AvalancheCutsPerWave);
        _avalanchePools = CreatePools(_avalanchePools, _sectionAvalanchePrototype!, avalancheSize);
    }
}
