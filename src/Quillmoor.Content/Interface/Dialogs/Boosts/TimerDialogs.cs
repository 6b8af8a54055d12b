/*
 * Builds the two timer dialogs. Each public method puts its art on the manager, opens a frame,
 * adds its own component and then hands both to AddTimer, which fills the fields the two share
 * through TimerStepsPopUp. AddTimer returns the diamond picture because the two components keep it
 * in different forms.
 */
namespace Quillmoor.Content;

/// <summary>The two dialogs in which ads fill a boost's timer, with diamonds at the end of the bar.</summary>
internal static class TimerDialogs
{
    /// <summary>
    /// The button is only stored on the dialog, as PopUpBtn; unlike the auto-tap dialog, this one
    /// also keeps its large picture, which starts empty.
    /// </summary>
    public static PopUpMultiplier BuildMultiplier(SceneNode parent, GameManager manager, PopUpMultiplierButton button)
    {
        manager.PopUpMultiplierImage = Art.Get("multiplier");
        var frame = new DialogFrame(parent, "PopUpMultiplier", "Double Gains", Theme.Orange);
        var dialog = frame.Node.Add<PopUpMultiplier>();
        dialog.PopUpBtn = button;
        dialog.PopUpImage = frame.Showcase(null, 260);
        dialog.HCPicto = AddTimer(frame, dialog, "Every factory earns twice as much, even while you are away.");
        return dialog;
    }

    public static PopUpAutoTap BuildAutoTap(SceneNode parent, GameManager manager)
    {
        manager.AutoTapPopUpPicto = Art.Get("auto-tap");
        var frame = new DialogFrame(parent, "PopUpAutoTap", "AutoTap", Theme.Orange);
        var dialog = frame.Node.Add<PopUpAutoTap>();
        frame.Showcase("auto-tap", 260);
        // HCPicto is a node here but an image in PopUpMultiplier, hence the extra step to Node.
        dialog.HCPicto = AddTimer(frame, dialog, "Rest your finger: the line keeps racing all by itself.").Node;
        return dialog;
    }

    /// <returns>The picture of the diamonds.</returns>
    private static Image AddTimer(DialogFrame frame, TimerStepsPopUp dialog, string promise)
    {
        frame.CloseButton(dialog.OnClose);
        frame.Body.Paragraph(promise, width: 760);

        var well = frame.Body.Well(DialogFrame.BodyWidth, 230);
        var bar = well.ProgressBar(560, 84, Theme.Orange).Docked(Alignment.Left, 30, 26);
        (dialog.FillBar1, dialog.FillBar2, dialog.RemainingText) = (bar.PaleFill, bar.Fill, bar.Caption);
        well.Note("Fill the bar to win diamonds!", 32, 560).Docked(Alignment.Left, 30, -56);

        var prize = well.Card(200, 190).Docked(Alignment.Right, -24, 5);
        dialog.ExplicationText = prize.Label("", 30, 200).At(0, 60);
        var diamonds = prize.Picture("diamond", 100).At(0, -14);
        // The check lies exactly on the diamonds, both 100 wide at (0, -14), so showing one means
        // hiding the other.
        dialog.checkPicto = prize.Picture("check", 100).At(0, -14).Node;
        dialog.HCAmountText = prize.Heading("", 46, 90).At(50, -52);

        dialog.ExtendText = frame.Body.Label("Watch a video to add time", 36).Node;
        // The caption "+ 00 min" is a placeholder. AddSprite is read from the button's own ad
        // image, so the button must exist first.
        dialog.AdBtn = frame.Body.AdButton("+ 00 min");
        (dialog.AddSprite, dialog.CheckSprite) = (dialog.AdBtn.AdImage!.Sprite, Art.Get("check"));
        dialog.DescriptionText = frame.StatusLine();
        return diamonds;
    }
}
