namespace Quillmoor.Content;

/// <summary>The four products of the local store. The prices are only shown, never charged.</summary>
internal static class StoreProducts
{
    public static IAPConfiguration Create() =>
        new()
        {
            Products =
            [
                new(PurchasingObjects.HCSmallPack, "Handful of Diamonds", "A few to get you going.", "$1.99"),
                new(PurchasingObjects.HCMediumPack, "Bag of Diamonds", "Enough for a busy week.", "$4.99"),
                new(PurchasingObjects.HCBigPack, "Chest of Diamonds", "The best value in the shop.", "$9.99"),
                new(PurchasingObjects.StarterPack, "Starter Pack", "A head start for a new factory.", "$2.99"),
            ],
        };
}
