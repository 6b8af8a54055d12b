namespace Quillmoor.Game;

/// <summary>The idle manager of the factory game: it builds and runs the production line of the current factory.</summary>
public sealed partial class GameManager : IdleManager<QuillmoorSceneSave>
{
    private const float BasePhysicsStep = 0.02f;
    private const float MaxPhysicsStep = 0.1f;

    /// <summary>Counts the parts paid, for the factory's slices per second.</summary>
    public GainCollector SliceCounter = new(scaledTime: true);
    public float tapSpeedMutliplier = 1;
    public float bonusSpeedMutliplier;

    /// <summary>Extra belt speed, with which the tap button drives the standing belt of the first lesson.</summary>
    public float forceTapSpeed;
    public bool StartRecordingData;

    private Tween? _onTapTween;
    private StreamWriter? s;

    /// <summary><see cref="IdleManagerBase.Instance"/> under its real type.</summary>
    public static GameManager Current => (GameManager)Instance;

    public QuillmoorScene QuillmoorScene => (QuillmoorScene)CurrentScene;

    public QuillmoorScene GetQuillmoorScene => QuillmoorScene;

    public QuillmoorSceneSave QuillmoorSave => (QuillmoorSceneSave)CurrentScene.sceneSave;

    /// <summary>The record that also holds the game-wide flags and the orders.</summary>
    public QuillmoorSceneSave FirstFactorySave => (QuillmoorSceneSave)GetSave().GetSceneSave(0, true)!;

    /// <summary>A factory's record, or null while it is locked.</summary>
    public QuillmoorSceneSave? FactorySave(int sceneIndex) =>
        GetSave().GetSceneSave(sceneIndex, false) as QuillmoorSceneSave;

    public override void SetScene(IdleScene scene)
    {
        base.SetScene(scene);
        // Before the line is built: a save on the way would stamp the last factory's rate into this one's record.
        SliceCounter.Reset(QuillmoorSave.NominalSlicePerSeconds);
        InitLevel();
        AvalancheTween?.Kill();
        foreach (var crate in BonusLayer.Instance.Node.GetAllInChildren<AvalancheBonus>(includeInactive: true))
            crate.Node.Destroy();
    }

    /// <summary>Doubles the pace of the line and lets it fall back over <paramref name="time"/> seconds.</summary>
    public void SpeedUp(float time)
    {
        _onTapTween?.Kill();
        _onTapTween = Tween.Float(2, 1, time, value => tapSpeedMutliplier = value).SetEase(Ease.InQuad);
    }

    public void SetBonusSpeedMultiplier(float speed) => bonusSpeedMutliplier = speed;

    public void SetXPMultiplier(float multiplier) => XPMultiplier = multiplier;

    public void AddSliceCount() => SliceCounter.Add(1);

    protected override void OnStart()
    {
        base.OnStart();
        Tween.SetCapacity(2000, 1000);
        _poolParking = new SceneNode("PoolParking") { Active = false };
        // Inactive, so that a part's body enters the physics world once, in its final pose.
        SectionToFreeRoot = new SceneNode("SectionToFreeRoot") { Active = false };
        RestartAvalancheTimer();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsGameInitialized)
            return;
        UpdateUnlockConveyorButton();
        UpdateGainBoxMultiplier();
        UpdatePanels();
        UpdateFinesse();
        UpdateInfiniteBars();
        UpdateTimeScale();
        AdvanceLine();
        TrackBarAtBlade();
        if (GetSave().Level >= UseAvalancheBonusAfterLevel)
            UpdateAvalancheBonus();
        CheckforTutos();
        if (StartRecordingData)
            s ??= new StreamWriter(Application.DataPath("bladeDebug.txt"));
        BladeAnimator.Play("Cut", bladePhase);
        CheckInputs();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        s?.Dispose();
    }

    private void UpdateTimeScale()
    {
        bonusSpeedMutliplier = Math.Max(bonusSpeedMutliplier, 1);
        // The fast-forward result plays its own time-lapse.
        if (!IdleUI.Instance.PopUpFastForwardBonus.Node.Active)
            Time.Scale = bonusSpeedMutliplier * tapSpeedMutliplier * SpeedUpFactor;
        Time.PhysicsStep = Math.Min(BasePhysicsStep * Time.Scale, MaxPhysicsStep);
    }
}
