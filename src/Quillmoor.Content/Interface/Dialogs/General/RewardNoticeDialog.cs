/*
 * Builds the diamond notice under the given parent: a title, a picture, a message, an amount and
 * one button, all handed to the dialog component. It attaches no handler to the button and adds no
 * close button.
 */
namespace Quillmoor.Content;

/// <summary>The notice of diamonds received.</summary>
internal static class RewardNoticeDialog
{
    public static PopUpIAPConfirmation Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpIAPConfirmation", bandColor: Theme.Pink);
        var dialog = frame.Node.Add<PopUpIAPConfirmation>();
        dialog.TitleText = frame.Title;

        dialog.PictoImage = frame.Body.Showcase("diamond");
        dialog.MessageText = frame.Body.Paragraph("");
        var amount = frame.Body.AmountRow("diamond", size: 88);
        (dialog.BonusLayout, dialog.HCIconImage, dialog.BonusValueText) = (amount.Node, amount.Icon, amount.Value);
        dialog.GetButton = frame.Body.Button("Nice!", ButtonStyle.Green);
        return dialog;
    }
}
