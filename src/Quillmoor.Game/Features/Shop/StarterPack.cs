namespace Quillmoor.Game;

/// <summary>The shop's line for the offer that can be bought once, in the first week after installing.</summary>
public class StarterPack : SceneComponent
{
    private static readonly TimeSpan OfferLength = TimeSpan.FromDays(7);

    public StoreButton? StoreButton;
    public Text? SaleText;
    public Image? Picture;
    public Image Background = null!;
    public Text PerksText = null!;
    public UiRect? DescriptionIcon;
    public SceneNode? DiscountRoot;
    public SceneNode? TimerRoot;
    public Text? TimerText;
    public PopUpStarterPackDescription PopUpStarterPackDescription = null!;

    private StarterPackData? _datas;

    private static IdleManagerBase Manager => IdleManagerBase.Instance;

    /// <summary>The pack as the line was last filled with it.</summary>
    private StarterPackData Contents => _datas ?? Manager.StarterPackData;

    /// <summary>Shows the line while the offer stands; true when it does not.</summary>
    public bool CheckErrors()
    {
        var save = Manager.GetSave();
        Node.Active =
            Manager.EnableStarterPack && !save.StarterPackPurchased && Clock.UtcNow - save.InstallTime <= OfferLength;
        return !Node.Active;
    }

    public void Init()
    {
        if (CheckErrors())
            return;
        _datas = Manager.StarterPackData;
        DiscountRoot?.Active = false;
        TimerRoot?.Active = false;
        if (Manager.StarterPackBackground is { } background)
            Background.Sprite = background;
        PerksText.Content = Row(Contents.DiamondsAmount, "Diamonds") + string.Concat(Contents.Perks.Select(PerkRow));
        if (StoreButton is not null)
            Bind(StoreButton, null);
    }

    public void OnPurchase()
    {
        Manager.GetSave().StarterPackPurchased = true;
        Checkout.Grant(Contents.Name, Contents.DiamondsAmount, Contents.Perks);
        var shop = IdleUI.Instance.PopUpMoreHardCurrency;
        shop.ShowIAPConfirmationPopUp(Contents.DiamondsAmount, true, Contents.Perks);
        shop.CloseAfterPurchase();
    }

    public void OnFail() => Checkout.ReportFailure();

    public void OnDescriptionButtonClicked() => EnableDescriptionPanel();

    /// <summary>Opens the offer's description; false when the offer does not stand.</summary>
    public bool EnableDescriptionPanel()
    {
        if (CheckErrors())
            return false;
        var description = PopUpStarterPackDescription.Instantiate(IdleUI.Instance.PopUpRoot);
        description.Init(this);
        description.Node.Active = true;
        return true;
    }

    /// <summary>Makes a store button sell this pack.</summary>
    internal void Bind(StoreButton button, Action? onClick) =>
        button.Init(PurchasingObjects.StarterPack, onClick, _ => OnPurchase(), OnFail);

    protected override void OnUpdate() => CheckErrors();

    private static string PerkRow(Perk perk) =>
        Manager.GetPerkDefinition(perk) is { } definition ? Row(perk.Amount, definition.NameFor(perk)) : "N/A\n";

    private static string Row(int amount, string name) => $"<size=30>+{amount} </size> {name}\n";
}
