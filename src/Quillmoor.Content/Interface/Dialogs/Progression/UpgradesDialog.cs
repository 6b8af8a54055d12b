/*
 * Builds the upgrade dialog and the template of its lines. Build sets up the frame and the
 * scrolling list, which starts empty, and calls Line for the template. Line lays out a card with
 * the icon at the left, the texts and a bar beside it, and a slot at the right where the price
 * button, the ad button and the locked panel lie over one another.
 */
namespace Quillmoor.Content;

/// <summary>The list of the upgrades that a part of the line sells.</summary>
internal static class UpgradesDialog
{
    /// <summary>
    /// The icon well ends at 20 + 164 = 184, which leaves 20 before the texts.
    /// </summary>
    private const float TextLeft = 204;
    private const float TextWidth = 356;
    private const float ButtonWidth = 244;
    private const float ButtonHeight = 130;

    public static PopUpUpgrades Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpUpgrades");
        var dialog = frame.Node.Add<PopUpUpgrades>();
        dialog.TitleText = frame.Title;
        dialog.CloseButton = frame.CloseButton();
        dialog.ScrollContent = frame.List(maxHeight: 1250).Content.Node;
        dialog.UpgradePopUpLineTemplate = Line();
        return dialog;
    }

    private static UpgradePopUpLine Line()
    {
        var card = SceneNode.Template("Templates").Rect.Card(height: 256).Named("UpgradeLine");
        var line = card.Node.Add<UpgradePopUpLine>();
        card.Node.Add<FixedScrollRect>();

        var well = card.Well(164, 164).Docked(Alignment.TopLeft, 20, -28);
        line.Icon = well.Picture(null, 132).At(0, 4);
        // Later pictures in the well lie over earlier ones, so the lock and the bolt are added
        // after the icon.
        line.LockedImage = well.Picture("lock", 84).Node;
        line.BoostArrow = well.Picture("bolt", 64).At(Alignment.TopLeft, 10, -10).Pulsing(1.15f).Node;
        line.LevelText = well.Panel(Theme.Blue, 144, 52).At(Alignment.Bottom, 0, -10).Heading("", 32, 128);

        line.NameText = card.Label("", 40, TextWidth).Aligned(Alignment.Left).Docked(Alignment.TopLeft, TextLeft, -20);
        line.DescriptionText = card.Note("", 30, TextWidth)
            .Lines(3)
            .Aligned(Alignment.Left)
            .Docked(Alignment.Left, TextLeft, -6);
        var bar = card.ProgressBar(TextWidth, 32).Docked(Alignment.BottomLeft, TextLeft, 22);
        (line.FillBarRoot, line.FillBarImage, line.FillBarImage2) = (bar.Node, bar.Fill, bar.PaleFill);

        var slot = card.Box("Offer", ButtonWidth, ButtonHeight).Docked(Alignment.Right, -20, 6);
        line.ButtonUpgrade = slot.PurchaseButton(width: ButtonWidth, height: ButtonHeight);
        line.ButtonUpgrade.IsUpgrade = true;
        (line.AmountText, line.CurrencyImage) = (line.ButtonUpgrade.AmountText, line.ButtonUpgrade.CurrencyImage!);
        line.AdButton = slot.AdButton("Free", ButtonWidth, ButtonHeight);

        // It lies over the price button, bevel and all.
        var locked = slot.Panel(Theme.Sand, corner: 36).Stretched(new Edges(-2, -2, -2, -16)).Blocking();
        // The locked panel is made last, so it covers both buttons, and because it blocks, taps on
        // it don't reach them while it is shown.
        line.ButtonLocked = locked.Node;
        locked.Note("Needs", Labels.SmallestSize, ButtonWidth).At(0, 46);
        line.RequirementText = locked.Label("", 30, ButtonWidth - 20).Lines(2).At(0, -14);
        return line;
    }
}
