/*
 * Presents one diamond pack and delivers it once paid. Init reads the pricing and the presentation
 * at ShopLineIndex, so the shop must have set the rebates first; it then fills the texts and hands
 * the store button its callbacks. A successful purchase goes through Deliver, which credits the
 * pack and opens the confirmation. While the rebate timer is visible, OnUpdate counts it down and
 * sets the line up again once the rebate lapses.
 */
namespace Quillmoor.Game;

/// <summary>One diamond pack of the shop, with its perk, its rebate and its buy button.</summary>
public class ShopLine : SceneComponent
{
    public PurchasingObjects _product;
    public StoreButton _storeButton = null!;
    public Image HCIconImage = null!;
    public Image HCCurrencyPicto = null!;
    public Text AmountText = null!;
    public Text RebateAmountText = null!;
    public Text SaleText = null!;
    public Text IAPName = null!;
    public SceneNode PerksRoot = null!;
    public Image PerkIcon = null!;
    public Text PerkName = null!;
    public SceneNode DiscountRoot = null!;
    public SceneNode TimerRoot = null!;
    public Text TimerText = null!;
    public int ShopLineIndex;
    public ShopLinePricing pricing = new();
    public IAPPackData datas = new();

    private PopUpMoreHardCurrency? _popUpMoreHC;
    private int _price;
    private int _tempPrice;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    private PopUpMoreHardCurrency Shop => _popUpMoreHC ??= Node.GetInParent<PopUpMoreHardCurrency>()!;

    /// <summary>True when the line cannot be filled.</summary>
    public bool CheckErrors()
    {
        // A game without purchases gets a plain log; an empty price list in one that has them is
        // logged as an error.
        if (!Manager.UseIAP)
            Debug.Log("The project don't use IAPs");
        else if (Shop.ShopAmounts.Count == 0)
            Debug.LogError("The project use IAPs, but no IAPs pricing were founds");
        else
            return false;
        return true;
    }

    public void Init()
    {
        if (CheckErrors())
            return;
        _popUpMoreHC = Node.GetInParent<PopUpMoreHardCurrency>()!;
        pricing = Shop.ShopAmounts[ShopLineIndex];
        datas = Manager.PacksDatas[ShopLineIndex];
        // Whole-number arithmetic drops the fraction: a base of 30 with a rebate of 25 gives 30 +
        // 750 / 100 = 37.
        _price = pricing.GetAmount();
        _tempPrice = _price;

        HCCurrencyPicto.Sprite = Manager.HardCurrencyIcon;
        AmountText.Content = "x" + _tempPrice;
        IAPName.Content = datas.Name;
        HCIconImage.Sprite = datas.Icon;
        ShowRebate();
        ShowPerk();
        // The store's answer can come after a lapsed rebate has set the line up again: it grants what was tapped.
        var (shown, pack) = (_tempPrice, datas);
        _storeButton.Init(_product, null, _ => Deliver(shown, pack), OnFail);
    }

    public void OnPurchase(IAPProduct product) => Deliver(_tempPrice, datas);

    public void OnFail() => Checkout.ReportFailure();

    public void UpdateRebateTimer()
    {
        if (InternetTime.Instance.GetInternetTime() is not { } now)
            return;
        if (now <= pricing.EndDate)
        {
            TimerText.Content = "Ends in " + ClockText.HoursMinutesSeconds(pricing.EndDate - now);
            return;
        }
        // The pricing object is the one in the shop's list, so the zero survives the lookup in
        // Init. Init then recomputes the plain amount and hides the timer, which stops these
        // checks; with the rebate left in place it would run again on each update.
        pricing.Rebate = 0;
        Init();
    }

    public void OnDescriptionButtonClicked() => EnableDescriptionPanel();

    public void EnableDescriptionPanel()
    {
        if (Manager.GetPerkDefinition(datas.Perk) is not { } perk)
            return;
        IdleUI.Instance.ShowMessage(
            $"<color=red>{perk.Name}</color>",
            perk.Description,
            "Thanks!",
            null,
            perk.Icon,
            null
        );
    }

    protected override void OnUpdate()
    {
        if (TimerRoot.Active)
            UpdateRebateTimer();
    }

    private void Deliver(int amount, IAPPackData pack)
    {
        // The grant comes first and saves the game, so the pack is credited whether or not the
        // dialogs that follow are answered.
        Checkout.Grant(pack.Name, amount, pack.Perk);
        Shop.ShowIAPConfirmationPopUp(amount, true, pack.Perk);
        Shop.CloseAfterPurchase();
    }

    private void ShowRebate()
    {
        RebateAmountText.Node.Active = DiscountRoot.Active = TimerRoot.Active = pricing.Rebate > 0;
        // This text carries the amount before the rebate: a base of 100 at 20 percent shows 100
        // here, x120 as the amount and +20% on the label.
        RebateAmountText.Content = pricing.AmountBase.ToString();
        SaleText.Content = $"+{pricing.Rebate}%\nFREE!";
    }

    private void ShowPerk()
    {
        var definition = Manager.GetPerkDefinition(datas.Perk);
        PerksRoot.Active = definition is not null;
        if (definition is null)
            return;
        PerkName.Content = definition.LabelFor(datas.Perk);
        PerkIcon.Sprite = definition.Icon;
    }
}
