namespace Quillmoor.Game;

/// <summary>The lucky wheel. Won spins are added at once; won currency is paid when the dialog is left.</summary>
public partial class PopUpWheel : PopUp
{
    public const int NBSEGMENTS = 6;

    public Sprite? FreeSpinIcon;
    public AdButton SpinButton = null!;
    public CustomButton KeepButton = null!;
    public SceneNode ButtonsRoot = null!;
    public WocSegment[] Segments = [];
    public Color[] WheelSegmentsColors = [];
    public Text NextFreeSpinText = null!;
    public Text AdSpinsCounter = null!;

    /// <summary>The last random landing, which the next one never repeats.</summary>
    public int prevResult = -1;

    private HugeNumber _nbHCWon;
    private HugeNumber[] _nbSCWon = [];
    private bool _wheelHasBeenInitialized;

    /// <summary>The prize that the last spin stopped on, from its landing until the next spin.</summary>
    public Prize? LastWin { get; private set; }

    /// <summary>Diamonds won since the dialog was opened, which leaving it pays.</summary>
    public HugeNumber HCWon => _nbHCWon;

    /// <summary>Each factory's currency won since the dialog was opened, which leaving it pays.</summary>
    public IReadOnlyList<HugeNumber> SCWon => _nbSCWon;

    public bool HasWinnings => _nbHCWon > 0 || Array.Exists(_nbSCWon, amount => amount > 0);

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private static IdleGameSaveBase Save => Manager.GetSave();

    private static bool HasSpins => Save.NbFreeSpins > 0 || Save.NbAdSpins > 0;

    public void Show(List<Prize>? prizes = null)
    {
        Node.Active = true;
        LastWin = null;
        TrackingManager.LogAppEvent("lucky_wheel_open");
        Array.Resize(ref _nbSCWon, Manager.Scenes.Length);
        Init(prizes);
    }

    /// <summary>Fills the wheel with the given prizes or with drawn ones, unless it holds some not yet spun for.</summary>
    public void Init(List<Prize>? prizes = null)
    {
        if (_wheelHasBeenInitialized)
            return;
        ResetWheel();
        Fill(prizes);
    }

    public void InitSpinButton()
    {
        SpinButton.RequireAd = Save.NbFreeSpins <= 0;
        SpinButton.active = HasSpins;
        SpinButton.Init(
            Save.NbFreeSpins > 0 ? $"Free Spin\n<size=32>{Save.NbFreeSpins} left</size>"
            : Save.NbAdSpins > 0 ? $"Spin {Save.NbAdSpins}/{Manager.AdSpinReloadAmount}"
            : "Spin"
        );
    }

    public void SpinClicked()
    {
        if (!HasSpins || !ButtonsRoot.Active)
            return;
        if (Save.NbFreeSpins > 0)
            Save.NbFreeSpins--;
        else
            Save.NbAdSpins--;
        Init();
        Spin();
    }

    public void Spin()
    {
        TrackingManager.LogAppEvent("lucky_wheel_spin");
        LastWin = null;
        var landing = DrawLanding();
        if (Save.LuckiestWheelCount > 0)
        {
            landing = GetBestPrizeID();
            Save.LuckiestWheelCount--;
        }
        Book(selectedPrizes[landing]);
        _wheelHasBeenInitialized = false;
        Manager.SaveGame();
        AnimateSpin(landing);
    }

    /// <summary>Pays the winnings and hides the dialog.</summary>
    public void ClosePopup()
    {
        ClaimPrizes();
        StopAnimation();
        Node.Active = false;
    }

    public void ClaimPrizes()
    {
        for (var factory = 0; factory < Math.Min(_nbSCWon.Length, Save.UnlockedScenesCount); factory++)
        {
            if (_nbSCWon[factory] > 0)
                Manager.GainCurrency(_nbSCWon[factory], factory);
        }
        if (_nbHCWon > 0)
            Manager.GainHardCurrency(_nbHCWon.ToLossyLong(), "Wheel");
        Array.Clear(_nbSCWon);
        _nbHCWon = 0;
        Manager.SaveGame();
    }

    public override void Close()
    {
        if (CanBeClosed())
            ClosePopup();
    }

    protected override void OnStart()
    {
        KeepButton.OnButtonClicked += ClosePopup;
        SpinButton.OnButtonClicked += SpinClicked;
    }

    protected override void OnUpdate()
    {
        SwingCursor();
        InitSpinButton();
        AdSpinsCounter.Content = "";
        NextFreeSpinText.Content =
            HasSpins ? ""
            : InternetTime.Instance.GetInternetTime() is { } now ? CountdownText(now)
            : "Internet needed";
    }

    protected override void OnQuit()
    {
        if (Node.Active)
            ClaimPrizes();
    }

    /// <summary>The wait until the spins are refilled.</summary>
    internal static string CountdownText(DateTime now) =>
        "Next in: "
        + ClockText.HoursMinutesSeconds(Save.LastCollectedFreeSpin.AddHours(Manager.HoursBetweenWheelReload) - now);

    private int DrawLanding()
    {
        int result;
        do result = Rng.Range(0, NBSEGMENTS);
        while (result == prevResult);
        return prevResult = result;
    }

    private void Book(Prize prize)
    {
        if (prize.PType == PrizeType.FreeSpin)
            Save.NbFreeSpins += (int)prize.Amount.ToLossyLong();
        else if (prize.PType == PrizeType.SC)
            _nbSCWon[prize.ScLevel] += prize.Amount;
        else
            _nbHCWon += prize.Amount;
    }
}
