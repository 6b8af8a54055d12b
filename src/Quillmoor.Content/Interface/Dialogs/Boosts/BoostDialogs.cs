/*
 * Creates each boost and reward dialog under the HUD's pop-up root and stores it where the game
 * will look for it, mostly on the UI object. The shipment dialog is the exception: it takes no
 * parent and goes to the manager.
 */
namespace Quillmoor.Content;

/// <summary>Adds the boosts and the reward dialogs to the HUD.</summary>
internal static class BoostDialogs
{
    public static void Build(Hud hud)
    {
        var (manager, ui) = (hud.Manager, hud.Ui);
        var root = ui.PopUpRoot;

        ui.PopUpBonus = BonusDialogs.BuildCurrency(root, manager);
        ui.PopUpBonusHC = BonusDialogs.BuildDiamonds(root);
        ui.PopUpFriendlyBonus = FriendlyOfferDialog.Build(root, manager);
        ui.PopUpWelcomeBack = WelcomeBackDialog.Build(root, manager);
        ui.PopUpAdBlock = CoffeeBreakDialog.Build(root, manager);
        manager.PopUpCardboardStack = ShipmentDialog.Build();

        ui.PopUpFastForward = FastForwardDialogs.BuildOffers(root);
        ui.PopUpFastForwardBonus = FastForwardDialogs.BuildResult(root);

        // The order differs by pair: the multiplier's dialog needs its finished button, while the
        // auto-tap button needs its finished dialog.
        var multiplierButton = BoostButtons.BuildMultiplier(hud.MultiplierSlot);
        ui.MultiplierPopUpButton = multiplierButton.Btn;
        ui.PopUpXPMultiplier = TimerDialogs.BuildMultiplier(root, manager, multiplierButton);
        hud.TapButton.AutoTapBtn = BoostButtons.BuildAutoTap(hud.AutoTapSlot, TimerDialogs.BuildAutoTap(root, manager));
    }
}
