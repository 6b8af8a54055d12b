namespace Quillmoor.Game;

/// <summary>What the buttons that take a price share: the price label, the owner's switches and the colours.</summary>
public abstract class PricedButton : CustomButton
{
    public Text? AmountText;
    public Image? CurrencyImage;

    /// <summary>Cleared by the owner to forbid buying.</summary>
    public bool Purchasable = true;

    /// <summary>Takes the active face and bevel from the <see cref="DefaultColor"/> on the same node.</summary>
    public bool UseOverridenColors;

    /// <summary>The item name reported when hard currency is spent.</summary>
    public string TrackingID = "";

    public ColorId _c1a = ColorId.UpgradeButtonActive;
    public ColorId _c2a = ColorId.UpgradeButtonBevelActive;
    public ColorId _c3a = ColorId.PurchaseButtonTextActive;

    private bool _reachedMaxLevel;

    public bool ReachedMaxLevel
    {
        get => _reachedMaxLevel;
        set => _reachedMaxLevel = value;
    }

    protected bool IsOnSale => Purchasable && !ReachedMaxLevel;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!UseOverridenColors || Node.Get<DefaultColor>() is not { } colors)
            return;
        _c1a = colors.Color;
        if (colors.ShadowColor != ColorId.None)
            _c2a = colors.ShadowColor;
    }
}
