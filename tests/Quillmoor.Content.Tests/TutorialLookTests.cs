namespace Quillmoor.Content.Tests;

public class TutorialLookTests
{
    /// <summary>
    /// The foreman's bubble is drawn over the world, so where it sits decides what the new player sees of the factory:
    /// it must leave the machines at the head of the line and the tiles in view, and never hide what the hand points
    /// at. A dialog that a step opens makes room for the bubble, but stays whole on the screen.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.Basics, 540, 960)]
    [InlineData(TutorialId.Basics, 540, 720)]
    [InlineData(TutorialId.Basics, 1280, 720)]
    [InlineData(TutorialId.Basics, 540, 720, 1280)]
    [InlineData(TutorialId.Conveyor, 540, 720, 1280)]
    [InlineData(TutorialId.Conveyor, 540, 720)]
    [InlineData(TutorialId.Conveyor, 540, 960)]
    [InlineData(TutorialId.SecondFactory, 540, 720)]
    [InlineData(TutorialId.Orders, 540, 720)]
    [InlineData(TutorialId.CrateStack, 540, 720)]
    [InlineData(TutorialId.Prestige, 540, 720)]
    [InlineData(TutorialId.ScenePrestige, 540, 720)]
    public void ABubbleHidesNeitherTheMachinesNorWhatTheHandPointsAtAndEveryDialogStaysWhole(
        int tutorial,
        int width,
        int height,
        int window = 0
    )
    {
        using var game = TestGame.Before(
            tutorial,
            new TestSetup { ScreenSize = new(width, height), WindowWidth = window }
        );
        var manager = TutorialManager.Instance;
        // The machines of the first conveyor, which the first lessons are about.
        var machines = game
            .Factory.Node.GetAllInChildren<UpgradableArea>()
            .Where(area => area.upgrades.Any(upgrade => upgrade is UpgradeId.Blade or UpgradeId.Processor))
            .Where(_ => tutorial == TutorialId.Basics)
            .ToList();
        var tiles = game.Hud.Bottom.Node.FindChild("Tray")!;
        var faults = new List<string>();
        game.FollowTutorial(
            tutorial,
            beforeEachStep: () =>
            {
                game.Run(1.5);
                if (!manager.TutorialBubble.Node.ActiveInHierarchy)
                    return;
                var step = $"step {game.Lesson.Step}";
                var bubble = manager.TutorialBubble.BGLayer2.Node.Rect.ScreenBounds;
                if (game.Hud.TopPopUp is { } dialog)
                    faults.AddRange(CutOff(dialog).Select(fault => $"{step}: {fault}"));
                // A bubble lies over the tiles only where a dialog or the bar's own shade sets them aside.
                var setAside = game.Hud.TopPopUp is not null || game.Hud.Bottom.Node.FindChild("Shade")!.Active;
                if (!setAside && bubble.Intersect(tiles.Rect.ScreenBounds) is { Width: > 0, Height: > 0 })
                    faults.Add($"{step} lies over the tiles, down to {bubble.Min.Y:0}");
                foreach (var machine in machines)
                {
                    var at = Camera.Main.WorldToScreenPoint(
                        machine.Node.GetInChildren<Collider>()?.Bounds.Center ?? machine.Node.Position
                    );
                    if (bubble.Contains(at.AsVector2()))
                        faults.Add($"{step} hides {machine.Title}");
                }
                if (TutorialManager.ActiveStep!.TargetObject is { } area && manager.TutorialHand.Target == area)
                {
                    var bounds = area.GetInChildren<Collider>()!.Bounds;
                    var lowest = Corners(bounds).Min(corner => Camera.Main.WorldToScreenPoint(corner).Y);
                    if (lowest < tiles.Rect.ScreenBounds.Max.Y)
                        faults.Add(
                            $"{step}: {lowest:0} below {tiles.Rect.ScreenBounds.Max.Y:0}, the tiles hide part of {area.Path}"
                        );
                }
                if (
                    manager.TutorialHand.Target is not null
                    && bubble.Contains(manager.TutorialHand.Node.Position.AsVector2())
                )
                    faults.Add($"{step} hides the hand's {manager.TutorialHand.Target.Path}");
            }
        );
        Assert.Empty(faults);
    }

    /// <summary>
    /// A bubble that lies over the tiles while the lesson points into the world shades the bar behind it, so that the
    /// tiles read as set aside; when the lesson is about a tile, or a dialog shades the screen already, it does not.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(540, 720, 1280)]
    public void TheBarIsShadedBehindABubbleThatLiesOverItWhileTheLessonIsAboutTheWorld(
        int width,
        int height,
        int window = 0
    )
    {
        using var game = TestGame.Before(
            TutorialId.Basics,
            new TestSetup { ScreenSize = new(width, height), WindowWidth = window }
        );
        var shade = game.Hud.Bottom.Node.FindChild("Shade")!;
        var shaded = new List<string>();
        game.FollowTutorial(
            TutorialId.Basics,
            beforeEachStep: () =>
            {
                game.Run(1.5);
                var step = TutorialManager.ActiveStep!;
                if (shade.ActiveInHierarchy)
                    shaded.Add(game.Hud.TopPopUp is null ? step.Text : $"under a dialog: {step.Text}");
            }
        );
        // A bubble in the window's margin lies over nothing.
        if (window > 0)
            Assert.Empty(shaded);
        else
            Assert.Collection(
                shaded,
                text => Assert.Contains("gain box", text),
                text => Assert.Contains("Conveyor", text)
            );
    }

    /// <summary>
    /// A button that a lesson keeps away rests greyed in its slot, as the tiles beside it grey. Only a button that is
    /// not on offer yet shows a lock, so that a later lesson does not seem to take back what the player has.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.Basics, true)]
    [InlineData(TutorialId.Conveyor, false)]
    public void AButtonThatALessonKeepsAwayRestsGreyedAndOnlyOneNotYetOnOfferShowsALock(
        int tutorial,
        bool autoTapLocked
    )
    {
        using var game = TestGame.Before(tutorial, new TestSetup());
        var cell = game.Hud.Bottom.Node.FindChild("Tiles/Tapping")!;
        var (tap, autoTap) = (cell.GetInChildren<TapButtonScript>()!, cell.GetInChildren<AutoTapManager>()!);
        var (tapSlot, autoTapSlot) = (cell.FindChild("Socket")!, cell.FindChild("Auto Tap Slot/Socket")!);
        var faults = new List<string>();
        int tapAway = 0;
        game.FollowTutorial(
            tutorial,
            beforeEachStep: () =>
            {
                game.Run(0.5);
                var step = $"step {game.Lesson.Step}";
                bool Shows(SceneNode slot, string part) => slot.FindChild(part)!.ActiveInHierarchy;
                if (!tap.VisibleRoot.ActiveInHierarchy)
                    tapAway++;
                if (Shows(tapSlot, "Resting") == tap.VisibleRoot.ActiveInHierarchy)
                    faults.Add($"{step}: the tap button's resting face does not stand in for it");
                if (autoTap.VisibleRoot.ActiveInHierarchy)
                    faults.Add($"{step}: auto-tap shows during a lesson");
                if ((Shows(autoTapSlot, "lock"), Shows(autoTapSlot, "Resting")) != (autoTapLocked, !autoTapLocked))
                    faults.Add($"{step}: auto-tap's slot shows the wrong stand-in");
            }
        );
        Assert.Empty(faults);
        Assert.True(tapAway > 0, "no lesson kept the tap button away");
    }

    /// <summary>
    /// The celebration of a new conveyor plays under the lesson's next bubble, which stays readable over its veil. It
    /// hides the HUD's side buttons and brings them back, but a lesson that is still running keeps the ×2 button away,
    /// as it does the others; it returns when the lesson ends.
    /// </summary>
    [Fact]
    public void ACelebrationDuringALessonPlaysUnderTheBubbleAndBringsBackNothingThatTheLessonKeepsAway()
    {
        using var game = TestGame.Before(TutorialId.Conveyor, new TestSetup());
        var multiplier = game.Hud.MultiplierPopUpButton.Node;
        var bubble = TutorialManager.Instance.TutorialBubble.Node;
        var shownInLesson = new List<string>();
        bool celebrated = false;
        game.FollowTutorial(
            TutorialId.Conveyor,
            beforeEachStep: () =>
            {
                if (SceneNode.FindAll<NewCelebration>() is [{ } celebration, ..])
                {
                    celebrated = true;
                    game.Frames(2);
                    Assert.True(bubble.ActiveInHierarchy, "the bubble leaves during the celebration");
                    // The interface draws in the order of its nodes: what comes later lies on top.
                    var lesson = TutorialManager.Instance.Node;
                    Assert.Same(lesson.Parent, celebration.Node.Parent);
                    Assert.True(
                        celebration.Node.SiblingIndex < lesson.SiblingIndex,
                        "the celebration covers the bubble"
                    );
                }
                game.Run(2.5);
                if (multiplier.ActiveInHierarchy)
                    shownInLesson.Add(TutorialManager.ActiveStep!.Text);
            }
        );
        Assert.True(celebrated, "no celebration played during the lesson");
        Assert.Empty(shownInLesson);
        game.Run(0.5);
        Assert.True(multiplier.ActiveInHierarchy, "the ×2 button stays away after the lesson");
    }

    /// <summary>
    /// A window with room beside its screen takes the bubble into its left margin, whole, with words of full size,
    /// and a tap there moves a message on; the dialogs then keep their place. A window with too little room keeps the
    /// bubble in the screen.
    /// </summary>
    [Theory]
    [InlineData(1280, true)]
    [InlineData(1152, true)]
    [InlineData(960, false)]
    public void InAWindowWithRoomBesideTheScreenTheBubbleStandsWholeInTheMarginAndTakesTapsThere(
        int window,
        bool inMargin
    )
    {
        using var game = TestGame.Before(
            TutorialId.Basics,
            new TestSetup { ScreenSize = new(540, 720), WindowWidth = window }
        );
        var bubble = TutorialManager.Instance.TutorialBubble;
        var (card, badge) = (bubble.BGLayer2.Rect, bubble.BGLayer2.Node.FindChild("Badge")!.Rect);
        var faults = new List<string>();
        int tappedInMargin = 0;
        float lastDialogHeight = 0;
        game.FollowTutorial(
            TutorialId.Basics,
            beforeEachStep: () =>
            {
                game.Run(1.5);
                var step = $"step {game.Lesson.Step}";
                var whole = Union(card.ScreenBounds, badge.ScreenBounds);
                var (left, right) = inMargin ? (-Screen.SideRoom, 0f) : (0f, Screen.Width);
                if (whole.Min.X < left || whole.Max.X > right || whole.Min.Y < 0 || whole.Max.Y > Screen.Height)
                    faults.Add($"{step}: the bubble spans {whole.Min} to {whole.Max}");
                var words = bubble.DialogText;
                float pixels = words.SmallestGlyphSize * words.Rect.ScreenBounds.Height / words.Rect.Size.Y;
                if (words.Overflows || pixels < (inMargin ? 20 : 14))
                    faults.Add($"{step}: its words are {pixels:0.#} pixels high");
                if (game.Hud.TopPopUp is { } open)
                    lastDialogHeight = open.Node.FindChild("Panel/Card")!.Rect.Size.Y;
                if (game.Hud.TopPopUp is { } dialog)
                {
                    // Whether lifted clear of the bubble or not, it leaves the balances whole above its close button.
                    var shown = dialog.Node.FindChild("Panel/Card")!.Rect.ScreenBounds;
                    var close = dialog.Node.FindChild("Panel/Card/Close")!.Rect.ScreenBounds;
                    var balances = game.Hud.CurrencyBalanceText.Node.Parent!.Rect.ScreenBounds;
                    if (close.Max.Y > balances.Min.Y)
                        faults.Add($"{step}: {dialog.Node.Name} reaches into the balances");
                    // Nothing below a dialog needs room then, so it is not lifted: it keeps the middle of the
                    // screen, or stands just low enough to clear the balances or the level bar below them.
                    var centred = MathF.Abs(shown.Center.Y - Screen.Height / 2f) <= 2;
                    var level = game.Hud.LevelUpBar.Rect.ScreenBounds;
                    var justBelow = new[] { balances.Min.Y, level.Min.Y }.Any(edge =>
                        edge - close.Max.Y is >= 0 and <= 12
                    );
                    if (inMargin && !centred && !justBelow)
                        faults.Add(
                            $"{step}: {dialog.Node.Name} stands at {shown.Center.Y:0}, off the middle, {balances.Min.Y - close.Max.Y:0} below the balances"
                        );
                }
                if (inMargin && TutorialManager.ActiveStep!.IsDialog)
                {
                    var lesson = game.Lesson;
                    game.Click(card.Node);
                    game.Run(0.5);
                    if (game.Lesson == lesson)
                        faults.Add($"{step}: a tap on the bubble in the margin does not move it on");
                    tappedInMargin++;
                }
            }
        );
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(!inMargin || tappedInMargin > 0, "no message was tapped on in the margin");
        // The lesson ends with the conveyor's dialog open; beside a bubble in the margin it was whole all along.
        var last = game.Hud.TopPopUp!.Node.FindChild("Panel/Card")!.Rect;
        float during = lastDialogHeight;
        game.Run(1);
        Assert.Equal(inMargin, MathF.Abs(last.Size.Y - during) < 1);
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static IEnumerable<Vector3> Corners(Bounds bounds) =>
        from x in (float[])[-1, 1]
        from y in (float[])[-1, 1]
        from z in (float[])[-1, 1]
        select bounds.Center + bounds.Extents * new Vector3(x, y, z);

    /// <summary>The dialog's card and its buttons, where the screen's edges cut them. A list shows what it scrolls to.</summary>
    private static IEnumerable<string> CutOff(PopUp dialog)
    {
        const float Tolerance = 1;
        var card = dialog.Node.FindChild("Panel/Card")!;
        var parts = card.GetAllInChildren<CustomButton>().Select(button => button.Node).Prepend(card);
        foreach (var part in parts)
        {
            var seen = part.Rect.ScreenBounds;
            for (
                var clip = part.GetInParent<RectClip>();
                clip is not null;
                clip = clip.Node.Parent?.GetInParent<RectClip>()
            )
                seen = seen.Intersect(clip.Node.Rect.ScreenBounds);
            if (seen.Width <= 0 || seen.Height <= 0)
                continue;
            var (min, max) = (seen.Min, seen.Max);
            if (
                min.X < -Tolerance
                || min.Y < -Tolerance
                || max.X > Screen.Width + Tolerance
                || max.Y > Screen.Height + Tolerance
            )
                yield return $"{part.Path} runs off the screen, from {min} to {max}";
        }
    }
}
