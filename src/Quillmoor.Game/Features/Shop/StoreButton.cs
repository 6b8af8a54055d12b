namespace Quillmoor.Game;

/// <summary>Shows a product's store texts, buys it on a click and reports the outcome to its owner.</summary>
public class StoreButton : SceneComponent
{
    public ButtonType buttonType;
    public Text? titleText;
    public Text? descriptionText;
    public Text? priceText;

    private Action? _onClickEvent;
    private Action<IAPProduct>? _onPurchaseComplete;
    private Action? _onPurchaseFailed;
    private PurchasingObjects _product;

    public void Init(
        PurchasingObjects product,
        Action? onClick,
        Action<IAPProduct>? onPurchaseComplete,
        Action? onPurchaseFailed
    )
    {
        _product = product;
        _onClickEvent = onClick;
        _onPurchaseComplete = onPurchaseComplete;
        _onPurchaseFailed = onPurchaseFailed;
        UpdateText();
    }

    public void UpdateText()
    {
        if (StoreManager.Instance.GetProduct(_product)?.Definition is not { } definition)
            return;
        titleText?.Content = definition.Title;
        descriptionText?.Content = definition.Description;
        priceText?.Content = definition.Price;
    }

    public void OnClick()
    {
        // The answer may arrive after this button is gone, so it must not go through the button's fields.
        var (completed, failed) = (_onPurchaseComplete, _onPurchaseFailed);
        _onClickEvent?.Invoke();
        if (buttonType != ButtonType.Purchase)
            return;
        StoreManager.Instance.Purchase(
            _product,
            result =>
            {
                if (result.Success)
                    completed?.Invoke(result);
                else
                    failed?.Invoke();
            }
        );
    }

    protected override void OnStart()
    {
        if (buttonType == ButtonType.Purchase && Node.Get<PointerEvents>() is { } pointer)
            pointer.Clicked += OnClick;
    }
}
