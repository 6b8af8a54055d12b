/*
 * Builds the VIP order's slot in a HUD column. VIPOrderHUD sits on the slot, and everything
 * visible hangs under a child root, which holds an offer view, an order view and one button over
 * both. Inside the order view, the running bars and the two verdicts have nodes of their own. The
 * colours, sprites and materials for the different states are handed to the widget here, and
 * RainbowTint keeps changing the colour of the rainbow material.
 */
namespace Quillmoor.Content;

/// <summary>The VIP order's place among the side buttons.</summary>
internal static class VipWidget
{
    private const float Size = 140;
    private const float BarHeight = 44;

    public static VIPOrderHUD Build(SceneComponent column, PopUpVIPContract dialog)
    {
        // The slot is 140 by 184. The component stays on it while ActiveRoot is its child, so the
        // visible part can be switched off without disabling the component.
        var slot = column.Box("VIPOrder", Size, Size + BarHeight);
        var widget = slot.Node.Add<VIPOrderHUD>();
        var root = slot.Box("Widget").Stretched();
        (widget.PopUpVIPOrder, widget.ActiveRoot, widget.CrownSprite) = (dialog, root.Node, Art.Get("crown"));
        (widget.UIRainbowMaterial, widget.UIAlarmMaterial) = (new("UIRainbow"), new("UIAlarm"));
        // The tint works on the same material object that the offer's tile uses below, so the tile
        // changes colour without being told. Giving the tile a copy would stop that.
        slot.Node.Add<RainbowTint>().Material = widget.UIRainbowMaterial;
        (widget.AlarmColor, widget.FinishColor) = (Theme.Red, Theme.Green);
        (widget.UnactiveColor, widget.UnactiveColorDarker) = (Theme.SoftInk, Theme.Grey);
        (widget.ActiveTimerBGColor, widget.ActiveFillBGBarColor) = (Theme.DeepPurple, Theme.Night);
        widget.ActiveFillBarColor = Theme.Green;

        var offer = root.Box("Offer").Stretched();
        widget.NewOrderRoot = offer.Node;
        var face = Tile(offer);
        face.Material = widget.UIRainbowMaterial;
        face.Picture("client-vip", 124).Pulsing();
        face.Badge(52);
        var window = offer.ProgressBar(Size, BarHeight, Theme.Orange).Docked(Alignment.Bottom);
        (widget.FillImage, window.Caption.Content) = (window.Fill, "VIP");

        var order = root.Box("Order").Stretched();
        widget.CurrentOrderRoot = order.Node;
        widget.CurrentOrderPictoBG = Tile(order);
        widget.CurrentOrderPicto = widget.CurrentOrderPictoBG.Picture("crown", 92).At(0, 12);

        // The sticker call returns the label, so the turn and the position go to its parent;
        // otherwise only the word would tilt.
        order
            .Sticker("VIP", Theme.Purple, Labels.SmallestSize)
            .Node.Parent!.Rect.Turned(12)
            .At(Alignment.TopLeft, 16, -6);
        var running = order.Box("Running").Stretched();
        widget.CurrentBar = running.Node;
        // Raised by 40, the height of the timer panel below, so that the two stack without
        // overlapping.
        var bar = running.ProgressBar(Size, BarHeight).Docked(Alignment.Bottom, 0, BarHeight - 4);
        (widget.CurrentBarFillBGImage, widget.CurrentBarFillImage, widget.CurrentFillText) = (
            bar.Track,
            bar.Fill,
            bar.Caption
        );
        widget.CurrentTimerBGImage = running.Panel(Theme.DeepPurple, Size, BarHeight - 4).Docked(Alignment.Bottom);
        widget.CurrentTimerText = widget.CurrentTimerBGImage.Heading("", 28, Size - 12);

        widget.CurrentReward = Verdict(order, "Collect!", Theme.Green).Pulsing().Node;
        widget.CurrentFail = Verdict(order, "Too late", Theme.Red).Node;
        widget.VIPOrderButton = root.PictureButton(null, Size, Size + BarHeight);
        return widget;
    }

    /// <summary>
    /// A square of 132 at the top of the slot, which leaves 52 of its 184 free below.
    /// </summary>
    private static Image Tile(UiRect view) =>
        view.Panel(Color.White, Size - 8, Size - 8).Rimmed(Theme.Ink, 4).Docked(Alignment.Top);

    /// <summary>
    /// Builds the pill for an ended order and returns it, so the caller can make it pulse or keep
    /// its node. It is 50 high and raised by 44.
    /// </summary>
    private static Image Verdict(UiRect view, string word, Color color)
    {
        var pill = view.Panel(color, Size, BarHeight + 6).Rimmed(Theme.Ink, 3).At(Alignment.Bottom, 0, BarHeight);
        pill.Heading(word, 28, Size - 14);
        return pill;
    }

    private sealed class RainbowTint : SceneComponent
    {
        public Material Material = null!;

        /// <summary>
        /// The hue runs from 0 to 1 and starts again: after 5 seconds 5 × 0.3 = 1.5, and % 1 leaves
        /// 0.5. A full round takes about 3.3 seconds, and unscaled time keeps it going while the
        /// game is paused.
        /// </summary>
        protected override void OnUpdate() => Material.Color = Color.FromHsv(Time.UnscaledElapsed * 0.3f % 1, 0.55f, 1);
    }
}
