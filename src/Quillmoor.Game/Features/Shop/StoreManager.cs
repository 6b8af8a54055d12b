/*
 * Gives the shop one shared access point to the publisher kit's products and purchases; Instance
 * is set in OnCreate, so callers must wait until then.
 */
namespace Quillmoor.Game;

/// <summary>The game's doorway to the publisher kit's store.</summary>
public class StoreManager : SceneComponent
{
    public static StoreManager Instance { get; private set; } = null!;

    /// <summary>
    /// A store with no products counts as not ready.
    /// </summary>
    public bool Initialized => FalvaneSDK.Purchasing.OrvelProducts.Count > 0;

    public void Purchase(PurchasingObjects product, Action<IAPProduct> callback) =>
        FalvaneSDK.Purchasing.BuyProduct(product, callback);

    public IAPProduct? GetProduct(PurchasingObjects product) => FalvaneSDK.Purchasing.GetProduct(product);

    protected override void OnCreate() => Instance = this;
}
