/*
 * Connects the stepped timer dialog of TimerStepsPopUp to the auto-tap values. Settings come from
 * the game manager and the running state from the first factory's save, both read anew on each
 * access, so this class keeps no copy that could go stale.
 */
namespace Quillmoor.Game;

/// <summary>The dialog in which ads extend the window during which the tap button presses itself.</summary>
public class PopUpAutoTap : TimerStepsPopUp
{
    public SceneNode HCPicto = null!;
    public AutoTapManager? AutoTapManager;

    private static GameManager Manager => GameManager.Current;

    protected override int[]? Steps => Manager.AutoTapTimeExtensions;
    protected override bool IsRunning => Manager.FirstFactorySave.IsAutoTapOn;
    protected override TimeSpan Remaining => Manager.FirstFactorySave.RemainingAutoTapTime;
    protected override int CooldownHours => Manager.autoTapCooldownHours;
    protected override int BonusDiamonds => Manager.autoTapHCBonusValue;
    protected override string BonusTitle => "Bonus Diamonds!";
    protected override SceneNode BonusPicto => HCPicto;

    /// <summary>
    /// Stored in the save under its own field, so claiming here doesn't touch the claim time that
    /// the multiplier dialog uses.
    /// </summary>
    protected override DateTime LastBonusClaim
    {
        get => Manager.FirstFactorySave.LastTimeHCAutoTapBonusClaimed;
        set => Manager.FirstFactorySave.LastTimeHCAutoTapBonusClaimed = value;
    }

    protected override string FormatRemaining(TimeSpan remaining) => ClockText.MinutesSeconds(remaining);

    protected override void Extend(int minutes) => Manager.FirstFactorySave.AddAutoTapTime(minutes);

    /// <summary>
    /// Pays the same property that the base class reads as the bonus size, which keeps the two
    /// equal.
    /// </summary>
    protected override void GrantBonus() => Manager.GainHardCurrency(BonusDiamonds, "autoTapHCBonus");
}
