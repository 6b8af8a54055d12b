using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>
/// The layer of the manager that knows the type of the factory records: it starts the game up, owns the save, enters
/// factories and handles taps on the world.
/// </summary>
public abstract partial class IdleManager<SceneSaveType> : IdleManagerBase
    where SceneSaveType : IdleSceneSave, new()
{
    private const float TapRayLength = 1000;

    public List<SceneNode> ReadyIndicators = [];

    public override void ChangeScene(IdleScene scene)
    {
        _currentScene.sceneSave.Leave();
        SetScene(scene);
        DisplayAwayBonus();
        FillUpgradablesDictionary();
        SaveGame();
        NotificationManager.Instance.ProcessNotificationScheduling(false);
        ScriptOnChangeScene?.Fire(scene);
    }

    /// <summary>Replaces the running factory by a new copy of the given template.</summary>
    public virtual void SetScene(IdleScene scene)
    {
        if (_currentScene is not null)
        {
            _currentScene.Cleanup();
            // Until it is gone at the end of the frame, the old line must not pay into the new factory.
            _currentScene.Node.Active = false;
            _currentScene.Node.Destroy();
        }

        var record = Save.GetSceneSave(scene.SceneIndex, true)!;
        record.Init(scene);
        _nominalGainCollector.Reset(record.baseNominalGain);
        _actualGainCollector.Reset(record.baseActualGain);

        // The copy is bound to its record before any of its creation hooks can ask for it.
        var holder = SceneNode.Template("Entering");
        _currentScene = scene.Instantiate(holder);
        _currentScene.sceneSave = record;
        _currentScene.Node.Name = "Scene(Clone)";
        _currentScene.Node.SetParent(Node, keepWorld: false);

        IdleUI.Instance.OnSceneChanged();
        NotificationManager.Instance.ProcessNotificationScheduling(false);
        _currentScene.RefreshUpgradables(false);
        ScriptOnSetScene?.Fire(scene);
    }

    public override bool IsCurrentScene(int idxScene) => idxScene == _currentScene?.SceneIndex;

    public override void OnTap() { }

    public override void TriggerHaptics(HapticKind kind)
    {
        if (IsGameInitialized && Save.HapticsActive)
            Haptics.Play(kind);
    }

    public override void CheckSettingsValue()
    {
        if (Save.SoundActive)
            SoundManager.Instance.UnmuteSound();
        else
            SoundManager.Instance.MuteSound();
    }

    public virtual string GetRandomUserID(int length)
    {
        const string alphabet = "0123456789azertyuiopmlkjhgfdsqwxcvbn";
        return string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[Rng.Range(0, alphabet.Length)]));
    }

    protected override void OnStart()
    {
        var hud = IdleUI.Instance;
        CameraScene.FieldOfView = hud.DeviceType switch
        {
            DeviceType.iPhoneX => iPhoneXFOV,
            DeviceType.iPad => iPadFOV,
            _ => CameraScene.FieldOfView,
        };
        Input.MultiTouchEnabled = MultiTouchEnabled;
        Screen.KeepAwake = true;
        Application.TargetFrameRate = 60;
        ShowLoadingScreen(hud);
        StartRoutine(Initialise());
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && !IdleUI.Instance.IsPopupOpened)
        {
            if (IdleUI.IsPointerOverUIObject())
                return;
            TapWorld();
        }
        FlushPopGroups();
        OfferHeldAbsence();
    }

    /// <summary>The end of start-up: the save is loaded and a factory is running.</summary>
    protected virtual void OnInitialized()
    {
        CompileInterstitialPattern();
        StartRoutine(HideLoadingScreen());
        ScriptOnInitialized?.Fire();
        IdleUI.Instance.PopUpMultiScene.Init();
    }

    protected override void OnDestroy()
    {
        _isInitialized = false;
        DevConsole.Unregister(this);
    }

    // The live configuration can set the pattern, and a slip in it is no reason to keep the player out.
    private void CompileInterstitialPattern()
    {
        try
        {
            _ISRegex = new Regex(ISRegexPattern);
        }
        catch (ArgumentException exception)
        {
            Debug.LogWarning($"{nameof(ISRegexPattern)} is ignored: {exception.Message}");
        }
    }

    private void ShowLoadingScreen(IdleUI hud)
    {
        hud.LoadingBGImage.Color = LoadingBGColor;
        if (LoadingSplashImage is not null)
            hud.LoadingSplashImage.Sprite = LoadingSplashImage;
        hud.LoadingBGImage.Node.Active = true;
        hud.LoadingText.Color = Color.White;
        hud.LoadingText.Node.Active = true;
    }

    private static IEnumerable<Wait> HideLoadingScreen()
    {
        yield return Wait.EndOfFrame;
        IdleUI.Instance.LoadingBGImage.Node.Active = false;
    }

    private IEnumerable<Wait> Initialise()
    {
        // Everything that start-up calls into has then had its start hook.
        yield return Wait.NextFrame;
        while (!ConfigManager.Instance.IsLoaded)
            yield return Wait.NextFrame;

        try
        {
            // The events of start-up set off callbacks, which share the configuration's time.
            using (ConfigManager.Instance.StartUpScripts())
                BringGameUp();
        }
        // Half a game would sit behind the loading screen for ever.
        catch (Exception exception)
        {
            if (ConfigManager.Instance.StartAgainWithout(exception.Message))
                yield break;
            Debug.LogException(exception);
            throw new StartException($"The game could not start: {exception.Message}");
        }
    }

    private void BringGameUp()
    {
        LoadSave();
        for (int tutorial = 0; tutorial <= Save.LastTutoPassed; tutorial++)
            Save.TutoPassed.Add(tutorial);
        InitConfig();
        ReorderScenes();
        SaveRepair.FitToGame(Save, this);
        SetScene(Scenes[Math.Max(0, Save.UnlockedScenesCount - 1)]);
        DisplayAwayBonus();
        ScheduleNextBonus();
        CheckSettingsValue();
        FillUpgradablesDictionary();
        DevConsole.Register(this);
        IdleUI.Instance.Initialize();
        RefreshPermanentBonuses();
        RestorePermanentBonuses();
        foreach (var scene in Scenes)
            scene.UnlockCost.Reduce();
        if (UseTimeAsXP)
            StartLevelUpWithTime();
        _isInitialized = true;
        OnInitialized();
    }

    private void InitConfig()
    {
        string previousPanel = Save.ABTestPanel;
        Save.ABTestPanel = ConfigManager.Instance.DecidePanel(previousPanel);
        if (Save.ABTestPanel != previousPanel)
            SaveGame();
        if (!Application.IsEditor || ApplyConfigInEditor)
            ConfigManager.Instance.ApplyPanel(Save.ABTestPanel);
        TrackPanel();
    }

    private void ReorderScenes()
    {
        int[] order =
        [
            .. (ScenesReorder ?? "")
                .Split([',', ';', ' '], StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => int.TryParse(piece, out int index) ? index : -1),
        ];
        bool isPermutation = order.Order().SequenceEqual(Enumerable.Range(0, Scenes.Length));
        if (isPermutation)
            Scenes = Array.ConvertAll(order, index => Scenes[index]);
        for (int i = 0; i < Scenes.Length; i++)
            Scenes[i].SceneIndex = i;
    }

    private void TapWorld()
    {
        var ray = CameraScene.ScreenPointToRay(Input.PointerPosition);
        int mask = Physics.DefaultRaycastMask & ~ignoreRaycastLayer;
        if (TapPsScale == 0 || !Physics.Raycast(ray, out var hit, TapRayLength, mask))
            return;
        var effect = IdleUI.Instance.TapPs;
        effect.Node.Position = hit.Point + TapPsYOffset * Vector3.UnitY;
        effect.Node.LocalScale = new Vector3(TapPsScale);
        effect.Play();
        TriggerHaptics(HapticKind.Selection);
        OnTap();
    }
}
