namespace Quillmoor.Content;

/// <summary>
/// The strip that slides out from under the top bar while a client order runs or has just ended. It stays for hours,
/// so it is kept flat enough to leave the machines below it tappable.
/// </summary>
internal static class OrderPanel
{
    private const float Width = 560;
    private const float Height = 96;

    public static SceneNode Build(SceneComponent parent, PopUpContractsManager dialog)
    {
        var card = parent
            .Card(Width, Height)
            .Named("OrderPanel")
            .Rimmed(Theme.Ink, 4, drop: 10)
            .Docked(Alignment.Top, 0, Height + 20);
        var panel = card.Node.Add<TimeMissionHUD>();
        (panel.HiddenPosY, panel.VisiblePosY, panel.PopUpContractsManager) = (Height + 20, -6, dialog);

        var running = card.Box("Running").Stretched();
        // The factory's icon blinks while the order is for another factory; in between, the clipboard of the orders
        // button says what the strip is.
        var clipboard = running.Picture("orders", 72).Docked(Alignment.Left, 14);
        panel.MissionScenePicto = running.Picture("crate", 72).Docked(Alignment.Left, 14);
        clipboard.Node.Add<StandIn>(standIn => (standIn.Image, standIn.For) = (clipboard, panel.MissionScenePicto));
        var bar = running.ProgressBar(226, 54).Docked(Alignment.Left, 96);
        (panel.FillBar, panel.PercentText) = (bar.Fill, bar.Caption);
        panel.TimerText = running.AmountRow("clock", size: 40, maxWidth: 214).Docked(Alignment.Right, -14).Value;

        var delivered = card.Row(10).Named("Delivered");
        delivered.Picture("money-bag", 68).Pulsing();
        delivered.Label("Order delivered!", 34, 290).Snug();
        delivered.Sticker("Collect", Theme.Green, 30);

        var missed = card.Box("Missed").Stretched();
        missed.Picture("hourglass", 64).Docked(Alignment.Left, 12);
        missed.Label("Too late", 32, 150).Docked(Alignment.Left, 78);
        var addTime = missed.AdButton("Time out", 304, 64).Docked(Alignment.Right, -12, 4);
        (panel.HUDbuttonAddTime, panel.AddTimeText) = (addTime, addTime.LabelText!);
        panel.PictoAd = addTime.AdImage!.Node;

        panel.Roots = [running.Node, delivered.Node, missed.Node];
        panel.HUDbutton = card.PictureButton(null, Width, Height);
        return card.Node;
    }

    /// <summary>Shows its image exactly while another is not shown.</summary>
    private sealed class StandIn : SceneComponent
    {
        public Image Image = null!;
        public Image For = null!;

        protected override void OnLateUpdate() => Image.Enabled = !For.Enabled;
    }
}
