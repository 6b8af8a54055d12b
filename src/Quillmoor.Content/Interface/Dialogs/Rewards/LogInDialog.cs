/*
 * Builds the daily bonus dialog: a board with seven day cards, the claim button and a section for
 * a missed day. Build makes six small cards in a grid and a wide one below it, and gives them to
 * the dialog in that order, so index 0 is the first day and index 6 the seventh. Day builds both
 * sizes from the width it is given.
 */
namespace Quillmoor.Content;

/// <summary>The ladder of daily diamonds: six small days and a large seventh.</summary>
internal static class LogInDialog
{
    private const float DayWidth = 260;
    private const float DayHeight = 270;

    public static PopUpLogInBonus Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpLogInBonus", "Daily Bonus");
        var dialog = frame.Node.Add<PopUpLogInBonus>();
        dialog.PopUpPicto = Art.Get("calendar");
        dialog.CloseButton = frame.CloseButton();
        frame.Body.Paragraph("Come back every day for more diamonds!", 38);

        // The days stand on one board, which shrinks as a whole on a screen too short for the card.
        const float Spacing = 30;
        // Two rows of the grid, the wide card and the two gaps between them: 3 * 270 + 2 * 30 =
        // 870.
        var stage = frame.Fitted(frame.Body.Box("Days", DialogFrame.BodyWidth, 3 * DayHeight + 2 * Spacing));
        var days = stage.Column(Spacing);
        var grid = days.Grid(3, DayWidth, DayHeight, Spacing);
        dialog.Lines = [.. Enumerable.Range(0, 6).Select(_ => Day(grid, DayWidth)), Day(days, DialogFrame.BodyWidth)];
        // The wide card is the last of the lines, so these pictures need Lines to be filled first.
        foreach (var side in new[] { -290, 290 })
            dialog.Lines[^1].Picture("diamonds-big", 150).At(side, -34);

        dialog.ClaimButton = frame.Body.Button("Claim", ButtonStyle.Green);

        var broken = frame.Body.Column(16).Named("BrokenStreak");
        dialog.ResetRoot = broken.Node;
        broken.Label("You missed a day!", 40);
        var choices = broken.Row(30);
        dialog.RestartButton = choices.Button("Restart", width: 405, height: 150);
        dialog.RestoreButton = choices.AdButton("Restore", 405, 150);
        var restored = dialog.RestoreButton.AddAmount("diamond");
        (dialog.RestoreButtonHCIcon, dialog.RestoreButtonHCtext) = (restored.Icon, restored.Value);
        return dialog;
    }

    /// <summary>
    /// The pulse adds 14 to the width whatever the width is: a small card swells from 260 to 260 *
    /// (1 + 14 / 260) = 274.
    /// </summary>
    private static LogInBonus Day(SceneComponent parent, float width)
    {
        // The wide card would swing beyond the dialog's edge if it pulsed as much as a small one.
        var card = parent.Card(width, DayHeight).Named("Day").Pulsing(1 + 14 / width);
        var day = card.Node.Add<LogInBonus>();
        (day.DefaultColor, day.CollectColor, day.RestoreColor) = (Theme.Blue, Theme.Green, Theme.Purple);
        day.Header = card.Panel(Theme.Blue, width, 68, art: "shape-band").Docked(Alignment.Top);
        day.DayNumberText = day.Header.Heading("", 40, DayWidth - 30);

        var amount = card.Column(0).At(0, -34);
        day.LayoutBonus = amount.Node;
        day.HCIcon = amount.Picture("diamond", 110);
        day.BonusAmountText = amount.Heading("", 52, DayWidth - 30);
        day.CheckImage = card.Picture("check", 140).At(0, -34).Hidden();
        // The header is 68 high, so an offset of 74 puts the icon 6 below it.
        day.PictoAd = card.Picture("ad", 64).Docked(Alignment.TopRight, -8, -74).Node;

        day.Button = card.PictureButton(null, width, DayHeight);
        // Clear and made after the plain button, this area covers the whole card and takes the
        // taps in place of that button while it is active.
        var adArea = card.Shape(null, Color.Clear, width, DayHeight).Blocking();
        day.AdButton = adArea.Node.Add<AdButton>(button => button.RefreshColors = false);
        return day;
    }
}
