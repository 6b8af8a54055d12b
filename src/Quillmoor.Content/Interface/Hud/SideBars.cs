/*
 * Fills the HUD's two side columns, makes the template of the conveyor button and places the round
 * offer above the bottom bar. The square buttons come from `SideButton.Add`, whose result is taken
 * apart into `IdleUI` fields. Several icon sprites are then copied to the manager, which is why
 * those assignments follow the `Add` calls.
 */
namespace Quillmoor.Content;

/// <summary>The side buttons that the HUD itself drives, the next-conveyor button and the round bonus offer.</summary>
internal static class SideBars
{
    public static void Build(Hud hud)
    {
        BuildLeft(hud);
        BuildRight(hud);
        BuildConveyorButton(hud.Manager);
        BuildCircleBonus(hud);
    }

    private static void BuildLeft(Hud hud)
    {
        var (ui, manager) = (hud.Ui, hud.Manager);
        (ui.PopUpMultiSceneButton, ui.PopUpMultiSceneIcon, ui.WorldBuyableSign, _) = SideButton.Add<CustomButton>(
            hud.LeftColumn,
            "Factories",
            "factories",
            "Factories"
        );
        (ui.PopUpFastForwardButton, ui.PopUpFastForwardIcon, _, _) = SideButton.Add<CustomButton>(
            hud.LeftColumn,
            "Fast Forward",
            "fast-forward",
            "Skip time",
            ButtonStyle.Pink
        );
        hud.HideInTutorials(ui.PopUpFastForwardButton.Node);

        manager.SceneSelectionIcon = ui.PopUpMultiSceneIcon.Sprite!;
        manager.FastForwardIcon = ui.PopUpFastForwardIcon.Sprite!;
    }

    private static void BuildRight(Hud hud)
    {
        var ui = hud.Ui;
        (ui.PopUpWheelButton, _, ui.FreeSpinSign, _) = SideButton.Add<CustomButton>(
            hud.RightColumn,
            "Wheel",
            "wheel",
            "Spin"
        );
        (ui.PopUpLogInBonusButton, ui.PopUpLogInBonusIcon, ui.LogInBonusAvailableSign, _) =
            SideButton.Add<CustomButton>(hud.RightColumn, "Daily Bonus", "calendar", "Daily");
        (ui.PopUpPrestigeButton, ui.PopUpPrestigeIcon, _, _) = SideButton.Add<CustomButton>(
            hud.RightColumn,
            "Prestige",
            "prestige",
            "Prestige",
            ButtonStyle.Orange
        );
        ui.PopUpPrestigeButton.Node.Add<PopUpPrestigeButton>();
        hud.Manager.PrestigeIcon = ui.PopUpPrestigeIcon.Sprite!;
        hud.Manager.LogInBonusIcon = ui.PopUpLogInBonusIcon.Sprite!;
    }

    private static void BuildConveyorButton(GameManager manager)
    {
        // This button goes under the template node instead of a column, and the manager gets it as
        // `ConveyorButtonTemplate`. Its badge, hidden by `SideButton.Add`, serves as the
        // `ReadySpot`.
        var (button, icon, sign, _) = SideButton.Add<ConveyorButton>(
            SceneNode.Template("Templates").Rect,
            "Next Conveyor",
            "conveyor-3",
            "Conveyor",
            ButtonStyle.Gold
        );
        (button.ConveyorImage, button.ReadySpot) = (icon, sign);
        manager.ConveyorButtonTemplate = button;
        manager.ConveyorIconSprite = icon.Sprite;
    }

    private static void BuildCircleBonus(Hud hud)
    {
        // Small enough, and far enough out, to stay clear of the first gain box beside it on a tall screen.
        const float Size = 150;
        // The clear zone is 150 + 30 = 180 units square, so it takes presses a little outside the
        // visible offer. Its height is counted from `BottomBar.Height` and follows that bar.
        var zone = hud
            .Ui.Bottom.Shape(null, Color.Clear, Size + 30, Size + 30)
            .Named("Circle Bonus")
            .At(Alignment.BottomRight, -118, BottomBar.Height + 140);
        var circle = zone.Node.Add<CircleBonus>();
        zone.Node.Add<PointerEvents>().Pressed += circle.ClickDown;

        // Just the inner box starts hidden. The zone, with `CircleBonus` and the pointer events on
        // it, is not switched off along with `Root`.
        var root = zone.Box("Offer", Size, Size).Hidden();
        (circle.HotZone, circle.Root) = (zone, root.Node);
        circle.JapaneseSunRoot = root.Shape("shape-rays", Theme.Gold, Size * 1.7f, Size * 1.7f).Node;
        // The 150 disc lies under one of 138, which leaves a border 6 units wide. The ring has the
        // same 138 as the inner disc, so change both together.
        root.Disc(Color.White, Size).Tinted(ColorId.CircleBonusBorder);
        circle.ImageBG = root.Disc(Color.White, Size - 12).Tinted(ColorId.CircleBonusBG);
        circle.ImageFill = root.Ring(Color.White, Size - 12).Tinted(ColorId.CircleBonusFill);
        circle.BonusPicto = root.Picture(null, Size * 0.58f);
        circle.AdPictoImage = root.Picture("ad", 58).At(Size * 0.3f, -Size * 0.34f);
        circle.AdPictoRoot = circle.AdPictoImage.Node;
        // Both fields get the one "ad" sprite, so a switch between them does not change the
        // picture.
        circle.NewAdSprite = circle.ClassicAdSprite = circle.AdPictoImage.Sprite;

        hud.HideInTutorials(zone.Node);
        // Runs last, when the circle has all its parts. Inactive layers are included, as a layer
        // that is switched off now would otherwise be left without its circle.
        foreach (var layer in SceneNode.FindAll<BonusLayer>(includeInactive: true))
            layer.CircleBonus = circle;
    }
}
