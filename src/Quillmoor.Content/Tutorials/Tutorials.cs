namespace Quillmoor.Content;

/// <summary>
/// What the foreman says and points at in the ten tutorials. The rules know some steps by their position, and fill
/// in the targets that exist only later: those steps are marked <see cref="Wired"/>.
/// </summary>
internal sealed class Tutorials(Hud hud)
{
    // Heights of the bubble above the bottom edge, each clear of what its steps point at. Lessons about the tiles keep
    // the bubble just above them, so that it hides scenery and not the machines at the head of the line.
    public const float AboveTheLine = 1500;
    private const float AboveTheTiles = BottomBar.Height + 150;
    public const float BelowDialog = 170;

    private readonly IdleUI _ui = hud.Ui;
    private readonly TutorialAreas _areas = hud.Ui.Node.Add<TutorialAreas>();

    public static void Build(Hud hud) => hud.Manager.Tutorials = new Tutorials(hud).All();

    private TutorialDialog[] All() =>
        [
            Tutorial(Basics()),
            Tutorial(
                Say("This conveyor is giving all it has. Time for a <b>bigger one</b>!"),
                Wired("Tap the <b>Conveyor</b> button."),
                Wired("Everything is ready. <b>Unlock it!</b>", BelowDialog),
                Say("More gain boxes, more money! Tap each one to <b>upgrade</b> it.", BelowDialog)
            ),
            Tutorial(
                Say("Business is booming! You can afford a <b>second factory</b>."),
                Press(_ui.PopUpMultiSceneButton, "Open your list of <b>factories</b>."),
                Wired("There it is. <b>Buy it!</b>", BelowDialog),
                Wired("It's all yours. Tap it to <b>go inside</b>.", BelowDialog),
                Say(
                    "Every factory has its own money. The ones you leave <b>keep earning</b> a little, and pay out when you return."
                )
            ),
            Tutorial(
                Say("Three factories! You have earned the right to <b>prestige</b>."),
                Press(_ui.PopUpPrestigeButton, "Tap the <b>trophy</b> to see the offer.", AboveTheTiles),
                Say(
                    "Start over, and <b>earn more forever</b>. No rush: more factories make a bigger bonus.",
                    BelowDialog
                )
            ),
            Tutorial(
                Say("Back where it all began! You kept your <b>diamonds</b>, and everything <b>pays more</b> now."),
                Say("You will be back on top in no time. Let's get chopping!")
            ),
            Tutorial(
                Say("Word is getting around. <b>Clients</b> want to order from us!"),
                Press(
                    hud.Manager.TimedMissionButton.GetInChildren<CustomButton>(includeInactive: true)!,
                    "Tap <b>Orders</b> to see who is asking."
                ),
                Wired(
                    "Make the pieces in time and the reward is yours. <b>Sign it!</b>",
                    BelowDialog,
                    TutorialStep.EndedByFeature
                ),
                Say("Every piece you sell counts towards the order. Just <b>keep the line running</b>!", BelowDialog)
            ),
            Tutorial(
                Say("The order is <b>complete</b>, and the client is delighted!", AboveTheTiles),
                Say("Tap the order at the top to <b>collect your reward</b>. New offers will follow.", AboveTheTiles)
            ),
            Tutorial(
                Say("Your first factory is nearly perfect. It deserves a <b>medal</b>!"),
                Say("Rebuild it from scratch and it makes <b>finer goods</b> that sell for more."),
                Press(_ui.PopUpMultiSceneButton, "Open your list of <b>factories</b>."),
                Wired("Tap its <b>prestige</b> button.", BelowDialog),
                Say("Only this factory starts over. Go ahead <b>whenever you like</b>.", BelowDialog)
            ),
            Tutorial(
                Say("Look at that shine! Every piece is <b>worth more</b> now."),
                Say("Each factory can earn <b>three medals</b>. Can you collect them all?")
            ),
            Tutorial(
                Wired("Your stack of crates is full. <b>Tap it</b> to send an express shipment!", AboveTheTiles),
                Wired("The first one is on me. <b>Collect</b>, and stand back!", BelowDialog)
            ),
        ];

    private TutorialStep[] Basics() =>
        [
            TapLesson(),
            Press(
                Tile(UpgradeId.BeltSpeed),
                "Well cranked! Now buy <b>Speed</b>, and the belt will run by itself.",
                AboveTheTiles
            ),
            Press(
                Tile(UpgradeId.BarSize),
                "It's alive! Buy <b>Slices</b> to get more pieces out of every log.",
                AboveTheTiles
            ),
            Press(Tile(UpgradeId.SliceValue), "And <b>Value</b> makes each piece sell for more.", AboveTheTiles),
            Say("Every piece earns <b>money</b> and <b>XP</b>. Fill the bar at the top to level up!", AboveTheTiles),
            Open(UpgradeId.Blade, "Machines can be upgraded too. Tap the <b>blade</b>.", AboveTheTiles),
            Buy(UpgradeId.Blade, "A sharper blade earns <b>more XP</b>. Buy a level!"),
            // The gain box and the column of side buttons sit low, so these bubbles go over the tiles, which the steps
            // do not need.
            Open(UpgradeId.FirstPanel, "Now tap the <b>gain box</b>, where the pieces are sold.", BelowDialog),
            Buy(UpgradeId.FirstPanel, "A better box pays <b>more for every piece</b>. Buy a level!"),
            Wired("Want to see your next goal? Tap the <b>Conveyor</b> button.", BelowDialog),
            Say(
                "<b>Max out the gain box</b> and <b>level up</b> to unlock it. The factory is yours, boss!",
                BelowDialog
            ),
        ];

    private static TutorialStep TapLesson()
    {
        var step = Wired(
            "Hi, I'm Quill! The motor is off, so <b>keep tapping</b> to crank the logs through the blade.",
            AboveTheTiles,
            TutorialStep.EndedByFeature
        );
        // The lesson takes a while, and the player should see the line move instead of a dimmed screen.
        step.ShowFocusWindowIfPossible = false;
        return step;
    }

    private static TutorialDialog Tutorial(params TutorialStep[] steps) => new() { Steps = steps };

    /// <param name="text">Words between bold tags are picked out in colour.</param>
    private static TutorialStep Say(string text, float height = 0) =>
        new()
        {
            Portrait = Art.Get("foreman"),
            Text = text.Replace("<b>", $"<color=#{Theme.DeepOrange.ToHex()}>").Replace("</b>", "</color>"),
            AnchorY = height,
        };

    private static TutorialStep Press(CustomButton button, string text, float height = 0)
    {
        var step = Say(text, height);
        step.ButtonTarget = button;
        return step;
    }

    private static TutorialStep Wired(string text, float height = 0, int upgradeTarget = -1)
    {
        var step = Say(text, height);
        step.UpgradeTarget = upgradeTarget;
        return step;
    }

    private CustomButton Tile(int upgrade) => _ui.UpgradeButtons[upgrade].UpgradeButton;

    private TutorialStep Open(int upgrade, string text, float height)
    {
        var step = Say(text, height);
        _areas.Steps.Add((step, upgrade));
        return step;
    }

    private TutorialStep Buy(int upgrade, string text)
    {
        var step = Open(upgrade, text, BelowDialog);
        (step.UpgradeTarget, step.CloseUpgradePopup) = (upgrade, true);
        return step;
    }
}
