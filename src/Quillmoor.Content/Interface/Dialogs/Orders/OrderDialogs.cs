/*
 * Creates one node that carries both order managers and gives each its dialog and its HUD pieces.
 * The dialogs go under the HUD's dialog root, the buttons into its side columns.
 */
namespace Quillmoor.Content;

/// <summary>Puts the client orders and the VIP order into the scene: their managers, dialogs and HUD pieces.</summary>
internal static class OrderDialogs
{
    public static void Build(Hud hud)
    {
        var managers = new SceneNode("Orders");

        var orders = managers.Add<TimedMissionManager>();
        // The dialog comes first because the order panel below takes it as an argument.
        orders.popUpContracts = OrdersDialog.Build(hud.Dialogs.Node);
        var button = SideButton.Add<CustomButton>(hud.LeftColumn, "OrdersButton", "orders", "Orders");
        (orders.TimedMissionButton, orders.OnMissionDot) = (button.Button, button.Sign);
        hud.Manager.TimedMissionButton = button.Button.Node;
        hud.Manager.TimedMissionHUD = OrderPanel.Build(hud.UnderTopBar, orders.popUpContracts);

        var vip = managers.Add<VIPOrderManager>();
        vip.PopUpVIPContract = VipDialog.Build(hud.Dialogs.Node);
        vip.HUDVIPContract = VipWidget.Build(hud.RightColumn, vip.PopUpVIPContract);
    }
}
