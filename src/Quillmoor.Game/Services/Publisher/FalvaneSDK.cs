namespace Quillmoor.Game;

/// <summary>The publisher kit's entry points. Every back-end is local: no money moves and nothing leaves the machine.</summary>
public static class FalvaneSDK
{
    private static IPublisherSheets? _sheets;

    public static AdvertisementManager Advertisement { get; private set; } = new(null);

    public static AnalyticsManager Analytics { get; } = new();

    public static PurchasingManager Purchasing { get; private set; } = new(null);

    public static PrivacyManager Privacy { get; private set; } = new(null);

    public static SupportManager Support { get; private set; } = new(null);

    public static bool IsSheetOpen => _sheets is { IsOpen: true };

    /// <summary>Sets the kit up. Without sheets there are no ads, and every purchase fails.</summary>
    public static void Initialize(IPublisherSheets? sheets)
    {
        _sheets = sheets;
        Advertisement = new AdvertisementManager(sheets);
        Purchasing = new PurchasingManager(sheets);
        Privacy = new PrivacyManager(sheets);
        Support = new SupportManager(sheets);
    }
}
