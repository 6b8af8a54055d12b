namespace Quillmoor.Content;

/// <summary>The template of the offer to watch a video for whatever its picture shows.</summary>
internal static class AdOfferDialog
{
    public static PopUpAd Build()
    {
        var frame = new DialogFrame(null, "PopUpAd", "Special Offer", Theme.Purple);
        var dialog = frame.Node.Add<PopUpAd>();
        frame.CloseButton(() => dialog.ClosePopup(false));

        dialog.Image = frame.Showcase(null);
        frame.Body.Paragraph("Watch a short video to claim it!");
        dialog.AcceptButton = frame.Body.AdButton("Watch");
        dialog.StatusText = frame.StatusLine();
        return dialog;
    }
}
