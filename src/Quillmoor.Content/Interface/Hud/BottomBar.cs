namespace Quillmoor.Content;

/// <summary>The tray at the bottom of the screen: three upgrade tiles and the tap button.</summary>
internal static class BottomBar
{
    public const float Height = 420;

    /// <summary>The name of the hollow in the slot of the auto-tap button.</summary>
    public const string AutoTapSocket = "Socket";

    private const int TileCount = 3;
    private const float CellWidth = 246;
    private const float CellHeight = 366;
    private const float TapHeight = 236;
    private const float TapCorner = 36;
    private const float TapBevel = 12;

    /// <summary>Where the tap gauge's needle points while the gauge is empty, in degrees from upright.</summary>
    private const float NeedleAtRest = 85;

    // The bar is lifted on tall screens and above a banner, and must still reach the edge.
    private const float Skirt = 400;

    private const float Rim = 6;

    public static (TapButtonScript TapButton, UiRect AutoTapSlot) Build(Hud hud)
    {
        var ui = hud.Ui;
        var tray = ui
            .Bottom.Panel(Theme.Night, corner: 48)
            .Named("Tray")
            .Rimmed(Theme.Night.Lighten(0.25f), Rim)
            .Blocking();
        Span(tray.Rect, -Skirt, Height);
        var belowCorners = tray.Rect.Box("Cover", 0, 0);
        Span(belowCorners, 0, Skirt + Height - 56);
        belowCorners.Node.Add<BottomCover>();
        var banner = ui.Bottom.Shape(null, Theme.Ink, 0, 0).Named("Banner").Hidden();
        Span(banner.Rect, -Skirt, 0);
        ui.BannerBackground = banner.Node;

        var row = ui.Bottom.Row(18).Named("Tiles").At(Alignment.Bottom, 0, Height / 2 + 2);
        var badges = BandBadges.Create();
        ui.UpgradeButtons = [.. Enumerable.Range(0, TileCount).Select(index => BuildTile(row, index, badges))];

        var cell = row.Box("Tapping", CellWidth, CellHeight);
        var tapSocket = Socket(cell, "tap", TapHeight - 16, CellWidth - 16).At(Alignment.Bottom, 0, TapHeight / 2 + 4);
        var autoTapSlot = cell.Box("Auto Tap Slot", CellWidth, 110).Docked(Alignment.Top);
        // The button that stands here shows only once it is on offer; until then its hollow shows it locked.
        Socket(autoTapSlot, "auto-tap", 84, 216).Named(AutoTapSocket);
        var tap = BuildTapButton(hud, cell);
        // While a tutorial keeps the button away, a greyed copy rests in its place, as the tiles beside it grey.
        var resting = Resting(tapSocket, CellWidth, TapHeight, TapCorner, TapBevel).ShownWithout(tap.VisibleRoot);
        Gauge(resting, Theme.DeepDisabled, Theme.Grey).Dial.Silhouette = true;
        return (tap, autoTapSlot);
    }

    /// <summary>
    /// A hidden shade over the whole bar, above its tiles and buttons, for a moment when the bar is set aside. Built
    /// last, so that it lies over everything the bar holds.
    /// </summary>
    public static Image Shade(Hud hud)
    {
        var shade = hud.Ui.Bottom.Panel(Theme.Night.WithAlpha(0.9f), corner: 48 - Rim).Named("Shade").Hidden();
        // The tray's rim stays bright around it.
        Span(shade.Rect, -Skirt, Height - Rim, Rim);
        return shade;
    }

    /// <summary>The hollow that shows where a button will be while it is not on offer.</summary>
    private static Image Socket(UiRect cell, string art, float height, float width)
    {
        var socket = cell.Panel(Theme.Night.Darken(0.25f), width, height).Named("Socket");
        socket.Picture(art, height * 0.7f).Tinted(Theme.Night.Lighten(0.08f)).Silhouette = true;
        return socket;
    }

    /// <summary>
    /// The greyed face of a button that the player has, for the time a tutorial keeps it away: it reads as set aside
    /// for a moment, where a lock would read as taken back.
    /// </summary>
    public static Image Resting(SceneComponent socket, float width, float height, float corner, float bevel) =>
        socket
            .Panel(Theme.Disabled, width, height, corner, "shape-face")
            .Named("Resting")
            .Bevelled(Theme.DeepDisabled, bevel);

    /// <param name="sides">How far in from either side of the screen.</param>
    private static void Span(UiRect rect, float bottom, float top, float sides = 0)
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        rect.SetOffsets(new(sides, bottom), new(-sides, top));
    }

    private static BottomUpgradeButton BuildTile(UiRect row, int index, Sprite[] badges)
    {
        const float Inner = CellWidth - 26;
        var card = row.Panel(Theme.Cream, CellWidth, CellHeight).Named($"Tile {index}").Bevelled(Theme.DeepSand, 8);
        var tile = card.Node.Add<BottomUpgradeButton>();
        tile.TitleText = card.Label("", 38, Inner).At(Alignment.Top, 0, -36);
        tile.UpgradesPicto = card.Picture(null, 124).At(Alignment.Top, 0, -124);

        var bar = card.ProgressBar(Inner - 24, 40, Theme.Blue).At(Alignment.Top, 12, -212);
        (tile.GateBar, tile.BarFill) = (bar.Node, bar.Fill);
        tile.LevelText = card.Heading("", 30, 150).At(Alignment.Top, 14, -212);
        tile.AdGateImage = card.Picture(null, 62).At(Alignment.TopLeft, 36, -212);
        tile.AdGatesSprites = badges;

        tile.UpgradeButton = card.PurchaseButton(width: Inner, height: 96).Docked(Alignment.Bottom, 0, 22);
        tile.UpgradeButton.IsUpgrade = true;
        tile.AdGateButton = card.AdButton("Evolve!", Inner, 96, "AdGate").Docked(Alignment.Bottom, 0, 22).Hidden();
        return tile;
    }

    private static TapButtonScript BuildTapButton(Hud hud, UiRect cell)
    {
        var button = cell.PictureButton(null, CellWidth, TapHeight)
            .Named("Tap Button")
            .At(Alignment.Bottom, 0, TapHeight / 2 + 4);
        var face = button
            .Panel(Theme.Orange, CellWidth, TapHeight, TapCorner, "shape-face")
            .Bevelled(Theme.DeepOrange, TapBevel);
        var press = button.Node.Require<PressEffect>();
        (press.Face, press.Depth) = (face.Rect, 9);

        var tap = button.Node.Add<TapButtonScript>();
        (tap.TapButton, tap.VisibleRoot) = (button, face.Node);
        tap.FireFx = face.Picture("flame", 86).At(84, 84).Pulsing(1.2f).Hidden().Node;
        tap.Needle = Gauge(face, Color.White, Color.White).Needle;
        (tap._startrot, tap._endrot) = (new(0, 0, NeedleAtRest), new(0, 0, -NeedleAtRest));
        tap.NeedleEndColor = Theme.Red;
        tap.FillImage = face.ProgressBar(194, 22, Theme.Gold).At(0, -36).Fill;
        tap.AutoTapEffect = face.Picture("tap", 64).At(-88, -80).Pulsing(1.2f).Hidden().Node;

        hud.Manager.TapButton = button;
        return tap;
    }

    /// <summary>The dial of a tap button's face, its needle at rest, and its caption.</summary>
    private static (Image Dial, Image Needle) Gauge(Image face, Color dial, Color needle)
    {
        var picture = face.Shape("tap-dial", dial, 200, 124).At(0, 42);
        var hand = face.Shape("tap-needle", needle, 40, 100).Turned(NeedleAtRest);
        (hand.Rect.Pivot, hand.Rect.AnchoredPosition) = (new(0.5f, 0.2f), new(0, 4));
        face.Heading("TAP!", 52, 160).At(0, -80);
        return (picture, hand);
    }
}
