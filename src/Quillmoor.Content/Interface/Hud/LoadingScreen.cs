/*
 * Builds the opening card as a full veil with rays, emblem, title and status line, and stores the
 * veil, emblem and status line in the `IdleUI` fields.
 */
namespace Quillmoor.Content;

/// <summary>The title card that covers everything until the game has started up.</summary>
internal static class LoadingScreen
{
    public static void Build(Hud hud)
    {
        var (ui, manager) = (hud.Ui, hud.Manager);
        (manager.LoadingBGColor, manager.LoadingSplashImage) = (Theme.Blue, Art.Get("emblem"));

        var screen = ui.LoadingBGImage = ui.Veil(Theme.Blue).Named("Loading");
        // Rays and emblem share the position (0, 220); move both together to keep the picture
        // centred on its rays.
        screen.SunRays(1200, Color.White.WithAlpha(0.35f)).At(0, 220);
        ui.LoadingSplashImage = screen.Picture("emblem", 560).At(0, 220);
        screen.Heading(GameScene.ProductName, 150, 1000).Tinted(Theme.Gold).At(0, -200);
        ui.LoadingText = screen.Heading("Warming up the belts...", 52).At(0, -480).Pulsing(1.04f);
    }
}
