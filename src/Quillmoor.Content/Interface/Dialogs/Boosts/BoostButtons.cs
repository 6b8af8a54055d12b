namespace Quillmoor.Content;

/// <summary>The HUD buttons of the doubled gains and of auto-tap.</summary>
internal static class BoostButtons
{
    private const float AutoTapWidth = 230;
    private const float AutoTapHeight = 96;

    public static PopUpMultiplierButton BuildMultiplier(SceneComponent slot)
    {
        var button = slot.IconButton("multiplier", out var icon, ButtonStyle.Purple, 140)
            .Named("MultiplierButton")
            .Inked();
        icon.Sized(100, 100).At(0, 14);
        var widget = button.Node.Add<PopUpMultiplierButton>();
        widget.Btn = button;
        widget.NotifPin = button.Badge().Node;
        widget.StatusText = button.Heading("", 28, 132).At(Alignment.Bottom, 0, 14);
        var clock = button.Panel(Theme.Ink, 152, 42).Named("Clock").At(Alignment.Bottom, 0, -42);
        widget.TimerText = button.Heading("", 30, 140).Tinted(Theme.Gold).At(Alignment.Bottom, 0, -42);
        // The clock's panel and its text are siblings at the same offset, not parent and child, so
        // the panel has to be tied to the text's visibility, and moving one means moving the
        // other.
        clock.ShownWith(widget.TimerText.Node);

        var plus = button.Disc(Theme.Ink, 52).Named("Plus").At(Alignment.TopLeft, 10, -10);
        plus.Disc(Theme.Green, 44);
        plus.Picture("plus", 32);
        widget.Plus = plus.Node;
        return widget;
    }

    public static AutoTapManager BuildAutoTap(SceneComponent slot, PopUpAutoTap dialog)
    {
        var autoTap = slot.Box("AutoTap").Stretched().Node.Add<AutoTapManager>();
        (autoTap.AutoTapDuration, autoTap.autoTapDelay) = (120, ShippedSettings.AutoTapSecondsBetweenTaps);
        (autoTap.PopUpAutoTap, dialog.AutoTapManager) = (dialog, autoTap);

        // Starts hidden. The manager component sits on the outer box, so hiding this root does not
        // switch off the manager itself.
        var visible = autoTap.Box("Visible").Stretched().Hidden();
        var button = visible
            .ButtonFace<CustomButton>(ButtonStyle.Orange, AutoTapWidth, AutoTapHeight)
            .Calls(autoTap.OnAutoTapButtonClicked);
        (autoTap.VisibleRoot, autoTap.BtnRoot) = (visible.Node, button.Node);
        if (slot.Node.FindChild(BottomBar.AutoTapSocket)?.Rect is { } socket)
            StandIn(socket, autoTap);

        autoTap.AutoTapIcon = Idle(button).Row.Node;

        // Lies in the same button as the idle row and starts hidden; the manager holds both nodes,
        // so it can swap one for the other.
        var running = button.Row(8).Named("Running").Hidden();
        running.Picture("plus", 44);
        autoTap.TimerText = running.Heading("", 42, 140).Snug();
        autoTap.AddTimeRoot = running.Node;

        autoTap.TipRoot = visible.Picture("ad", 56).Named("Tip").At(Alignment.TopRight, -20, -10).Turned(-10).Node;
        return autoTap;
    }

    /// <summary>What the hollow shows while the button is away: a lock until it is on offer, then its greyed face.</summary>
    private static void StandIn(UiRect socket, AutoTapManager autoTap)
    {
        var standIn = socket.Node.Add<AutoTapStandIn>();
        (standIn.AutoTap, standIn.Lock) = (autoTap, socket.Picture("lock", 64).Node);
        // Takes the live button's width and height, and derives corner and depth from that height,
        // so the resting face matches the button it replaces.
        var resting = BottomBar.Resting(
            socket,
            AutoTapWidth,
            AutoTapHeight,
            Buttons.FaceCorner(AutoTapHeight),
            Buttons.FaceDepth(AutoTapHeight)
        );
        Idle(resting).Icon.Tinted(Theme.Grey).Silhouette = true;
        standIn.Resting = resting.Node;
    }

    /// <summary>The icon and caption of an idle auto-tap button.</summary>
    private static (UiRect Row, Image Icon) Idle(SceneComponent face)
    {
        var idle = face.Row(6).Named("Idle");
        var icon = idle.Picture("auto-tap", 76);
        idle.Heading("Auto", 40, 120).Snug();
        return (idle, icon);
    }

    /// <summary>
    /// StandIn sets these fields straight after adding the component; they have to be filled before
    /// its first update.
    /// </summary>
    private sealed class AutoTapStandIn : SceneComponent
    {
        public AutoTapManager AutoTap = null!;
        public SceneNode Lock = null!;
        public SceneNode Resting = null!;

        protected override void OnLateUpdate()
        {
            // Visible button: lock and resting face are both off. Hidden and not on offer: the
            // lock shows. Hidden but on offer: the greyed face shows. The two are never on
            // together.
            bool away = !AutoTap.VisibleRoot.Active;
            Lock.Active = away && !AutoTap.IsOnOffer;
            Resting.Active = away && AutoTap.IsOnOffer;
        }
    }
}
