namespace Quillmoor.Game;

/// <summary>What follows the store's answer, for a pack line and for the starter pack alike.</summary>
internal static class Checkout
{
    /// <summary>Credits a paid pack and saves. It needs no dialog, since the buyer's may be gone by now.</summary>
    public static void Grant(string itemName, int diamonds, params Perk[] perks)
    {
        var manager = IdleManagerBase.Instance;
        TrackingManager.LogAppEvent("IAP_purchased", new Data().AddValue("item", itemName));
        manager.GainHardCurrency(diamonds, "Shop");
        foreach (var perk in perks)
            manager.OnPurchasePerk(perk);
        manager.GetSave().ShowAds = false;
        manager.SaveGame();
        IdleUI.Instance.MakeItRainHCFX();
    }

    public static void ReportFailure() =>
        IdleUI.Instance.ShowMessage(
            "Something went wrong",
            "The transaction did not complete, please try again later.",
            "Ok",
            null,
            null,
            null
        );
}
