/*
 * Opens the diamond shop in one of two forms, chosen by UseIAP. With the store on, Show fills the
 * pack lines through RefreshRebates or, if that returns false, explains the gap through
 * ShopHiddenMode; with it off, the plain claim button and its message take over. The pack lines
 * and the starter pack come back here after a sale for the confirmation dialogs and the closing.
 * Free claims from this popup and from its free lines share the same two ad handlers, which carry
 * the internet time over to the lottery.
 */
namespace Quillmoor.Game;

/// <summary>The diamond shop: packs for money when the store is on, and a free claim either way.</summary>
public class PopUpMoreHardCurrency : PopUp
{
    private const float CloseAfterPurchaseSeconds = 0.1f;

    public PopUpIAPConfirmation PopUpIAPConfirmation = null!;
    public PopUpPerkConfirmation PopUpPerkConfirmation = null!;
    public SceneNode PopUproot = null!;
    public bool ShowNoAds = true;
    public SceneNode ShopRoot = null!;
    public List<ShopLinePricing> ShopAmounts = [];
    public List<ShopLine> ShopLines = [];
    public StarterPack StarterPack = null!;
    public Text RemoveIAPText = null!;
    public SceneNode NoIAPRoot = null!;
    public Image NoIAPPicto = null!;
    public Text NoIAPMessage = null!;
    public SceneNode NoIAPLockedButton = null!;
    public AdButton NoIAPClaimButton = null!;
    public SceneNode NoInternetRoot = null!;
    public Text NoInternetText = null!;
    public string NoInternetExplicationMessage = "";
    public string NoInternetTimeExplicationText = "";
    public SceneNode LoadingCircle = null!;
    public float LoadingCircleRotationSpeed = 10;
    public FreeLine FreeLine = null!;

    /// <summary>A second free line that keeps the lottery within reach while the first one offers the wheel.</summary>
    public FreeLine? LotteryLine;

    private DateTime _cachedInternetTime;

    internal string FreeClaimOffer => $"Get up to {GetMaxFreeDiamonds()} free Diamonds!";

    /// <summary>The offer of the free claim, or the wait for it.</summary>
    internal string FreeClaimStatus =>
        Manager.IsClaimHardCurrencyAvailable
            ? FreeClaimOffer
            : "Next in " + ClockText.HoursMinutesSeconds(Manager.RemainingClaimHardCurrencyTime);

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private static DateTime? TrustedNow => InternetTime.Instance.GetInternetTime();

    public void Show()
    {
        Node.Active = true;
        var storeMode = Manager.UseIAP;
        // Both panels start off; in store mode exactly one of them is then turned on, and without
        // the store both stay off.
        ShopRoot.Active = NoInternetRoot.Active = false;
        if (storeMode && !RefreshRebates())
            ShopHiddenMode();
        RemoveIAPText.Node.Active = storeMode;
        NoIAPRoot.Active = NoIAPMessage.Node.Active = NoIAPClaimButton.Node.Active = !storeMode;
        NoIAPPicto.Sprite = Manager.NoIAPImage;

        FreeLine.Node.Active = false;
        LotteryLine?.Node.Active = false;
        if (Manager.UseFreeLine)
            FreeLine.Init(Manager.UseWheel);
        // Without the store the popup's own claim button already leads to the lottery, so the
        // second line is filled only in store mode, beside the wheel.
        if (Manager.UseFreeLine && Manager.UseWheel && storeMode)
            LotteryLine?.Init(luckyWheelMode: false);
        PopUproot.Active = true;
    }

    /// <summary>Fills the store panel with the running promotion; false when the store cannot be shown.</summary>
    public bool RefreshRebates()
    {
        if (!Application.IsOnline || TrustedNow is not { } now || !StoreManager.Instance.Initialized)
            return false;
        ShopRoot.Active = true;
        NoInternetRoot.Active = false;

        var promo = AutoPromoSchedule.GetPromos(now);
        // Rebates are matched to packs by position, and a missing entry counts as 0: bonuses of 10
        // and 20 over three packs give 10, 20 and 0. This must precede the lines' Init, which
        // computes its amount from the rebate.
        for (var i = 0; i < ShopAmounts.Count; i++)
        {
            ShopAmounts[i].Rebate = promo?.percentBonus.ElementAtOrDefault(i) ?? 0;
            // Without a promotion the old end date stays, but a rebate of 0 keeps the timer that
            // reads it hidden.
            if (promo is not null)
                ShopAmounts[i].EndDate = promo.EndTime;
        }
        StarterPack.Init();
        foreach (var line in ShopLines)
            line.Init();
        return true;
    }

    /// <summary>Replaces the store panel by the reason why it is missing.</summary>
    public void ShopHiddenMode()
    {
        ShopRoot.Active = false;
        NoInternetRoot.Active = true;
        // Being online leaves two causes, no internet time or a store without products, and both
        // get the time text.
        var reason = Application.IsOnline ? NoInternetTimeExplicationText : NoInternetExplicationMessage;
        NoInternetText.Content = reason.Replace("\\n", "\n");
    }

    /// <summary>
    /// An empty list gives 0 instead of making Max throw; the default amounts give 100.
    /// </summary>
    public int GetMaxFreeDiamonds() => Manager.EconomySettings.LotteryButtonsAmountHC.DefaultIfEmpty().Max();

    // An ad may pause the game, which takes the trusted time away until the next synchronisation.
    public void ClaimButton_OnAdTriggered() => _cachedInternetTime = TrustedNow ?? _cachedInternetTime;

    public void OnClaimButtonClicked()
    {
        Manager.SaveGame();
        Node.Active = false;
        // The time noted when the ad was triggered stands in if internet time is missing now.
        IdleUI.Instance.PopUpLottery.Show(TrustedNow ?? _cachedInternetTime);
    }

    public void OnCloseButtonClicked() => Node.Active = false;

    /// <summary>
    /// A perk without an id becomes an empty list, which the perk dialog ignores.
    /// </summary>
    public void ShowIAPConfirmationPopUp(int amount, bool success, Perk? perk) =>
        ShowIAPConfirmationPopUp(amount, success, string.IsNullOrEmpty(perk?.ID) ? [] : [perk]);

    /// <summary>
    /// ToList makes a new list because the perk dialog removes entries as it shows them; the pack's
    /// own array must keep its perks.
    /// </summary>
    public void ShowIAPConfirmationPopUp(int amount, bool success, Perk[]? perks) =>
        ShopIAPConfirmation(amount, success, () => PopUpPerkConfirmation.Init(perks?.ToList()));

    public void ShopIAPConfirmation(int amount, bool success, Action? afterwards)
    {
        if (success)
            PopUpIAPConfirmation.Init("Congratulations!", " + " + amount, () => afterwards?.Invoke());
        else
            Checkout.ReportFailure();
    }

    internal void CloseAfterPurchase() => Tween.Delay(CloseAfterPurchaseSeconds, OnCloseButtonClicked, unscaled: false);

    /// <summary>Makes an ad button lead to the lottery.</summary>
    internal void BindFreeClaim(AdButton button)
    {
        button.OnAdTriggered += ClaimButton_OnAdTriggered;
        button.OnButtonClicked += OnClaimButtonClicked;
    }

    protected override void OnStart() => BindFreeClaim(NoIAPClaimButton);

    protected override void OnUpdate()
    {
        if (Manager.UseIAP)
        {
            var adsRemain = ShowNoAds && Manager.GetSave().ShowAds;
            RemoveIAPText.Content = adsRemain ? "All inapp purchase remove all unwanted ads" : "";
            LoadingCircle.LocalRotation *= Rotations.Euler(0, 0, LoadingCircleRotationSpeed * Time.Delta);
            return;
        }
        NoIAPClaimButton.active = Manager.IsClaimHardCurrencyAvailable;
        NoIAPLockedButton.Active = !NoIAPClaimButton.active;
        NoIAPMessage.Content = FreeClaimStatus;
    }
}
