namespace Quillmoor.Content;

/// <summary>The gain made while away, and the offer to keep the factory open for longer.</summary>
internal static class WelcomeBackDialog
{
    public static PopUpWelcomeBack Build(SceneNode parent, GameManager manager)
    {
        manager.WelcomeBackPopUpPicto = Art.Get("money-bag");
        manager.AwayBonusPopUpImage = Art.Get("moon");

        var frame = new DialogFrame(parent, "PopUpWelcomeBack", "Welcome back!");
        var dialog = frame.Node.Add<PopUpWelcomeBack>();
        dialog.CloseButton = frame.CloseButton(dialog.OnCloseButtonClicked).Node;
        AddGain(frame, frame.ClosingUp(frame.Body.Column(28)), dialog);
        AddLongerHours(frame.Body.Well(DialogFrame.BodyWidth, 330), dialog);
        return dialog;
    }

    private static void AddGain(DialogFrame frame, UiRect section, PopUpWelcomeBack dialog)
    {
        dialog.PopUpAwayRoot = section.Node;
        dialog.AwayPicto = frame.Fitted(section.Showcase(null, 230));
        dialog.AwayText = section.Paragraph("");
        var amount = section.RewardAmount();
        (dialog.AwayCurrencyIcon, dialog.BonusText) = (amount.Icon, amount.Value);

        var multiplied = section.Row(28);
        dialog.AwayBonusHCButton = multiplied.DiamondButton("Get", 320, trackingId: "WelcomeBack");
        dialog.AwayBonusAdButton = multiplied.AdButton("Get", 480);
        dialog.MultiplierHCText = dialog.AwayBonusHCButton.LabelText!;
        dialog.MultiplierAdsText = dialog.AwayBonusAdButton.LabelText!;
        // The plain collect keeps some air above and below even where the card closes up its gaps, so that it does not
        // read as part of the row of offers or of the well under it.
        section.Box("Plain", 420, 150).Button("Collect", width: 420, height: 116).Calls(dialog.OnCloseButtonClicked);
    }

    private static void AddLongerHours(Image section, PopUpWelcomeBack dialog)
    {
        dialog.PopUpTimeRoot = section.Node;
        dialog.TimeText = section.Label("", 34, 780).Lines(2).Docked(Alignment.Top, 0, -20);

        var row = section.Row(18).Docked(Alignment.Bottom, 0, 22);
        (dialog.TimeBeforeClockPicto, dialog.TimeBeforeText) = Hours(row, "hourglass", Theme.SoftInk);
        row.Picture("arrow-right", 60);
        (dialog.TimeAfterClockPicto, dialog.TimeAfterText) = Hours(row, "clock", Theme.DeepGreen);
        dialog.BuyTimeHCButton = row.DiamondButton("Extend", 270, trackingId: "AwayTime");
    }

    private static (Image Picture, Text Caption) Hours(UiRect row, string art, Color color)
    {
        var column = row.Column(4);
        return (column.Picture(art, 90), column.Label("", 34, 200).Tinted(color).Lines(2));
    }
}
