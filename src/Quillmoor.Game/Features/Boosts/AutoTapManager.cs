namespace Quillmoor.Game;

/// <summary>
/// The HUD button that presses the tap button for the player: for one run after an ad, or, in timer mode, for as
/// long as the saved window is open.
/// </summary>
public class AutoTapManager : SceneComponent
{
    private const float ShortestDelay = 1f / 60;

    public string PopUpTitle = "AutoTap";
    public string PopUpMessage = "AutoTap for 2 min.";

    /// <summary>The length of one run, in seconds.</summary>
    public float AutoTapDuration;

    /// <summary>The real time between two taps, in seconds.</summary>
    public float autoTapDelay;

    public int MinLevel = 5;
    public SceneNode VisibleRoot = null!;
    public SceneNode BtnRoot = null!;
    public SceneNode AutoTapIcon = null!;
    public SceneNode AddTimeRoot = null!;
    public SceneNode TipRoot = null!;
    public Text TimerText = null!;
    public PopUpAutoTap PopUpAutoTap = null!;

    private GameManager _gm = null!;
    private TapButtonScript _tapButton = null!;
    private bool _autoTapping;
    private int _tapsLeft;
    private float _untilNextTap;
    private Watched<long> _shownSeconds;

    public bool IsAutoTapping => _autoTapping;

    /// <summary>Whether the player has come far enough for the button, which a tutorial may still keep away.</summary>
    public bool IsOnOffer =>
        IdleManagerBase.IsGameInitialized
        && GameManager.Current.GetSave() is var save
        && (save.Level >= MinLevel || save.PrestigeCount > 0);

    private float Delay => Math.Max(autoTapDelay, ShortestDelay);

    private bool IsWindowOpen => _gm.AutoTapAddTime && _gm.FirstFactorySave.IsAutoTapOn;

    public void OnAutoTapButtonClicked()
    {
        if (_gm.AutoTapAddTime)
            PopUpAutoTap.Show();
        else if (!_autoTapping)
            OfferRun();
    }

    public void AutoTap()
    {
        if (_autoTapping || TutorialManager.InTutorial)
            return;
        _autoTapping = true;
        _tapsLeft = (int)MathF.Ceiling(AutoTapDuration / Delay);
        _untilNextTap = 0;
        if (!_gm.AutoTapAddTime)
            BtnRoot.Active = TipRoot.Active = false;
        TapOrStop();
    }

    public void UpdateButtonAsepct()
    {
        var open = IsWindowOpen;
        AutoTapIcon.Active = !open;
        AddTimeRoot.Active = TimerText.Node.Active = open;
        if (!open)
            return;
        ShowTimeLeft(_gm.FirstFactorySave.RemainingAutoTapTime);
        AutoTap();
    }

    protected override void OnStart()
    {
        _gm = GameManager.Current;
        _tapButton = _gm.TapButton.Node.GetInParent<TapButtonScript>()!;
    }

    // The taps are timed here and not by a routine, which would die when a celebration hides the HUD's side bars.
    protected override void OnUpdate()
    {
        if (!IdleManagerBase.IsGameInitialized)
        {
            VisibleRoot.Active = false;
            return;
        }
        VisibleRoot.Active = IsOnOffer && !TutorialManager.InTutorial;
        if (_autoTapping)
        {
            _untilNextTap -= Time.UnscaledDelta;
            if (TutorialManager.InTutorial)
                Stop();
            else if (_untilNextTap <= 0)
                TapOrStop();
        }
        UpdateButtonAsepct();
    }

    private void OfferRun() =>
        IdleUI.Instance.PopUpFriendlyBonus.Show(
            -1,
            PopUpTitle,
            _gm.AutoTapPopUpPicto,
            string.Format(PopUpMessage, (int)(AutoTapDuration / 60)),
            null,
            "Auto_tap",
            AutoTap,
            hasConfirmationPopUp: false,
            "Start",
            requireAd: true
        );

    private void TapOrStop()
    {
        if (_gm.AutoTapAddTime ? !IsWindowOpen : _tapsLeft <= 0)
        {
            Stop();
            return;
        }
        _tapButton.OnClick();
        _tapsLeft--;
        _untilNextTap += Delay;
    }

    private void Stop()
    {
        _autoTapping = false;
        BtnRoot.Active = TipRoot.Active = true;
    }

    private void ShowTimeLeft(TimeSpan remaining)
    {
        if (_shownSeconds.Changed(ClockText.WholeSeconds(remaining)))
            TimerText.Content = ClockText.MinutesSeconds(remaining);
    }
}
