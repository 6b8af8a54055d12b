/*
 * Builds the two dialogs of the global prestige and puts their pictures and explanations on the
 * manager. BuildOffer makes the first, with a plain button, a diamond button and a progress bar
 * for a player who can't restart yet. BuildChoice makes the second, which offers a video for a
 * larger bonus or a way on without it. Both methods hand the controls to the dialog component that
 * they return.
 */
namespace Quillmoor.Content;

/// <summary>The two steps of the global prestige: the offer, and the last choice after it.</summary>
internal static class PrestigeDialogs
{
    private const float ButtonWidth = 720;
    private const float ButtonHeight = 170;

    public static PopUpPrestige BuildOffer(SceneNode parent, IdleManagerBase manager)
    {
        manager.PrestigePopUpImage = Art.Get("prestige");
        manager.PrestigeExplicationPopUpText =
            "Start over and earn more, forever!\nYou keep your diamonds, and every factory you own adds to the bonus.";

        var frame = new DialogFrame(parent, "PopUpPrestige", "Prestige", Theme.Orange);
        var dialog = frame.Node.Add<PopUpPrestige>();
        (dialog.PopUpRoot, dialog.FadeImage, dialog.TitleText) = (frame.Panel.Node, frame.Fade(), frame.Title);
        dialog.CloseButton = frame.CloseButton(dialog.OnCloseButtonClicked).Node;

        dialog.BonusImage = frame.Body.Showcase("prestige");
        dialog.ExplicationText = frame.Body.Paragraph("", 40);

        var offers = frame.Body.Column(40);
        // One node holds both buttons, so they can be shown or hidden together, as the progress
        // column below can with its note.
        dialog.ButtonsRoot = offers.Node;
        dialog.GetButton = offers.Button("", ButtonStyle.Green, ButtonWidth, ButtonHeight);
        dialog.HCButton = offers.DiamondButton("", ButtonWidth, ButtonHeight, trackingId: "prestige");

        dialog.UnactiveCurrentPrestigeText = frame.Body.Label("", 50).Tinted(Theme.DeepOrange);
        var progress = frame.Body.Column(14);
        // The pale fill goes to FillBar1 and the full one to FillBar2, the reverse of the pairing
        // in ScenePrestigeDialog, so code that drives one dialog's bars can't be carried over to
        // the other unchanged.
        var bar = progress.ProgressBar(ButtonWidth, 56, Theme.Orange);
        (dialog.PrestigeBarRoot, dialog.FillBar1, dialog.FillBar2) = (progress.Node, bar.PaleFill, bar.Fill);
        (dialog.PrestigeBarRt, dialog.FillBarBG) = (bar.Node.Rect, bar.Track);
        progress.Note("Unlock more factories to restart", 36);

        // It hides itself at the start, having registered its console command.
        frame.Node.Active = true;
        return dialog;
    }

    public static PopUpMorePrestige BuildChoice(SceneNode parent, IdleManagerBase manager)
    {
        // The showcase and the paragraph below start empty; their content is set here on the
        // manager instead.
        manager.MorePrestigePopUpImage = Art.Get("crown");
        manager.MorePopUpExplicationText = "Watch a short video before you go, and your bonus grows even larger!";

        var frame = new DialogFrame(parent, "PopUpMorePrestige", "Want more?", Theme.Orange);
        var dialog = frame.Node.Add<PopUpMorePrestige>();
        (dialog.PopUpRoot, dialog.FadeImage) = (frame.Panel.Node, frame.Fade());

        dialog.MorePrestigeImage = frame.Body.Showcase(null);
        dialog.MorePrestigeExplication = frame.Body.Paragraph("");
        var choices = frame.Body.Column(40);
        dialog.YesButton = choices.AdButton("", ButtonWidth, ButtonHeight);
        dialog.NoButton = choices.Button("", ButtonStyle.Blue, ButtonWidth, ButtonHeight);
        return dialog;
    }
}
