/*
 * Shows the gain multiplier offer and the time left on two running multipliers as items that slide
 * in from the left edge and stack downwards. The per-frame update calls DisplayTimer and
 * DisplayMultiplierCountdown, which pass the wanted visibility to SetTabVisible; that acts only
 * when it differs from the state kept in a Tab, then slides the item and restacks the tabs. Taking
 * the offer uses two events: the ad trigger stores the offer, and the click handler pays it into
 * the save.
 */
namespace Quillmoor.Game;

// The ad button that extends the gain multiplier, and the two countdown tabs below it.
public partial class IdleUI
{
    /// <summary>Where the button and the tabs wait, beyond the left edge, until they slide in.</summary>
    public const float HiddenTabX = -447;

    private const float MultiplierButtonHeight = 170;
    private const float TabHeight = 125;
    private const float XPTabStartY = -150;
    private const float SlideSeconds = 0.5f;

    public SceneNode MultiplierLayout = null!;
    public AdButton MultiplierButton = null!;
    public Text MultiplierButtonText = null!;
    public SceneNode MultiplierCountdown = null!;
    public Text MultiplierCountdownText = null!;
    public SceneNode XPMultiplierCountdown = null!;
    public Image XPMultiplierIcon = null!;
    public Text XPMultiplierCountdownText = null!;

    /// <summary>Opens the multiplier dialog; shown in place of <see cref="MultiplierLayout"/> when that is in use.</summary>
    public CustomButton MultiplierPopUpButton = null!;

    /// <summary>
    /// Tab is a mutable struct, so these fields hold the state itself. Pass them by ref or call
    /// them in place; a copy would take the change and leave the field as it was.
    /// </summary>
    private Tab _multiplyButton;
    private Tab _multiplyCounter;
    private Tab _xpMultiplyCounter;
    /// <summary>
    /// While this is false, restacking jumps instead of gliding. Initialize turns it on after an
    /// unscaled delay of one second.
    /// </summary>
    private bool _tabInit;
    private MultiplierExtention? _currentExtentionForAd;
    private Watched<float> _shownExtraTime;

    /// <summary>
    /// Runs every frame, so the label is rebuilt only when the offered minutes change. With no
    /// offer the old text stays on the button while it slides out.
    /// </summary>
    public void DisplayTimer()
    {
        MultiplierExtention? extension = Manager.GetCurrentPossibleExtention();
        SetMultiplyButtonVisible(extension != null);
        if (extension != null && _shownExtraTime.Changed(extension.extraTime))
            MultiplierButtonText.Content = $"Gain X2 for {extension.extraTime} mins";
    }

    /// <summary>
    /// Nothing is counted down here: flags and times are read afresh from the save, and a tab
    /// starts to leave on the first frame its flag is off.
    /// </summary>
    public void DisplayMultiplierCountdown()
    {
        SetMultiplyCounterVisible(Save.IsMultiplierOn);
        _multiplyCounter.ShowTime(MultiplierCountdownText, Save.RemainingMultiplierTime);
        SetXPMultiplyCounterVisible(Save.IsXPMultiplierOn);
        _xpMultiplyCounter.ShowTime(XPMultiplierCountdownText, Save.RemainingXPMultiplierTime);
    }

    public void SetMultiplyButtonVisible(bool visible) =>
        SetTabVisible(ref _multiplyButton, MultiplierButton.Node, visible, afterPause: true);

    public void SetMultiplyCounterVisible(bool visible) =>
        SetTabVisible(ref _multiplyCounter, MultiplierCountdown, visible, afterPause: false);

    public void SetXPMultiplyCounterVisible(bool visible) =>
        SetTabVisible(ref _xpMultiplyCounter, XPMultiplierCountdown, visible, afterPause: false);

    /// <summary>
    /// Slide starts from the current X, so a tab whose multiplier is already running is put outside
    /// the edge first; otherwise it would start from wherever the scene had left it.
    /// </summary>
    public void SetPositionMultiplyCounterOnStart()
    {
        if (Save.IsMultiplierOn)
            MultiplierCountdown.Rect.AnchoredPosition = new Vector2(HiddenTabX, 0);
    }

    public void SetPositionXPMultiplyCounterOnStart()
    {
        // This height lasts only until Initialize restacks the tabs without animation.
        if (Save.IsXPMultiplierOn)
            XPMultiplierCountdown.Rect.AnchoredPosition = new Vector2(HiddenTabX, XPTabStartY);
    }

    /// <summary>Stacks the tabs under whatever is visible above them.</summary>
    public void UpdateTabsYPosition(bool instant)
    {
        // With the button and both tabs showing, the tabs stand at -170 and -170 - 125 = -295.
        // With only the XP tab showing, it moves up to 0.
        float y = _multiplyButton.Visible ? -MultiplierButtonHeight : 0;
        bool slide = !instant && _tabInit;
        _multiplyCounter.MoveToY(MultiplierCountdown.Rect, y, slide);
        _xpMultiplyCounter.MoveToY(XPMultiplierCountdown.Rect, _multiplyCounter.Visible ? y - TabHeight : y, slide);
    }

    /// <summary>Keeps the offer as it stood at the tap: by the end of the video another may be due.</summary>
    public void OnAdMultiplierTriggered() => _currentExtentionForAd = Manager.GetCurrentPossibleExtention();

    public void OnMultiplierButtonClicked()
    {
        // Null when no offer was due at the ad trigger, or when none has been stored yet.
        if (_currentExtentionForAd == null)
            return;
        // The time is added before the save is written, so that the stored game includes it.
        Save.AddMultiplierTime(_currentExtentionForAd.extraTime);
        Manager.SaveGame();
        NotificationManager.Instance.ProcessNotificationScheduling(false);
    }

    /// <summary>
    /// At most one of the two is active, and turning them off hides both. The setting is read only
    /// during this call, so a configuration change shows once this is called again, as Initialize
    /// does.
    /// </summary>
    private void ShowMultiplierControls(bool on)
    {
        MultiplierPopUpButton.Node.Active = on && Manager.UseTimeMultiplierPopUp;
        MultiplierLayout.Active = on && !Manager.UseTimeMultiplierPopUp;
    }

    private void SetTabVisible(ref Tab tab, SceneNode node, bool visible, bool afterPause)
    {
        // Callers repeat the same value every frame; without this check the slide would be
        // restarted each time.
        if (tab.Visible == visible)
            return;
        // Slide must come before the restack, which reads the Visible flag that Slide sets.
        tab.Slide(node, visible, afterPause);
        UpdateTabsYPosition(false);
    }

    /// <summary>The state of something that slides in from the left edge. Its two axes move independently.</summary>
    private struct Tab
    {
        public bool Visible;
        private Tween? _sideways;
        private Tween? _vertical;
        private Watched<long> _shownSeconds;

        public void Slide(SceneNode node, bool visible, bool afterPause)
        {
            Visible = visible;
            UiRect rect = node.Rect;
            // Ends the previous slide so that two tweens do not write X at once. The new one
            // starts from the current X, so a reversal halfway does not jump.
            _sideways?.Kill();
            _sideways = Tween
                .Float(
                    rect.AnchoredPosition.X,
                    visible ? 0 : HiddenTabX,
                    SlideSeconds,
                    x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }
                )
                .SetEase(Ease.OutQuad);
            if (!visible)
            {
                // The node stays active until it is outside, or the slide out could not be seen.
                _sideways.Unscaled().OnComplete(() => node.Active = false);
                return;
            }
            node.Active = true;
            // The wait equals the duration of the vertical slide that starts in the same call, so
            // the tabs have moved down by the time the button enters.
            if (afterPause)
                _sideways.SetDelay(SlideSeconds).Unscaled();
        }

        public void MoveToY(UiRect rect, float target, bool slide)
        {
            // Only Y is replaced in the position as it stands now, so a sideways slide running at
            // the same time keeps its X.
            void SetY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

            _vertical?.Kill();
            if (slide)
                _vertical = Tween
                    .Float(rect.AnchoredPosition.Y, target, SlideSeconds, SetY)
                    .SetEase(Ease.OutQuad)
                    .Unscaled();
            else
                SetY(target);
        }

        public void ShowTime(Text label, TimeSpan remaining)
        {
            // Called every frame, but the text is formatted only when the whole second changes.
            if (_shownSeconds.Changed(ClockText.WholeSeconds(remaining)))
                label.Content = ClockText.MinutesSeconds(remaining);
        }
    }
}
