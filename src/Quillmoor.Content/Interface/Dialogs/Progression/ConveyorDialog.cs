namespace Quillmoor.Content;

/// <summary>The template of the offer of the next conveyor.</summary>
internal static class ConveyorDialog
{
    public static PopUpConveyor Build()
    {
        var frame = new DialogFrame(null, "PopUpConveyor");
        var dialog = frame.Node.Add<PopUpConveyor>();
        dialog.TitleText = frame.Title;
        (dialog.CheckGreen, dialog.ClassicTextColor) = (Theme.DeepGreen, Theme.Ink);
        // Say what each bar counts: the summed levels of this conveyor's gain boxes (which start at level 1, so the
        // count is no number of purchases), and the player's level against the one asked.
        (dialog.Condition1Message, dialog.Condition2Message) = ("Gain Box levels ", "Player level ");
        (dialog.CheckSprite, dialog.LockerSprite) = (Art.Get("shape-check"), Art.Get("shape-lock"));
        frame.CloseButton(dialog.OnCloseButtonClicked);

        dialog.ConveyorPicto = frame.Showcase(null);
        (dialog.Condition1Image, dialog.Condition1Text, dialog.Condition1FillBar, dialog.Condition1FillBar2) =
            Condition(frame.Body);
        (dialog.Condition2Image, dialog.Condition2Text, dialog.Condition2FillBar1, dialog.Condition2FillBar2) =
            Condition(frame.Body);
        // The level bar counts from the level at which the conveyor before was offered, not from level 1: say so,
        // or "15 / 19" over an empty bar reads as a fault.
        var start = dialog
            .Condition2Text.Node.Parent!.Require<Image>()
            .Label("", 32, 240)
            .Tinted(Theme.SoftInk)
            .Aligned(Alignment.Right)
            .Docked(Alignment.Right, -36, 28);
        start.Node.Add<LevelBarStart>(caption => caption.Text = start);
        dialog.UnlockButton = frame.Body.PurchaseButton("Unlock", height: 170);
        dialog.CurrencyImage = dialog.UnlockButton.CurrencyImage!;
        return dialog;
    }

    private sealed class LevelBarStart : SceneComponent
    {
        public Text Text = null!;

        protected override void OnLateUpdate()
        {
            if (!IdleManagerBase.IsGameInitialized)
                return;
            var caption =
                $"from Lv {PopUpConveyor.LevelConditionStart(GameManager.Current.QuillmoorSave.conveyorLevel)}";
            if (Text.Content != caption)
                Text.Content = caption;
        }
    }

    private static (Image Icon, Text Text, Image Fill, Image PaleFill) Condition(UiRect body)
    {
        const float Width = 660;
        var card = body.Card(height: 150);
        var icon = card.Picture(null, 80).At(Alignment.Left, 76, 0);
        var text = card.Label("", 40, Width).Aligned(Alignment.Left).Docked(Alignment.Right, -36, 28);
        var bar = card.ProgressBar(Width, 40).Docked(Alignment.Right, -36, -30);
        return (icon, text, bar.Fill, bar.PaleFill);
    }
}
