/*
 * Builds one dialog whose two choices come from the same helper, so they differ only in the fields
 * they fill and in ShowIV. Amounts, multiples and currency pictures stay empty until the dialog
 * component supplies them.
 */
namespace Quillmoor.Content;

/// <summary>The offer of a minute of production at two multiples, which a live configuration can open.</summary>
internal static class CoffeeBreakDialog
{
    public static PopUpAdBlock Build(SceneNode parent, GameManager manager)
    {
        manager.PopUpAdBlockImage = Art.Get("gift");
        var frame = new DialogFrame(parent, "PopUpAdBlock", "Coffee Break", Theme.Purple);
        var dialog = frame.Node.Add<PopUpAdBlock>();
        // A format string: the second value is set in large type, the first stands just before it.
        // Keep both placeholders when rewording.
        dialog.GainString = "While you rest, your factory makes{0}<size=72>{1}</size>";
        dialog.ButtonString = "Get x{0}{1}{2}";
        dialog.Closebutton = frame.CloseButton();

        dialog.PopUpImage = frame.Showcase(null);
        var gain = frame.Body.Well(DialogFrame.BodyWidth, 190).AsRow();
        dialog.WinCurrencyPicto = gain.Picture(null, 110);
        dialog.GainText = gain.Paragraph("", 34, 640);

        var choices = frame.Body.Row(28);
        (dialog.SmallBonusButton, dialog.SmallButtonText, dialog.SmallButtoncurrency) = Choice(choices);
        (dialog.BigBonusButton, dialog.BigButtonText, dialog.BigButtoncurrency) = Choice(choices);
        dialog.SmallBonusButton.ShowIV = true;
        return dialog;
    }

    private static (AdButton Button, Text Caption, Image Currency) Choice(UiRect row)
    {
        // The currency picture is pinned to the button's top right corner, apart from the caption,
        // so each can be changed alone.
        var button = row.AdButton("Get", 400, 170);
        return (button, button.LabelText!, button.Picture(null, 76).At(Alignment.TopRight, -16, -8));
    }
}
