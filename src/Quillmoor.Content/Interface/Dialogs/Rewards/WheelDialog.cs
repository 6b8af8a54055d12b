namespace Quillmoor.Content;

/// <summary>The lucky wheel.</summary>
internal static class WheelDialog
{
    private const float Radius = 360;
    private const int Bulbs = 18;

    public static PopUpWheel Build(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpWheel", "Lucky Wheel", Theme.Pink);
        var dialog = frame.Node.Add<PopUpWheel>();
        frame.CloseButton(dialog.CloseWithBackButton);
        dialog.FreeSpinIcon = Art.Get("wheel");
        dialog.WheelSegmentsColors = [Theme.Purple, Theme.Orange, Theme.Blue, Theme.Red, Theme.Green, Theme.Gold];

        var stage = frame.Body.Box("Stage", 840, 850);
        var rim = stage.Disc(Theme.Ink, 2 * Radius + 92).At(0, -22);
        rim.Disc(Theme.DeepGold, 2 * Radius + 76);
        for (var i = 0; i < Bulbs; i++)
            Spoke(rim, i * 360f / Bulbs).Disc(i % 2 == 0 ? Theme.Cream : Theme.Gold, 22).At(0, Radius + 21);
        dialog.Wheel = rim.Disc(Theme.Ink, 2 * Radius + 8).Named("Wheel").Rect;
        dialog.Segments = [.. Enumerable.Range(0, PopUpWheel.NBSEGMENTS).Select(i => Segment(dialog.Wheel, i))];
        rim.Disc(Theme.Ink, 132).Picture("coin", 132);

        var hinge = stage.Box("Cursor").At(0, Radius + 42);
        hinge.Picture("wheel-cursor", 150).At(0, -28);
        dialog.Cursor = hinge.Node.Add<WheelClicker>().Node;

        // A fixed box keeps the card still while the buttons hide for a spin.
        var footer = frame.Body.Box("Controls", 840, 150);
        var controls = footer.Row(30);
        footer.Heading("Good luck!", 76).Tinted(Theme.Gold).Pulsing().ShownWithout(controls.Node);
        dialog.ButtonsRoot = controls.Node;
        dialog.KeepButton = controls.Button("Collect", ButtonStyle.Green, 350, 150);
        dialog.SpinButton = controls.AdButton("Spin", 460, 150);
        dialog.NextFreeSpinText = frame.StatusLine();
        dialog.AdSpinsCounter = frame.StatusLine();
        return dialog;
    }

    private static UiRect Spoke(SceneComponent hub, float degrees) => hub.Box("Spoke").Turned(degrees);

    private static WocSegment Segment(UiRect wheel, int index)
    {
        var spoke = Spoke(wheel, PopUpWheel.SegmentAngle(index)).Named("Segment");
        var segment = spoke.Node.Add<WocSegment>();
        segment.Slice = spoke.Shape("shape-sector", Color.White, Radius, Radius).At(0, Radius / 2 - 6);
        segment.Text = spoke.Heading("", 64, 230).Sized(230, 96).At(0, Radius - 74);
        segment.Text.LineSpacing = 1;
        segment.Picto = spoke.Picture(null, 104).At(0, Radius - 184);
        segment.FreeSpinText = segment.Picto.Heading("", 54, 100);
        return segment;
    }
}
