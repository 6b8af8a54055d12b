namespace Quillmoor.Content;

/// <summary>What a tutorial puts on the screen: the foreman's bubble, the focus window and the hand.</summary>
internal static class TutorialOverlay
{
    /// <summary>How far a dialog may reach down from the middle of a screen without meeting the bubble.</summary>
    public static float RoomBelowMiddle(float screenHeight) => screenHeight / 2 - Tutorials.BelowDialog - 170;

    /// <summary>Whether a lesson's bubble stands below the dialogs of a screen so wide, in canvas units, not beside it.</summary>
    public static bool StandsBelowDialogs(float screenWidth) =>
        TutorialManager.InTutorial && BubblePlace.UprightWidth(screenWidth) == 0;

    /// <summary>Enough to cover the screen from wherever the bubble or the focus window is.</summary>
    private const float Everywhere = 6000;

    public static void Build(Hud hud, SceneNode[] hiddenInTutorials)
    {
        var ui = hud.Ui;
        var layer = hud.Layer("Tutorial");
        var tutorial = layer.Node.Add<TutorialManager>();
        var place = Bubble(layer, FocusWindow(layer));
        tutorial.TutorialBubble = place.Bubble;
        var setAside = layer.Node.Add<BarSetAside>();
        (setAside.Place, setAside.Shade, setAside.Ui) = (place, BottomBar.Shade(hud), ui);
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

    private static BubblePlace Bubble(UiRect layer, SceneNode focusWindow)
    {
        var stage = layer.Box("Stage", 1080, 1920);
        var root = stage.Box("Bubble").At(Alignment.Bottom, 0, Tutorials.AboveTheLine).Hidden();
        var place = stage.Node.Add<BubblePlace>();
        var bubble = place.Bubble = root.Node.Add<TutoBubble>();
        root.Node.Add<CustomButton>().Calls(bubble.Next).RefreshColors = false;
        bubble.focusWindow = focusWindow;
        bubble.BGLayer = root.Shape(null, Color.Clear, Everywhere, Everywhere);

        var card = bubble.BGLayer2 = root.Panel(Color.White, 1000, 240, 48).Rimmed(Theme.Ink, 7, 6).PoppingIn();
        var badge = place.Badge = card.Box("Badge", 234, 234);
        badge.Disc(Theme.Ink, 234);
        badge.Disc(Theme.Blue.Lighten(0.4f), 220);
        bubble.Portrait = badge.Picture(null, 216).At(0, 10);
        badge.Sticker("Quill", Theme.Orange).Node.Parent!.Rect.At(0, -108);

        bubble.DialogText = card.Label("", 42).Aligned(Alignment.Left);
        bubble.DialogText.Font = Font.Body;
        bubble.NextArrow = card.Picture("arrow-down", 76)
            .Turned(90)
            .At(Alignment.BottomRight, -50, 8)
            .Pulsing(1.2f)
            .Node;
        place.StandInColumn();
        return place;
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
        public BubblePlace Place = null!;
        public Image Shade = null!;
        public IdleUI Ui = null!;

        protected override void OnLateUpdate() =>
            Shade.Node.Active =
                Place.Bubble.Node.Active
                && Place.Bubble.CurrentStep is { AnchorY: Tutorials.BelowDialog }
                && !Place.StandsInMargin
                && !Ui.IsPopupOpened;
    }

    /// <summary>
    /// Dialogs keep their size in the middle of a tall screen, and so does the bubble's stage. The line grows with the
    /// screen, so a bubble that stands beside it moves outwards in step. On a short screen a bubble keeps its distance
    /// from the nearer edge, where the bars keep theirs: a low one stays clear of the tiles, a high one of the level bar.
    /// A window with room beside the screen takes the bubble into its left margin instead, next to the bar, where it
    /// hides nothing of the factory; the card then stands upright, the foreman over the words.
    /// </summary>
    private sealed class BubblePlace : SceneComponent
    {
        private const float WideWidth = 1000;
        private const float WideHeight = 240;
        private const float Inset = 40;
        private const float MarginGap = 36;
        private const float NarrowestUpright = 540;
        private const float WidestUpright = 640;
        private const float UnderTheBadge = 170;
        private const float UnderTheWords = 64;
        private const int MostUprightLines = 6;

        public TutoBubble Bubble = null!;
        public UiRect Badge = null!;

        /// <summary>The card's width in the margin, or 0 while it stands in the screen.</summary>
        private float _upright;

        /// <summary>The words that the upright card was last laid out for.</summary>
        private string? _laidOutFor;

        public bool StandsInMargin => _upright > 0;

        private UiRect Card => Bubble.BGLayer2.Rect;

        private Text Words => Bubble.DialogText;

        protected override void OnLateUpdate()
        {
            var (stage, height) = (Node.Rect, Bubble.Node.Rect.AnchoredPosition.Y);
            var screen = Node.Parent!.Rect.Size;
            var overhang = (stage.Size.Y - screen.Y) / 2;
            float room = Room(screen.X);
            if (UprightWidth(screen.X) is > 0 and var upright)
            {
                // The stage's foot on the screen's, so that the card's place follows from the step's height alone.
                stage.AnchoredPosition = new(0, overhang);
                if (upright != _upright || !ReferenceEquals(Words.Content, _laidOutFor))
                    StandUpright(upright);
                Card.AnchoredPosition = new(-(screen.X + room) / 2, MarginGap + Card.Size.Y / 2 - height);
                return;
            }
            if (StandsInMargin)
                StandInColumn();
            var inStep = (height - stage.Size.Y / 2) * (screen.Y / stage.Size.Y - 1);
            stage.AnchoredPosition = new(
                0,
                overhang > 0 ? (height < stage.Size.Y / 2 ? overhang : -overhang)
                    : height == Tutorials.BelowDialog ? 0
                    : inStep
            );
        }

        /// <summary>The width of the upright card in the window's left margin; 0 where the margin is too narrow.</summary>
        public static float UprightWidth(float screenWidth)
        {
            float upright = MathF.Min(WidestUpright, Room(screenWidth) - 2 * MarginGap);
            return upright >= NarrowestUpright ? upright : 0;
        }

        /// <summary>The margin's width in canvas units, for a screen so wide in them.</summary>
        private static float Room(float screenWidth) => Screen.SideRoom * screenWidth / Math.Max(Screen.Width, 1);

        /// <summary>A wide card, the foreman at its left, in the screen.</summary>
        public void StandInColumn()
        {
            (_upright, _laidOutFor) = (0, null);
            Card.ReachesSides = false;
            Card.Sized(WideWidth, WideHeight).At(0, 0);
            Badge.At(Alignment.Left, 118, 36);
            Words.Sized(690, 0).Lines(4).Aligned(Alignment.Left).At(104, 0);
        }

        /// <summary>An upright card as high as its words, which are measured at full size and wrap in its width.</summary>
        private void StandUpright(float width)
        {
            float lines = MathF.Min(
                Words.Measure(width - 2 * Inset).Y,
                MostUprightLines * Words.FontSize * Words.LineSpacing
            );
            (_upright, _laidOutFor) = (width, Words.Content);
            // In the window's margin the card shows past the screen's side.
            Card.ReachesSides = true;
            Card.Sized(width, UnderTheBadge + lines + UnderTheWords);
            Badge.At(Alignment.Top, 0, 0);
            Words
                .Sized(width - 2 * Inset, lines)
                .Aligned(Alignment.Center)
                .At(Alignment.Top, 0, -UnderTheBadge - lines / 2);
        }
    }
}
