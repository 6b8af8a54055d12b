/*
 * Builds a box under the top bar with an ad button and two countdown pills, all parked at
 * `IdleUI.HiddenTabX` and hidden, and stores their parts in the `IdleUI` fields. `Countdown` makes
 * both pills, so a change there reaches gain and XP alike.
 */
namespace Quillmoor.Content;

/// <summary>The ad button for double gains and the two countdowns, which slide in from the left edge.</summary>
internal static class MultiplierTabs
{
    public static void Build(Hud hud)
    {
        var ui = hud.Ui;
        // Down 228 + 104 = 332 units, so the tabs move along when the bar's height changes.
        var layout = ui.Header.Box("Multiplier").Docked(Alignment.TopLeft, 24, -TopBar.Height - 104);
        ui.MultiplierLayout = layout.Node;
        layout.Node.Tag = TutorialManager.MultiplierLayoutTag;
        hud.HideInTutorials(layout.Node);

        ui.MultiplierButton = layout
            .AdButton("Gain X2", 330, 130, "Multiplier")
            .Inked()
            .Docked(Alignment.TopLeft, IdleUI.HiddenTabX)
            .Hidden();
        ui.MultiplierButtonText = ui.MultiplierButton.LabelText!;
        // `Captioned` gives the label a `ContentFitter` that sizes it to its text. It is switched
        // off first so that the fixed 190 by 100 box holds and the text wraps inside it.
        ui.MultiplierButtonText.Node.Require<ContentFitter>().Enabled = false;
        ui.MultiplierButtonText.Sized(190, 100);
        (ui.MultiplierButtonText.Wrap, ui.MultiplierButtonText.FontSize) = (true, 34);

        (ui.MultiplierCountdown, _, ui.MultiplierCountdownText) = Countdown(layout, "Gain Countdown", "multiplier");
        (ui.XPMultiplierCountdown, ui.XPMultiplierIcon, ui.XPMultiplierCountdownText) = Countdown(
            layout,
            "XP Countdown",
            "boost-xp"
        );
        hud.Manager.XPMultiplierIcon = ui.XPMultiplierIcon.Sprite;
    }

    private static (SceneNode Tab, Image Icon, Text Time) Countdown(UiRect layout, string name, string art)
    {
        var tab = layout
            .Panel(Theme.Night, 260, 84, 42)
            .Named(name)
            .Rimmed(Color.White, 5)
            .Docked(Alignment.TopLeft, IdleUI.HiddenTabX)
            .Hidden();
        return (tab.Node, tab.Picture(art, 104).At(Alignment.Left, 36, 0), tab.Heading("00:00", 44, 150).At(42, 0));
    }
}
