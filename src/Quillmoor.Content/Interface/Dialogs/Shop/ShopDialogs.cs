/*
 * Fills the catalogue, then builds the shop, promotion, wheel, lottery and log-in dialogs and
 * stores each on the IdleUI, and last adds the avalanche offer to the right column.
 * Hud.AddFeatures calls it once the layers and columns exist.
 */
namespace Quillmoor.Content;

/// <summary>Puts the shop and the free rewards into the scene.</summary>
internal static class ShopDialogs
{
    public static void Build(Hud hud)
    {
        ShopCatalogue.Apply(hud.Manager);
        var ui = hud.Ui;
        ui.PopUpMoreHardCurrency = ShopDialog.Build(ui);
        ui.PopUpPromo = OfferDialogs.Promotion(hud.Dialogs.Node);
        ui.PopUpWheel = WheelDialog.Build(hud.Dialogs.Node);
        ui.PopUpLottery = LotteryDialog.Build(hud.Dialogs.Node);
        ui.PopUpLogInBonus = LogInDialog.Build(hud.Dialogs.Node);
        AddAvalancheButton(hud.RightColumn);
    }

    private static void AddAvalancheButton(SceneComponent column)
    {
        // The slot carries the component and its layout element and stays active; only the offer
        // inside it, which is the component's VisibleRoot, starts hidden.
        var slot = column.Box("SuperAvalanche", 140, 140);
        var perk = slot.Node.Add<SuperAvalanche>();
        perk.LayoutElement = slot.Node.Add<LayoutElement>();
        var offer = slot.Box("Offer").Stretched().Hidden();
        perk.VisibleRoot = offer.Node;
        perk.JapaneseSunRoot = offer.Shape("shape-rays", Theme.Gold, 240, 240).Node;
        perk.SunRotationSpeed = -30;
        perk.BonusButton = SideButton.Add<CustomButton>(offer, "Claim", "avalanche", "Free!").Button;
    }
}
