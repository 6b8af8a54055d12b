namespace Quillmoor.Game;

/// <summary>
/// The always-visible HUD and the hub of the dialogs. Nothing notifies it: each frame it pulls what it shows from
/// the manager and the save. This file holds its life cycle and its fit to the screen.
/// </summary>
public partial class IdleUI : SceneComponent
{
    private const float TabletAspect = 1.3433334f;
    private const float TallPhoneAspect = 2.0444443f;
    private const float TallPhoneLift = 55;
    private const int FramesBetweenSpinChecks = 60;

    public UiRect Header = null!;
    public UiRect Bottom = null!;
    public SceneNode TopRightLayout = null!;
    public SceneNode BottomLeftLayout = null!;
    public SceneNode BannerBackground = null!;
    public ParticleEmitter TapPs = null!;
    public Image LoadingBGImage = null!;
    public Image LoadingSplashImage = null!;
    public Text LoadingText = null!;
    public InternetTime internetTime = null!;

    /// <summary>Tile i serves upgrade i.</summary>
    public BottomUpgradeButton[] UpgradeButtons = [];

    private bool _initialized;
    private Canvas _canvas = null!;

    public static IdleUI Instance { get; private set; } = null!;

    public DeviceType DeviceType { get; private set; }

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private static IdleGameSaveBase Save => Manager.GetSave();

    protected override void OnCreate()
    {
        Instance = this;
        _canvas = Node.Require<Canvas>();
        CheckDevice();
        DevConsole.Register(this);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < UpgradeButtons.Length; i++)
        {
            UpgradeButtons[i].TargetUpgrade = i;
            UpgradeButtons[i].Refresh();
            UpgradeButtons[i].UpgradesPicto.Sprite = Manager.EconomySettings.Upgrades[i].Icon;
        }
        BindButtons();
        CreatePools();
        ShowMultiplierControls(true);
        CheckSpinAvailability();
    }

    /// <summary>The one-time set-up, once the save, the configuration and the first factory are in place.</summary>
    public void Initialize()
    {
        Tween.Delay(1, () => _tabInit = true, unscaled: true);
        _initialized = true;
        SetPositionMultiplyCounterOnStart();
        SetPositionXPMultiplyCounterOnStart();

        // The live configuration has been applied since the start, and may have changed either.
        ShowMultiplierControls(true);
        Manager.Palette.Repaint();

        PopUpMultiSceneIcon.Sprite = Manager.SceneSelectionIcon;
        foreach (BottomUpgradeButton tile in UpgradeButtons)
            tile.Node.Active = Manager.DisplayUIUpgradesButtons;
        PopUpPrestigeIcon.Sprite = Manager.PrestigeIcon;
        PopUpPrestigeImage.Sprite = Manager.PrestigePopUpImage;
        PopUpFastForwardIcon.Sprite = Manager.FastForwardIcon;
        PopUpFastForward.Init();
        PopUpLottery.Init();
        PopUpLogInBonusIcon.Sprite = Manager.LogInBonusIcon;
        HardCurrencyIcon.Sprite = Manager.HardCurrencyIcon;
        XPMultiplierIcon.Sprite = Manager.XPMultiplierIcon ?? XPMultiplierIcon.Sprite;
        HCMaterial.MainTexture = Manager.HardCurrencyIcon;

        UpdateTabsYPosition(true);
        DisplaySideButtons();
    }

    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
            return;
        DisplayBalances();
        DisplayLevel();
        DisplayTimer();
        DisplayMultiplierCountdown();
        DisplaySideButtons();
        if (Input.BackPressed && Manager.UseBackButton)
            OnBackKey();
        if (Time.Frame % FramesBetweenSpinChecks == 0)
            CheckSpinAvailability();
        Shader.SetGlobalFloat("UnscaledTime", Time.UnscaledElapsed);
    }

    protected override void OnPause(bool paused)
    {
        if (!_initialized || !IdleManagerBase.IsGameInitialized)
            return;
        if (paused)
        {
            Manager.CurrentScene.sceneSave.Leave();
            Manager.SaveGame();
        }
        else
        {
            Manager.DisplayAwayBonus();
            CheckSpinAvailability();
        }
    }

    protected override void OnDestroy() => DevConsole.Unregister(this);

    public void CheckDevice()
    {
        float aspect = (float)Screen.Height / Screen.Width;
        DeviceType =
            aspect <= TabletAspect ? DeviceType.iPad
            : aspect > TallPhoneAspect ? DeviceType.iPhoneX
            : DeviceType.iPhone;
        // A tablet needs nothing here: the canvas scaler matches the height of a wide screen by itself.
        if (DeviceType == DeviceType.iPhoneX)
            Bottom.AnchoredPosition = new Vector2(0, TallPhoneLift);
        SetNotchOffset();
    }

    public void SetNotchOffset() => Tween.Delay(0.1f, FitHeaderToSafeArea, unscaled: true);

    /// <summary>Hides or shows the side groups or, with <paramref name="force"/>, the whole canvas.</summary>
    [ConsoleCommand]
    public void ToggleUI(bool on, bool force)
    {
        if (force)
        {
            _canvas.Enabled = on;
            return;
        }
        TopRightLayout.Active = on;
        BottomLeftLayout.Active = on;
        // A running lesson keeps away what it hides, the ×2 button among them, unless its step points at that button.
        ShowMultiplierControls(
            on && (!TutorialManager.InTutorial || TutorialManager.ActiveStep?.ButtonTarget == MultiplierPopUpButton)
        );
    }

    [ConsoleCommand]
    public void ToggleCameraBonus(bool on) => BonusLayer.Instance.BonusCamera.Node.Active = on;

    [ConsoleCommand]
    public void ElevateBottomButtons(float distance, bool adBanner)
    {
        BannerBackground.Active = adBanner;
        Bottom.AnchoredPosition = new Vector2(0, distance);
    }

    /// <summary>The developer console opens by its own key.</summary>
    public void OpenConsole() { }

    private void FitHeaderToSafeArea()
    {
        Rect safe = Screen.SafeArea;
        Header.AnchorMin = safe.Min / Screen.Size;
        Header.AnchorMax = safe.Max / Screen.Size;
    }
}
