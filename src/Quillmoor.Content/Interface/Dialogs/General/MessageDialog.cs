namespace Quillmoor.Content;

/// <summary>The template of the message box.</summary>
internal static class MessageDialog
{
    public static PopUpInfo Build()
    {
        // A light band with dark words, on which a title that the rules colour red still reads.
        var frame = new DialogFrame(null, "PopUpInfo", bandColor: Color.White);
        var dialog = frame.Node.Add<PopUpInfo>();
        dialog.TitleText = frame.Title.Tinted(Theme.Ink);
        frame.Title.Node.Require<Outline>().Enabled = false;
        frame.Node.Add<UntitledBand>(band => (band.Band, band.Title) = (frame.Band.Node, frame.Title));

        dialog.Image = frame.Body.Picture(null, 300);
        dialog.DescriptionText = frame.Body.Paragraph("", 48, 780);
        frame.Body.Box("Gap");
        var answers = frame.Body.Row(36);
        dialog.DeclineButton = answers.Button("", width: 390).Named("Decline");
        dialog.AcceptButton = answers.Button("", ButtonStyle.Green, 390).Named("Accept");
        (dialog.DeclineButtonText, dialog.AcceptButtonText) = (
            dialog.DeclineButton.LabelText!,
            dialog.AcceptButton.LabelText!
        );
        return dialog;
    }

    /// <summary>Takes the title band off a message that has no title.</summary>
    private sealed class UntitledBand : SceneComponent
    {
        public SceneNode Band = null!;
        public Text Title = null!;

        protected override void OnLateUpdate() => Band.Active = Title.Content.Length > 0;
    }
}
