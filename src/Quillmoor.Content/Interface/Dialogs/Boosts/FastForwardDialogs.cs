namespace Quillmoor.Content;

/// <summary>The list of time skips, and the counter that runs while the line races through one.</summary>
internal static class FastForwardDialogs
{
    /// <summary>
    /// What a video buys. Short, because the x2 doubles it and it pays XP too, and a video can be watched again at
    /// once: two minutes a video ran a player who takes them all far ahead of one who takes some.
    /// </summary>
    private const int AdSeconds = 30;

    private static readonly (int Seconds, int Diamonds, string Art)[] Offers =
    [
        (600, 10, "coins"),
        (1800, 25, "cash"),
        (3600, 45, "money-bag"),
        (14400, 150, "chest"),
    ];

    public static PopUpFastForward BuildOffers(SceneNode parent)
    {
        var frame = new DialogFrame(parent, "PopUpFastForward", "Fast Forward");
        var dialog = frame.Node.Add<PopUpFastForward>();
        frame.CloseButton(dialog.OnCloseButtonClicked);
        frame.Body.Paragraph("Skip ahead and collect right now what this factory would have made.", width: 760);

        var list = frame.ClosingUp(frame.Body.Column(30));
        dialog.ScrollContent = list.Node;
        dialog.FreeLine = Line(list, "coin");
        (dialog.FreeLine.IsAd, dialog.FreeLine.SecondsFastForward) = (true, AdSeconds);
        dialog.FreeLine.Adbutton = dialog.FreeLine.AdButton("Free", 260, 110).Docked(Alignment.Right, -26, 5);

        dialog.Lines = [.. Offers.Select(offer => PaidLine(list, offer.Art))];
        dialog.FastForwardSettings.FastForwards =
        [
            .. Offers.Select(offer => new FastForward { Cost = offer.Diamonds, SecondsForward = offer.Seconds }),
        ];
        return dialog;
    }

    public static PopUpFastForwardBonus BuildResult(SceneNode parent)
    {
        // The rules paint the title in the palette's title blue, the colour of the other dialogs' bands, so this one
        // has no band: the title stands on the card itself, set off by its dark rim.
        var frame = new DialogFrame(parent, "PopUpFastForwardBonus", "Fast Forward", Color.Clear);
        foreach (var gloss in frame.Band.Node.Children.Where(child => child != frame.Title.Node))
            gloss.Active = false;
        var dialog = frame.Node.Add<PopUpFastForwardBonus>();
        dialog.TitleText = frame.Title;

        // The racing line is the show here, so the card keeps low and leaves most of it in view, dimmed as behind any
        // dialog; it stands on the bar, whose tiles show below it.
        frame.Card.Docked(Alignment.Bottom, 0, BottomBar.Height + 24);
        // The glare of the time-warp streams out from the line, over the dimmed world and under the card.
        var warp = frame.Panel.Shape("warp", Color.Clear, 0, 0).Named("Fade").Stretched().Hidden();
        warp.FillsWindow = true;
        warp.Node.MoveToFirst();
        dialog.FadeBG = warp;

        // The clock keeps the middle, so that the blinking picture beside it leaves no hole while it is away.
        var clock = frame.Body.Box("Clock", DialogFrame.BodyWidth, 120);
        dialog.PictoImage = clock.Picture("fast-forward", 120).Docked(Alignment.Left, 40);
        dialog.TimecounterGlowText = clock
            .Label("", 92, 470)
            .Rimmed(Theme.Blue.Lighten(0.6f).WithAlpha(0.6f), 10)
            .At(0, 0);
        dialog.TimecounterText = clock.Heading("", 92, 470).At(0, 0);
        var amount = frame.Body.RewardAmount();
        (dialog.CurrencyImage, dialog.MessageText) = (amount.Icon, amount.Value);
        dialog.CollectButton = frame.Body.Button("Collect", ButtonStyle.Green);
        return dialog;
    }

    private static FastForwardLine PaidLine(UiRect list, string art)
    {
        var line = Line(list, art);
        line.ButtonBuy = line.DiamondButton(null, 260, 110, "FastForward").Docked(Alignment.Right, -26, 5);
        line.CurrencyImage = line.ButtonBuy.CurrencyImage!;
        return line;
    }

    private static FastForwardLine Line(UiRect list, string art)
    {
        var card = list.Card(height: 164).Tinted(ColorId.FastForwardLine, ColorId.FastForwardLineShadow);
        var line = card.Node.Add<FastForwardLine>();
        line.Icon = card.Picture(art, 120).Docked(Alignment.Left, 24);
        line.DescriptionText = card.Label("", 44, 370).Aligned(Alignment.Left).Docked(Alignment.Left, 166);
        return line;
    }
}
