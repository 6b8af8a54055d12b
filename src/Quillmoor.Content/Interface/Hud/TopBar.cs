/*
 * Builds the header's pills for settings, currency and diamonds, and below them the level bar with
 * the level-up button over it. `Pill` gives the three plates one look, and the row constants keep
 * them in line. `DialogFrame` and `MultiplierTabs` place their own pieces by this bar's public
 * measures.
 */
namespace Quillmoor.Content;

/// <summary>The settings button, the two balances and the level bar.</summary>
internal static class TopBar
{
    /// <summary>
    /// `DialogFrame` adds 12 and 24 to this for the 264 units it keeps free above a card that
    /// clears the whole bar.
    /// </summary>
    public const float Height = 228;

    /// <summary>How far down the balances reach, their rims included.</summary>
    public const float BalancesBottom = -RowY + PillHeight / 2 + Rim;

    private const float PillHeight = 96;
    /// <summary>
    /// The middle of the pills, measured down from the top: they run from 78 - 48 = 30 to 126, and
    /// the rim brings `BalancesBottom` to 131.
    /// </summary>
    private const float RowY = -78;
    private const float LevelY = -184;
    private const float LevelWidth = 560;
    private const float Rim = 5;

    public static void Build(Hud hud)
    {
        BuildSettings(hud.Ui);
        BuildCurrency(hud.Ui);
        BuildDiamonds(hud);
        BuildLevel(hud.Ui);
    }

    private static void BuildSettings(IdleUI ui)
    {
        var plate = Pill(ui, "Settings", PillHeight).Tinted(ColorId.NeutralButton).At(Alignment.TopLeft, 72, RowY);
        // The invisible tap area is 130 units square on a plate of 96, so near misses count too.
        ui.PopUpSettingsButton = plate.PictureButton(null, 130, 130);
        ui.SettingsButtonHotzone = ui.PopUpSettingsButton.Node.Require<Image>();
        ui.SettingsButton = ui.PopUpSettingsButton.Picture("settings", 74);
    }

    private static void BuildCurrency(IdleUI ui)
    {
        var pill = Pill(ui, "Balance", 440).At(Alignment.Top, -120, RowY);
        ui.CurrencyIcons = [pill.Picture(null, 124).At(Alignment.Left, 30, 0)];
        ui.CurrencyBalanceText = pill.Heading("0", 68, 320).At(36, 0);
    }

    private static void BuildDiamonds(Hud hud)
    {
        var ui = hud.Ui;
        // `Docked` places the pill by its edge and `At` by its middle, so half the height is
        // added: -78 + 48 = -30 lines it up with the others.
        var pill = Pill(ui, "Diamonds", 340).Docked(Alignment.TopRight, -24, RowY + PillHeight / 2);
        ui.HardCurrencyIcon = pill.Picture("diamond", 110).At(Alignment.Left, 22, 0);
        ui.HardCurrencyBalanceText = pill.Heading("0", 54, 160).At(-6, 0);

        var shop = ui.PopUpMoreHardCurrencyButton = pill.PictureButton(null, 380, 120).Named("Shop");
        var plus = shop.Panel(Theme.Green, 70, 64, 22, "shape-face").Bevelled(Theme.DeepGreen, 7).At(116, 3);
        plus.Picture("plus", 50);
        ui.LotteryAvailableSign = plus.Badge(44).Node;
        // Covers the plus and its badge as well, being children of `shop`, but not the pill with
        // the balance.
        hud.HideInTutorials(shop.Node);
    }

    private static void BuildLevel(IdleUI ui)
    {
        var bar = ui.Header.ProgressBar(LevelWidth, 56, Theme.Gold).Named("Level Bar").At(Alignment.Top, 0, LevelY);
        bar.Track.Tinted(ColorId.LevelBarBG).Rimmed(Color.White, 5).Blocking();
        bar.Box("Star")
            .At(Alignment.Left, 0, 4)
            .Picture("star", 84)
            .Node.Add<UIOutline>(outline => (outline.Size, outline.OutlineColor) = (20, Color.White));
        (ui.LevelUpBar, ui.LevelUpFill, ui.LevelUpText) = (bar.Node, bar.Fill.Tinted(ColorId.LevelBar), bar.Caption);

        // Shares the bar's place: 76 high against 56, but 520 wide against 560.
        ui.LevelUpButton = ui
            .Header.Button("Level Up!", ButtonStyle.Orange, LevelWidth - 40, 76, "star")
            .Inked()
            .At(Alignment.Top, 0, LevelY + 4)
            .Pulsing(1.05f)
            .Hidden();
        // Set afterwards, because `Captioned` picks 14 + 76 * 0.28, about 35, for this height.
        ui.LevelUpButton.LabelText!.FontSize = 46;
    }

    private static Image Pill(IdleUI ui, string name, float width) =>
        ui
            .Header.Panel(Color.White, width, PillHeight, PillHeight)
            .Named(name)
            .Tinted(ColorId.BalanceBG)
            .Rimmed(Color.White, Rim)
            .Blocking();
}
