namespace Quillmoor.Content;

/// <summary>The HUD buttons of the doubled gains and of auto-tap.</summary>
internal static class BoostButtons
{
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

        var visible = autoTap.Box("Visible").Stretched().Hidden();
        var button = visible
            .ButtonFace<CustomButton>(ButtonStyle.Orange, 230, 96)
            .Calls(autoTap.OnAutoTapButtonClicked);
        (autoTap.VisibleRoot, autoTap.BtnRoot) = (visible.Node, button.Node);
        // Until the button is on offer, its hollow shows it locked.
        slot.Node.FindChild(BottomBar.AutoTapSocket)?.Rect.Picture("lock", 64).ShownWithout(visible.Node);

        var idle = button.Row(6).Named("Idle");
        idle.Picture("auto-tap", 76);
        idle.Heading("Auto", 40, 120).Snug();
        autoTap.AutoTapIcon = idle.Node;

        var running = button.Row(8).Named("Running").Hidden();
        running.Picture("plus", 44);
        autoTap.TimerText = running.Heading("", 42, 140).Snug();
        autoTap.AddTimeRoot = running.Node;

        autoTap.TipRoot = visible.Picture("ad", 56).Named("Tip").At(Alignment.TopRight, -20, -10).Turned(-10).Node;
        return autoTap;
    }
}
