/*
 * Mirrors the multiplier's state on the HUD by polling the save on each update: the pin shows
 * while the multiplier is off, the timer while it is on. A click opens the multiplier dialog.
 */
namespace Quillmoor.Game;

/// <summary>The HUD button that shows the time left on doubled gains and opens the dialog that extends it.</summary>
public class PopUpMultiplierButton : SceneComponent
{
    public SceneNode NotifPin = null!;
    public Text StatusText = null!;
    public Text TimerText = null!;
    public SceneNode Plus = null!;
    public CustomButton Btn = null!;

    /// <summary>
    /// Remembers the whole second last shown, so the timer text is rebuilt when that changes and
    /// not on every update.
    /// </summary>
    private Watched<long> _shownSeconds;

    public void OpenCPMultiplierPopUp() => IdleUI.Instance.PopUpXPMultiplier.Show();

    protected override void OnStart() => Btn.OnButtonClicked += OpenCPMultiplierPopUp;

    protected override void OnUpdate()
    {
        // Without a save there is nothing to show, so the button stays as it is.
        if (IdleManagerBase.Instance.GetSave() is not { } save)
            return;
        StatusText.Content = "Gain x2";
        NotifPin.Active = !save.IsMultiplierOn;
        TimerText.Node.Active = save.IsMultiplierOn;

        var remaining = save.RemainingMultiplierTime;
        if (_shownSeconds.Changed(ClockText.WholeSeconds(remaining)))
            TimerText.Content = ClockText.HoursMinutesSeconds(remaining);
    }
}
