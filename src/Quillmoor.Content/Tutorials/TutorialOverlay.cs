namespace Quillmoor.Content;

/// <summary>What a tutorial puts on the screen: the foreman's bubble, the focus window and the hand.</summary>
internal static class TutorialOverlay
{
    /// <summary>How far a dialog may reach down from the middle of a screen without meeting the bubble.</summary>
    public static float RoomBelowMiddle(float screenHeight) => screenHeight / 2 - Tutorials.BelowDialog - 170;

    /// <summary>Enough to cover the screen from wherever the bubble or the focus window is.</summary>
    private const float Everywhere = 6000;

    public static void Build(Hud hud, SceneNode[] hiddenInTutorials)
    {
        var ui = hud.Ui;
        var layer = hud.Layer("Tutorial");
        var tutorial = layer.Node.Add<TutorialManager>();
        tutorial.TutorialBubble = Bubble(layer, FocusWindow(layer));
        var setAside = layer.Node.Add<BarSetAside>();
        (setAside.Bubble, setAside.Shade, setAside.Ui) = (tutorial.TutorialBubble, BottomBar.Shade(hud), ui);
        tutorial.TutorialHand = Hand(layer);
        tutorial.WorldButtonPos = ui.PopUpMultiSceneButton.Node;
        tutorial.LevelUpButton = ui.LevelUpButton.Node;
        tutorial.CircleBonus = ui.Node.GetInChildren<CircleBonus>(includeInactive: true)!.Root;

        ui.MultiplierPopUpButton.Node.Tag = TutorialManager.MultiplierPopUpTag;
        tutorial.DisabledOnTutorial = [.. hiddenInTutorials.Union([ui.MultiplierPopUpButton.Node])];
    }

    private static SceneNode FocusWindow(UiRect layer)
    {
        const float Hole = 460;
        const float Beside = (Hole + Everywhere) / 2;
        var shade = Theme.Veil.WithAlpha(0.5f);
        var window = layer.Shape("focus-hole", shade, Hole, Hole).Named("Focus Window").Hidden();
        // The shade around the hole darkens a wide window's sides too.
        window.ReachesSides = true;
        foreach (int side in (int[])[-1, 1])
        {
            window.Shape(null, shade, Everywhere, Hole).At(side * Beside, 0).ReachesSides = true;
            window.Shape(null, shade, Everywhere, Everywhere).At(0, side * Beside).ReachesSides = true;
        }
        return window.Node;
    }

    private static TutoBubble Bubble(UiRect layer, SceneNode focusWindow)
    {
        var stage = layer.Box("Stage", 1080, 1920);
        var root = stage.Box("Bubble").At(Alignment.Bottom, 0, Tutorials.AboveTheLine).Hidden();
        stage.Node.Add<TallScreenShift>().Bubble = root;
        var bubble = root.Node.Add<TutoBubble>();
        root.Node.Add<CustomButton>().Calls(bubble.Next).RefreshColors = false;
        bubble.focusWindow = focusWindow;
        bubble.BGLayer = root.Shape(null, Color.Clear, Everywhere, Everywhere);

        var card = bubble.BGLayer2 = root.Panel(Color.White, 1000, 240, 48).Rimmed(Theme.Ink, 7, 6).PoppingIn();
        card.Disc(Theme.Ink, 234).At(Alignment.Left, 118, 36);
        card.Disc(Theme.Blue.Lighten(0.4f), 220).At(Alignment.Left, 118, 36);
        bubble.Portrait = card.Picture(null, 216).At(Alignment.Left, 118, 46);
        card.Sticker("Quill", Theme.Orange).Node.Parent!.Rect.At(Alignment.Left, 118, -72);

        bubble.DialogText = card.Label("", 42, 690).Lines(4).Aligned(Alignment.Left).At(104, 0);
        bubble.DialogText.Font = Font.Body;
        bubble.NextArrow = card.Picture("arrow-down", 76)
            .Turned(90)
            .At(Alignment.BottomRight, -50, 8)
            .Pulsing(1.2f)
            .Node;
        return bubble;
    }

    private static TutorialHand Hand(UiRect layer)
    {
        var hand = layer.Box("Hand").Node.Add<TutorialHand>();
        hand.Finger = hand.Picture("hand", 170).Turned(22).Rect;
        hand.Finger.Pivot = new(0.42f, 0.96f);
        hand.Stroke = new(16, -40);
        return hand;
    }

    /// <summary>
    /// A bubble that stands low, over the bar, while the step is about the world, shades the bar behind it: the tiles
    /// then read as set aside for a moment, not as covered by mistake. A dialog shades it already.
    /// </summary>
    private sealed class BarSetAside : SceneComponent
    {
        public TutoBubble Bubble = null!;
        public Image Shade = null!;
        public IdleUI Ui = null!;

        protected override void OnLateUpdate() =>
            Shade.Node.Active =
                Bubble.Node.Active && Bubble.CurrentStep is { AnchorY: Tutorials.BelowDialog } && !Ui.IsPopupOpened;
    }

    /// <summary>
    /// Dialogs keep their size in the middle of a tall screen, and so does the bubble's stage. The line grows with the
    /// screen, so a bubble that stands beside it moves outwards in step. On a short screen a bubble keeps its distance
    /// from the nearer edge, where the bars keep theirs: a low one stays clear of the tiles, a high one of the level bar.
    /// </summary>
    private sealed class TallScreenShift : SceneComponent
    {
        public UiRect Bubble = null!;

        protected override void OnLateUpdate()
        {
            var (stage, height) = (Node.Rect, Bubble.AnchoredPosition.Y);
            float screen = Node.Parent!.Rect.Size.Y;
            var overhang = (stage.Size.Y - screen) / 2;
            var inStep = (height - stage.Size.Y / 2) * (screen / stage.Size.Y - 1);
            stage.AnchoredPosition = new(
                0,
                overhang > 0 ? (height < stage.Size.Y / 2 ? overhang : -overhang)
                    : height == Tutorials.BelowDialog ? 0
                    : inStep
            );
        }
    }
}
