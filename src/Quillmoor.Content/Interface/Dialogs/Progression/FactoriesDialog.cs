/*
 * Builds the factory selector and the lines that fill it. Build makes the dialog with a plain line
 * as its template, while BuildPrestigeLine makes a richer line, which goes to the manager. Both
 * get their line from Line, which lays out the head of the card; BuildPrestigeLine then adds a
 * prestige strip below it. On a live line, VisitHint reads the lock and the outline late in the
 * frame to show or hide the invitation.
 */
namespace Quillmoor.Content;

/// <summary>The factory selector, and the two kinds of line that it can be filled with.</summary>
internal static class FactoriesDialog
{
    private const float HeadHeight = 210;
    private const float TextLeft = 214;
    private const float TextWidth = 330;
    private const float ButtonWidth = 260;
    private const float ButtonHeight = 124;

    public static PopUpMultiScene Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpMultiScene", "Factories");
        var dialog = frame.Node.Add<PopUpMultiScene>();
        dialog.CloseButton = frame.CloseButton(dialog.OnCloseButtonClicked).Node;

        var bar = frame.Body.ProgressBar(DialogFrame.BodyWidth, 52, Theme.Gold);
        bar.Caption.Content = "All upgrades";
        (dialog.BarRoot, dialog.BarFill) = (bar.Node, bar.Fill);
        dialog.ScrollContent = frame.List(maxHeight: 1270).Content.Node;
        dialog.SceneLineTemplate = Line<SceneLinePopUp>(out _);
        return dialog;
    }

    /// <summary>The line that also shows the factory's own prestige.</summary>
    public static Quillmoor_SceneLine BuildPrestigeLine()
    {
        var line = Line<Quillmoor_SceneLine>(out var gain);
        (line.LineRoot, line.Locker) = (line.Node.Require<Image>(), line.LockedImage[0]);
        (line.GPSRoot, line.CurrencyImage) = (gain.Node, gain.Icon);
        // Line leaves this icon hidden; here it serves as the line's currency image, so it is
        // switched on again.
        gain.Icon.Node.Active = true;

        var strip = line.Box("Prestige", DialogFrame.BodyWidth, 104);
        line.PrestigePartRoot = strip.Node;
        strip.Shape(null, Theme.Sand, DialogFrame.BodyWidth - 40, 3).Docked(Alignment.Top);
        line.PrestigeMedalSprites = ScenePrestigeDialog.Medals;
        line.PrestigeMedalImage = strip.Picture(null, 84).At(Alignment.Left, 107, 0);
        // The buttons on the right take 72 + 14 + 260 = 346 here, against 260 in the head, so the
        // bar is 76 shorter than the texts above and ends at 214 + 254 = 468.
        var bar = strip.ProgressBar(TextWidth - 76, 36, Theme.Orange).Docked(Alignment.Left, TextLeft);
        (line.FillBarRoot, line.PrestigeFillBar1, line.PrestigeFillBar2) = (bar.Node, bar.Fill, bar.PaleFill);
        line.MaxPrestigeTextRoot = strip
            .Label("Top prestige reached!", 36, 500)
            .Tinted(Theme.DeepOrange)
            .Aligned(Alignment.Left)
            .Docked(Alignment.Left, TextLeft)
            .Node;

        var buttons = strip.Row(14).Docked(Alignment.Right, -20, 4);
        line.PrestigeInfoButton = buttons.Box("Information", 72, 72).PictureButton("info", 72, 72).At(0, -4);
        line.PrestigeButton = buttons.Button("Prestige", ButtonStyle.Orange, ButtonWidth, 72);
        (line.PrestigeableColorButton, line.PrestigeableColorButtonBevel) = (Theme.Orange, Theme.DeepOrange);
        // Line added the outline before the strip existed; moved last, it lies over the strip as
        // well.
        line.SelectionOutline.MoveToLast();
        return line;
    }

    /// <summary>
    /// Lays out the head that both kinds of line share. The gain row is handed out because the line
    /// keeps just its text, while BuildPrestigeLine also needs its node and icon.
    /// </summary>
    private static T Line<T>(out AmountRow gain)
        where T : SceneLinePopUp, new()
    {
        var card = SceneNode.Template("Templates").Rect.Card(height: HeadHeight).Named("FactoryLine").AsColumn(0);
        var line = card.Node.Add<T>();
        line.ButtonChangeScene = card.Node.Add<CustomButton>(button => button.RefreshColors = false);
        card.Node.Add<FixedScrollRect>();
        var head = card.Box("Head", DialogFrame.BodyWidth, HeadHeight);

        var well = head.Well(174, 174).Docked(Alignment.Left, 20);
        line.Icon = well.Picture(null, 156);
        // VisitHint and BuildPrestigeLine both read index 0, so the lock must stay the first
        // entry.
        line.LockedImage = [well.Picture("lock", 76).At(Alignment.BottomRight, -30, 34).Node];
        line.RedCircleSign = well.Badge().Node;

        var facts = head.Column(6, Alignment.Left).Docked(Alignment.Left, TextLeft);
        line.NameText = facts.Label("", 46, TextWidth).Aligned(Alignment.Left);
        gain = facts.AmountRow(size: 40, maxWidth: TextWidth);
        gain.Icon.Hidden();
        line.GainPerSecondText = gain.Value.Tinted(Theme.DeepGreen);
        gain.Value.Node.Require<Outline>().Enabled = false;
        line.UnlockText = facts.Note("", 32, TextWidth).Aligned(Alignment.Left);
        var bar = facts.ProgressBar(TextWidth, 28, Theme.Gold);
        (line.SceneProgressionBar, line.SceneProgressionBarFillImage) = (bar.Node, bar.Fill);

        // The visit hint, the price button, the ad button and the locked well share this one slot,
        // so showing two at once would lay one over the other.
        var slot = head.Box("Offer", ButtonWidth, ButtonHeight).Docked(Alignment.Right, -20, 6);
        var visit = slot.Row(12).At(0, -6);
        visit.Label("Visit", 40, 130).Tinted(Theme.DeepBlue).Snug();
        var arrow = visit.Picture("arrow-right", 72);
        card.Node.Add<VisitHint>(hint => (hint.Line, hint.Hint) = (line, visit.Node));
        // The whole card takes the tap, but a hand in its middle would point at nothing.
        card.Node.Add<PointedSpot>(spot => spot.Spot = arrow.Node);

        line.ButtonUnlock = slot.PurchaseButton("Unlock", ButtonWidth, ButtonHeight);
        line.AmountText = line.ButtonUnlock.AmountText;
        line.SkipButton = slot.AdButton("Skip", ButtonWidth, ButtonHeight);
        var locked = slot.Well(ButtonWidth, ButtonHeight).AsRow(10).At(0, -6);
        locked.Picture("shape-lock", 52).Tinted(ColorId.LockIcon);
        (line.ButtonLocked, line.LevelText) = (locked.Node, locked.Label("", 42, 170).Tinted(Theme.SoftInk).Snug());

        var selection = card.Panel(Theme.Green, corner: 36, art: "shape-frame")
            .Named("Selection")
            .Floating()
            .Stretched(-4);
        // Anchored to the top right, the sticker stays in the head when a prestige strip makes the
        // card taller. The outline reaches 4 beyond the card and the slot stands 20 inside it, so
        // 24 + 260 / 2 = 154 from the right is the middle of the slot, and 4 + 210 / 2 = 109 down
        // is the middle of the head.
        selection
            .Sticker("You are here", Theme.Green, 30)
            .Node.Parent!.Rect.At(Alignment.TopRight, -24 - ButtonWidth / 2, -4 - HeadHeight / 2);
        line.SelectionOutline = selection.Node;
        return line;
    }

    /// <summary>Invites a tap on the line of a factory that the player owns but is not in.</summary>
    private sealed class VisitHint : SceneComponent
    {
        public SceneLinePopUp Line = null!;
        public SceneNode Hint = null!;

        /// <summary>
        /// A locked factory shows its lock and the current one its outline, so the hint appears
        /// when both are off. The component sits on the card and not on the hint, so hiding the
        /// hint doesn't stop these updates.
        /// </summary>
        protected override void OnLateUpdate() =>
            Hint.Active = !Line.LockedImage[0].Active && !Line.SelectionOutline.Active;
    }
}
