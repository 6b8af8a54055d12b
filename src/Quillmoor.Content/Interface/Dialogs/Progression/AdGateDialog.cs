/*
 * Builds the dialog under the given parent and puts its picture and message format on the manager,
 * because the dialog's own image and text start empty.
 */
namespace Quillmoor.Content;

/// <summary>The offer to take an upgrade past its gate.</summary>
internal static class AdGateDialog
{
    public static PopUpAdGate Build(SceneNode parent, IdleManagerBase manager)
    {
        manager.PopupUpAdGateImage = Art.Get("upgrades");
        // The second placeholder follows the full stop directly, so its value must bring its own
        // leading space or line break.
        manager.PopupUpAdGateMessage = "{0} is ready to evolve! The next level is free.{1}";

        var frame = new DialogFrame(parent, "PopUpAdGate", "Evolution", Theme.Purple);
        var dialog = frame.Node.Add<PopUpAdGate>();
        dialog.Closebutton = frame.CloseButton();

        dialog.PopUpImage = frame.Body.Showcase(null);
        dialog.MessageText = frame.Body.Paragraph("", width: 700);
        dialog.UnlockButton = frame.Body.AdButton("Evolve");
        return dialog;
    }
}
