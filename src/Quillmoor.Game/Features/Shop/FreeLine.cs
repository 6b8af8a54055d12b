/*
 * Fills a shop row that offers either the lucky wheel or the lottery paid for with an ad. The shop
 * popup calls Init with the mode when it opens, and OnUpdate then refreshes the panel of that
 * mode. The claim texts, the ad handlers and the locked button belong to the popup, which is
 * looked up among the parents and kept, so this node must sit beneath it.
 */
namespace Quillmoor.Game;

/// <summary>The shop's line that costs nothing: it leads to the lucky wheel or, after an ad, to the lottery.</summary>
public class FreeLine : SceneComponent
{
    public SceneNode LotteryBoot = null!;
    public AdButton AdButton = null!;
    public Text ClaimCounter = null!;
    public Text ClaimMessage = null!;
    public SceneNode ClaimCounterBG = null!;
    public Image Videobtn = null!;
    public SceneNode LuckyWheelRoot = null!;
    public CustomButton LuckyButton = null!;
    public Text LuckyClaimCounter = null!;
    public SceneNode LuckyClaimCounterBG = null!;

    private PopUpMoreHardCurrency? _popUpMoreHardCurrency;
    private bool _luckyWheelMode;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private PopUpMoreHardCurrency Shop => _popUpMoreHardCurrency ??= Node.GetInParent<PopUpMoreHardCurrency>()!;

    public void Init(bool luckyWheelMode)
    {
        Node.Active = true;
        _luckyWheelMode = luckyWheelMode;
        LotteryBoot.Active = !luckyWheelMode;
        LuckyWheelRoot.Active = luckyWheelMode;
        LuckyClaimCounterBG.Active = false;
        ClaimMessage.Content = Shop.FreeClaimOffer;
    }

    protected override void OnStart()
    {
        LuckyButton.OnButtonClicked += IdleUI.Instance.OnPopUpWheelButtonClicked;
        Shop.BindFreeClaim(AdButton);
    }

    protected override void OnUpdate()
    {
        if (_luckyWheelMode)
            RefreshWheel();
        else
            RefreshLottery();
    }

    /// <summary>
    /// Spins in the save hide the countdown. With none left, the countdown needs internet time;
    /// while that is missing, the counter stays as the last refresh left it.
    /// </summary>
    private void RefreshWheel()
    {
        var save = Manager.GetSave();
        if (save.NbAdSpins > 0 || save.NbFreeSpins > 0)
        {
            LuckyClaimCounterBG.Active = false;
            return;
        }
        if (InternetTime.Instance.GetInternetTime() is not { } now)
            return;
        LuckyClaimCounterBG.Active = true;
        LuckyClaimCounter.Content = PopUpWheel.CountdownText(now);
    }

    private void RefreshLottery()
    {
        var available = Manager.IsClaimHardCurrencyAvailable;
        var palette = Manager.Palette;
        AdButton.active = available;
        Videobtn.Color = palette.GetColor(available ? ColorId.UpgradeButtonActive : ColorId.ButtonInactive);
        Videobtn
            .Node.Get<Shadow>()
            ?.Color = palette.GetColor(available ? ColorId.UpgradeButtonBevelActive : ColorId.ButtonBevelInactive);
        // The locked button is the popup's own, and in store mode the popup's update returns
        // before touching it, so this line is what sets it there.
        Shop.NoIAPLockedButton.Active = ClaimCounterBG.Active = !available;
        ClaimCounter.Content = Shop.FreeClaimStatus;
    }
}
