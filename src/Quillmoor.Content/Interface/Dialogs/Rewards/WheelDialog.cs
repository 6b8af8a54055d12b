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
        dialog.WheelSegmentsColors = [Theme.Purple, Theme.Orange, Theme.Blue, Theme.Red, Theme.Green, Theme.Pink];
        // Time to read what the wheel stopped on before it is filled anew.
        dialog.SecondsBetweenResetWheel = 3;

        // The wheel stands on one board, which shrinks as a whole on a screen too short for the card.
        var stage = frame.Fitted(frame.Body.Box("Stage", 840, 830)).Box("Board", 840, 830);
        var rim = stage.Disc(Theme.Ink, 2 * Radius + 92).At(0, -12);
        rim.Disc(Theme.DeepGold, 2 * Radius + 76);
        for (var i = 0; i < Bulbs; i++)
            Spoke(rim, i * 360f / Bulbs).Disc(i % 2 == 0 ? Theme.Cream : Theme.Gold, 22).At(0, Radius + 21);
        dialog.Wheel = rim.Disc(Theme.Ink, 2 * Radius + 8).Named("Wheel").Rect;
        dialog.Segments = [.. Enumerable.Range(0, PopUpWheel.NBSEGMENTS).Select(i => Segment(dialog.Wheel, i))];
        rim.Disc(Theme.Ink, 132).Picture("coin", 132);

        var hinge = stage.Box("Cursor").At(0, Radius + 52);
        hinge.Picture("wheel-cursor", 150).At(0, -28);
        dialog.Cursor = hinge.Node.Add<WheelClicker>().Node;

        var view = frame.Node.Add<WheelWinnings>();
        view.Wheel = dialog;
        // Fixed boxes keep the card still while the buttons and the winnings come and go.
        var tray = frame.Body.Box("Winnings", 840, 96).Row(22);
        tray.Note("To collect:", 40, 250).Tinted(Theme.Ink).Snug();
        view.Tray = tray;

        var footer = frame.Body.Box("Controls", 840, 150);
        var controls = footer.Row(30);
        view.Luck = footer.Heading("Good luck!", 76).Tinted(Theme.DeepPink).Rimmed(Color.White, 7).Pulsing().Node;
        var won = footer.Row(20).Named("Won");
        won.Heading("You won", 70).Tinted(Theme.DeepPink).Rimmed(Color.White, 7).Snug();
        view.Won = won.AmountRow(size: 76, maxWidth: 460);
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
        var label = spoke.Box("Label", 230, 210).At(0, Radius - 129);
        label.Node.Add<UprightLabel>();
        segment.Text = label.Heading("", 64, 230).Sized(230, 96).At(0, 55);
        segment.Text.LineSpacing = 1;
        segment.Picto = label.Picture(null, 104).At(0, -55);
        // The count sits on a badge at the picture's corner, so that the picture stays in view, and tucked in far
        // enough that it stays within the segment where the segment narrows towards the hub.
        var badge = segment.Picto.Disc(Theme.Ink, 58).Rimmed(Color.White, 5).At(Alignment.BottomRight, -24, 14);
        segment.FreeSpinText = badge.Heading("", 42, 56);
        badge.Node.Add<CountBadge>(view => (view.Badge, view.Count) = (badge, segment.FreeSpinText));
        return segment;
    }
}

/// <summary>Turns a segment's label over while it is on the lower half of the wheel, so that it never reads upside down.</summary>
internal sealed class UprightLabel : SceneComponent
{
    protected override void OnLateUpdate() => Node.LocalEuler = new Vector3(0, 0, Node.Parent!.Up.Y < 0 ? 180 : 0);
}

/// <summary>Shows the disc behind a count only while there is a count on it.</summary>
internal sealed class CountBadge : SceneComponent
{
    public Image Badge = null!;
    public Text Count = null!;

    protected override void OnLateUpdate() => Badge.Enabled = Count.Content.Length > 0;
}

/// <summary>
/// Says what the wheel stopped on and what leaving will pay, and offers the collect only once there is something to
/// collect.
/// </summary>
internal sealed class WheelWinnings : SceneComponent
{
    public PopUpWheel Wheel = null!;
    public SceneNode Luck = null!;
    public AmountRow Won = null!;
    public UiRect Tray = null!;

    /// <summary>Diamonds, then the currency of each factory.</summary>
    private AmountRow[] _toCollect = [];

    protected override void OnStart() =>
        _toCollect = [
            .. Enumerable
                .Range(0, IdleManagerBase.Instance.Scenes.Length + 1)
                .Select(_ => Tray.AmountRow(size: 52, maxWidth: 240)),
        ];

    protected override void OnLateUpdate()
    {
        var waiting = !Wheel.ButtonsRoot.Active;
        var win = Wheel.LastWin;
        Luck.Active = waiting && win is null;
        Won.Node.Parent!.Active = waiting && win is not null;
        if (win is not null)
        {
            Won.Icon.Sprite = Picture(win);
            Won.Value.Content = win.PType == PrizeType.FreeSpin ? $"{win.Amount} spins" : win.Amount.ToString();
        }

        Wheel.KeepButton.Node.Active = Wheel.HasWinnings;
        // A spin books its prize as it starts, so the tray waits for the landing not to give the result away.
        Tray.Node.Active = Wheel.HasWinnings && !Luck.Active;
        Show(_toCollect[0], Wheel.HCWon, IdleManagerBase.Instance.HardCurrencyIcon);
        for (var factory = 1; factory < _toCollect.Length; factory++)
        {
            var amount = factory <= Wheel.SCWon.Count ? Wheel.SCWon[factory - 1] : 0;
            Show(_toCollect[factory], amount, IdleManagerBase.Instance.Scenes[factory - 1].CurrencyIcon);
        }
    }

    private static void Show(AmountRow row, HugeNumber amount, Sprite? icon)
    {
        row.Node.Active = amount > 0;
        (row.Icon.Sprite, row.Value.Content) = (icon, amount.ToString());
    }

    private Sprite? Picture(Prize prize) =>
        prize.PType switch
        {
            PrizeType.HC => IdleManagerBase.Instance.HardCurrencyIcon,
            PrizeType.SC => IdleManagerBase.Instance.Scenes[prize.ScLevel].CurrencyIcon,
            _ => Wheel.FreeSpinIcon,
        };
}
