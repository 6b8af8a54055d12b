namespace Quillmoor.Game;

/// <summary>
/// A dialog whose bar shows a boost's timer in steps. Each watched ad adds the next step, and a full bar grants
/// diamonds once per cooldown.
/// </summary>
public abstract class TimerStepsPopUp : PopUp
{
    private const float BarTweenSeconds = 0.5f;
    private const int DiamondsPerStep = 50;

    public Text ExplicationText = null!;
    public Text RemainingText = null!;
    public Text HCAmountText = null!;
    public Text DescriptionText = null!;
    public SceneNode ExtendText = null!;
    public Image FillBar1 = null!;
    public Image FillBar2 = null!;
    public SceneNode checkPicto = null!;
    public AdButton AdBtn = null!;
    public PurchaseButton? PurchaseBtn;
    public Sprite? AddSprite;
    public Sprite? CheckSprite;

    private Tween? _fillTween;
    private int[] _extensions = [];
    private bool _initalized;
    private bool _bonusGiven;

    /// <summary>The lengths of the bar's steps, in seconds.</summary>
    protected abstract int[]? Steps { get; }

    protected abstract bool IsRunning { get; }
    protected abstract TimeSpan Remaining { get; }
    protected abstract int CooldownHours { get; }
    protected abstract int BonusDiamonds { get; }
    protected abstract string BonusTitle { get; }
    protected abstract SceneNode BonusPicto { get; }

    /// <summary>When the diamonds were last granted, in local time.</summary>
    protected abstract DateTime LastBonusClaim { get; set; }

    protected bool CanAddTime => ComputeRemaining() < _extensions.Length - 1;

    private float FillAmount => _extensions.Length == 0 ? 0 : ComputeRemaining() / _extensions.Length;

    private TimeSpan CooldownLeft => Durations.FromHours(CooldownHours) - (Clock.Now - LastBonusClaim);

    public void Init()
    {
        if (!_initalized)
            AdBtn.OnButtonClicked += AddTime;
        _extensions = Steps ?? [];
        _initalized = true;
    }

    public virtual void Show()
    {
        Init();
        _bonusGiven = false;
        // Shown first, so that a bonus notice raised by the refresh lies on top.
        Node.Active = true;
        Refresh();
    }

    public void OnClose() => Close();

    /// <summary>How many steps the remaining time fills, with the fraction of the last one.</summary>
    public float ComputeRemaining()
    {
        var seconds = (float)Remaining.TotalSeconds;
        if (seconds < 0)
            return 0;
        float filled = 0;
        for (var i = 0; i < _extensions.Length; i++)
        {
            if (seconds < filled + _extensions[i])
                return i + (seconds - filled) / _extensions[i];
            filled += _extensions[i];
        }
        return _extensions.Length;
    }

    /// <summary>The index of the step in which the remaining time ends, or -1 when there is none left.</summary>
    public int ComputeCurrentExtention()
    {
        var steps = ComputeRemaining();
        return steps == 0 ? -1 : Math.Min((int)steps, _extensions.Length);
    }

    /// <summary>The whole minutes that the next ad adds.</summary>
    public int GetNextExtraTime() =>
        _extensions.Length == 0 ? 0 : _extensions[Math.Min(ComputeCurrentExtention() + 1, _extensions.Length - 1)] / 60;

    public HugeNumber GetHCPrice() => ComputeCurrentExtention() * DiamondsPerStep;

    public void AddTime()
    {
        Extend(GetNextExtraTime());
        _bonusGiven = false;
        TweenBars();
        IdleManagerBase.Instance.SaveGame();
        NotificationManager.Instance.ProcessNotificationScheduling(false);
    }

    public void TweenBars()
    {
        _fillTween?.Kill();
        FillBar1.FillAmount = FillAmount;
        _fillTween = FillBar2
            .TweenFill(FillAmount, BarTweenSeconds)
            .OnPhysicsClock()
            .OnComplete(() => _fillTween = null);
    }

    public void TryToGiveBonus()
    {
        // Without a cooldown, a full bar would pay and raise its notice anew in every frame.
        if (_bonusGiven || CooldownLeft >= TimeSpan.Zero)
            return;
        _bonusGiven = true;
        var notice = IdleUI.Instance.PopUpIAPConfirmation;
        notice.Init(BonusTitle, BonusDiamonds.ToString(), null);
        RewardEffects.DiamondBurst(notice, RewardEffects.Untimed);
        GrantBonus();
        LastBonusClaim = Clock.Now;
    }

    public virtual void RefreshInternetStatus() => DescriptionText.Content = AdStatus.Line;

    protected abstract string FormatRemaining(TimeSpan remaining);

    protected abstract void Extend(int minutes);

    protected abstract void GrantBonus();

    protected override void OnUpdate() => Refresh();

    protected virtual void Refresh()
    {
        RemainingText.Node.Active = IsRunning;
        if (IsRunning)
            RemainingText.Content = FormatRemaining(Remaining);
        if (_fillTween is null)
            FillBar1.FillAmount = FillBar2.FillAmount = FillAmount;
        RefreshBonusLine();
        RefreshAdButton();
        // Without steps there is no bar to fill, hence nothing to reward.
        if (!CanAddTime && _extensions.Length > 0)
            TryToGiveBonus();
        RefreshInternetStatus();
    }

    private void RefreshBonusLine()
    {
        var wait = CooldownLeft;
        var ready = wait <= TimeSpan.Zero;
        ExplicationText.Content = ready ? "Bonus" : "Next in " + ClockText.HoursMinutes(wait);
        HCAmountText.Content = BonusDiamonds.ToString();
        checkPicto.Active = !ready;
        BonusPicto.Active = ready;
    }

    private void RefreshAdButton()
    {
        var canAddTime = CanAddTime;
        AdBtn.active = canAddTime;
        ExtendText.Active = canAddTime;
        if (AdBtn.LabelText is { } label)
        {
            label.Content = $"+ {GetNextExtraTime()} min";
            label.Node.Active = canAddTime;
        }
        if (AdBtn.AdImage is { } picture)
            picture.Sprite = canAddTime ? AddSprite : CheckSprite;
    }
}
