/*
 * Builds the express delivery dialog with a null parent, as a template. It wires only the close
 * handler itself; texts, icon and both video buttons reach the dialog component through its
 * fields.
 */
namespace Quillmoor.Content;

/// <summary>The template of the express shipment, which a full crate stack offers.</summary>
internal static class ShipmentDialog
{
    public static PopUpCardboardStack Build()
    {
        var frame = new DialogFrame(null, "PopUpCardboardStack", "Express Delivery", Theme.Orange);
        var dialog = frame.Node.Add<PopUpCardboardStack>();
        dialog.CloseButton = frame.CloseButton(dialog.OnCloseButtonClicked, delayed: true).Node.Require<Image>();

        var truck = frame.Showcase("truck");
        // The icon's own picture starts empty and sits on a white disc over the truck, so
        // CarboardIcon can change without touching the truck art.
        dialog.CarboardIcon = truck.Disc(Color.White, 130).Bevelled(Theme.DeepSand, 6).At(-130, 110).Picture(null, 100);
        dialog.MessageText = frame.Body.Paragraph("", width: 760);

        dialog.CollectButtonRV = frame.Body.AdButton("Big shipment", 620);
        dialog.CollectButtonIV = frame.Body.AdButton("Small shipment", 480, 104);
        dialog.CollectButtonIV.ShowIV = true;
        dialog.InternetNeededText = frame.StatusLine();
        return dialog;
    }
}
