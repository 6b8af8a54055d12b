namespace Quillmoor.Game;

/// <summary>The publisher kit's store: a purchase is confirmed on a sheet and costs nothing.</summary>
public class PurchasingManager(IPublisherSheets? sheets)
{
    /// <summary>From the request until its result is handed over.</summary>
    public bool IsBuying { get; private set; }

    public List<IAPProductDefinition> OrvelProducts =>
        field ??= Resources.Load<IAPConfiguration>(IAPConfiguration.ResourcePath)?.Products ?? [];

    public IAPProduct? GetProduct(PurchasingObjects product) =>
        OrvelProducts.Find(known => known.Product == product) is { } definition ? new IAPProduct(definition) : null;

    /// <summary>Calls back once, in a later frame. A request during another purchase is ignored altogether.</summary>
    public void BuyProduct(PurchasingObjects product, Action<IAPProduct>? onPurchaseResult)
    {
        if (IsBuying)
            return;
        IsBuying = true;
        var offer = GetProduct(product);
        if (offer is null || sheets is null)
            Report(offer ?? new IAPProduct(new IAPProductDefinition(product, "", "", "")));
        else
            sheets.ShowPurchase(offer.Definition, confirmed => Report(offer with { Success = confirmed }));

        void Report(IAPProduct result) =>
            MainThreadDispatcher.RunOnMainThread(() =>
            {
                IsBuying = false;
                onPurchaseResult?.Invoke(result);
            });
    }
}
