/*
 * Connects the stepped timer dialog of TimerStepsPopUp to the gain multiplier. Times and claims
 * are read from and written to the current save, while step lengths, cooldown and bonus size come
 * from the manager. It also keeps the plus sign of the HUD button in line with whether more time
 * can be added.
 */
namespace Quillmoor.Game;

/// <summary>The dialog in which ads extend the timer that doubles every gain.</summary>
public class PopUpMultiplier : TimerStepsPopUp
{
    public Image PopUpImage = null!;
    public Image HCPicto = null!;
    public PopUpMultiplierButton PopUpBtn = null!;
    public string BonusMessage = "Bonus Diamonds!";

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    protected override int[]? Steps => Manager.TimeExtensions;
    protected override bool IsRunning => Manager.GetSave().IsMultiplierOn;
    protected override TimeSpan Remaining => Manager.GetSave().RemainingMultiplierTime;
    protected override int CooldownHours => Manager.multiplierCooldownHours;
    protected override int BonusDiamonds => Manager.multiplierHCbonus;
    protected override string BonusTitle => BonusMessage;
    protected override SceneNode BonusPicto => HCPicto.Node;

    protected override DateTime LastBonusClaim
    {
        get => Manager.GetSave().LastTimeHCBonusClaimed;
        set => Manager.GetSave().LastTimeHCBonusClaimed = value;
    }

    public override void Show()
    {
        // The sprites are set before the base class shows the dialog, so it doesn't open with old
        // images.
        PopUpImage.Sprite = Manager.PopUpMultiplierImage;
        HCPicto.Sprite = Manager.HardCurrencyIcon;
        base.Show();
    }

    /// <summary>
    /// The ad status matters only while time can still be added; otherwise the line is blank.
    /// </summary>
    public override void RefreshInternetStatus() => DescriptionText.Content = CanAddTime ? AdStatus.Line : "";

    protected override string FormatRemaining(TimeSpan remaining) => ClockText.HoursMinutesSeconds(remaining);

    protected override void Extend(int minutes) => Manager.GetSave().AddMultiplierTime(minutes);

    protected override void GrantBonus()
    {
        TrackingManager.LogAppEvent("x2_hc_claimed");
        Manager.GainHardCurrency(BonusDiamonds, "timeMultiplierHCBonus");
    }

    protected override void Refresh()
    {
        // The base refresh runs first, and the plus sign is then set from CanAddTime as it stands
        // afterwards.
        base.Refresh();
        PopUpBtn.Plus.Active = CanAddTime;
    }
}
