namespace Quillmoor.Content;

/// <summary>
/// What every dialog is built in: the dimmed world and a card that pops in, with a title band above a column that
/// grows with what is put in it. Keep the column under about 1450 units; longer things go in a list.
/// </summary>
public sealed class DialogFrame
{
    public const float BodyWidth = 840;

    private const float CardWidth = 940;
    private const float CardCorner = 56;
    private const float BandHeight = 150;

    /// <param name="parent">The root of the dialogs; none makes a template, whose copies open at once.</param>
    /// <param name="bandColor">Blue unless given.</param>
    public DialogFrame(SceneNode? parent, string name, string title = "", Color? bandColor = null)
    {
        Node = parent is null ? SceneNode.Template(name) : new SceneNode(name, parent) { Active = false };
        Panel = Node.Rect.Stretched().Veil(Theme.Veil).Named("Panel");
        Card = Panel
            .Panel(Theme.Cream, CardWidth, corner: CardCorner)
            .Named("Card")
            .Bevelled(Theme.DeepSand, 16)
            .Tinted(ColorId.UIBG, ColorId.BGBevel)
            .AsColumn(0)
            .PoppingIn();
        Card.Node.Add<BubbleClearance>();

        var color = bandColor ?? Theme.Of(ColorId.PopupTitle);
        Band = Card.Panel(color, CardWidth, BandHeight, CardCorner, "shape-band")
            .Named("Band")
            .Bevelled(color.Darken(0.3f));
        Band.Panel(Color.White.WithAlpha(0.16f), corner: CardCorner - 12)
            .Stretched(new Edges(14, 12, 14, BandHeight * 0.52f));
        Title = Band.Heading(title, 66, CardWidth - 260).Named("Title");
        Body = Card.Box("Body", CardWidth).AsColumn(32, new Edges(0, 44, 0, 60));
    }

    /// <summary>The dialog's own node, inactive until shown.</summary>
    public SceneNode Node { get; }

    /// <summary>The veil with the card on it: everything that the frame shows.</summary>
    public Image Panel { get; }

    public Image Card { get; }

    public Image Band { get; }

    public Text Title { get; }

    public UiRect Body { get; }

    /// <param name="close">What a tap does, unless the dialog's rules bind the button themselves.</param>
    /// <param name="delayed">The button appears only after a moment.</param>
    public CustomButton CloseButton(CustomButton.ButtonclickedDelegate? close = null, bool delayed = false)
    {
        var button = Card.PictureButton("shape-close", 116, 116)
            .Named("Close")
            .Floating()
            .At(Alignment.TopRight, -40, -34);
        if (delayed)
            button.Node.Add<CloseButtonAppear>();
        return close is null ? button : button.Calls(close);
    }

    /// <summary>A list for a dialog that is little else: it runs almost from the band to the card's lower edge.</summary>
    public ScrollView List(float maxHeight)
    {
        var column = Body.Node.Require<VerticalLayout>();
        (column.Padding, column.Spacing) = (new Edges(0, 26, 0, 34), 12);
        return Fitted(Body.List(maxHeight));
    }

    /// <summary>Shortens a list of the card's on a screen too short for the whole card.</summary>
    public ScrollView Fitted(ScrollView list)
    {
        var tallest = list.Node.Require<ContentFitter>().MaxSize.Y;
        list.Node.Add<ScreenFit>(fit => (fit.Card, fit.Screen, fit.Tallest) = (Card.Rect, Panel.Rect, tallest));
        return list;
    }

    /// <summary>The big picture of the card, with rays behind it, which gives up height on a short screen.</summary>
    public Image Showcase(string? art, float size = 300) => Fitted(Body.Showcase(art, size));

    /// <summary>Lets a showcase that stands deeper in the card give up height on a short screen.</summary>
    public Image Fitted(Image picture)
    {
        Fitted(picture.Node.Parent!.Rect);
        return picture;
    }

    /// <summary>Lets a stage give up height on a short screen; what stands on it shrinks in step.</summary>
    public UiRect Fitted(UiRect stage)
    {
        stage.Node.Add<ShowcaseFit>(fit =>
            (fit.Card, fit.Screen, fit.Tallest) = (Card.Rect, Panel.Rect, stage.SizeDelta.Y)
        );
        return stage;
    }

    /// <summary>A line below the card for remarks that come and go, such as "Waiting for video."</summary>
    public Text StatusLine()
    {
        var line = Card.Sticker("", Theme.Ink, 40).Named("Status");
        var pill = line.Node.Parent!.Require<Image>().Floating().Docked(Alignment.Bottom, 0, -104);
        pill.Node.Add<Backing>(backing => (backing.Pill, backing.Line) = (pill, line));
        return line;
    }

    /// <summary>A hidden sheet over the whole screen, outside <see cref="Panel"/>, for the flash of a restart.</summary>
    public Image Fade() => Node.Rect.Veil(Color.Clear).Named("Fade").Hidden();

    /// <summary>Hides the pill behind a status line that has nothing to say.</summary>
    private sealed class Backing : SceneComponent
    {
        public Image Pill = null!;
        public Text Line = null!;

        protected override void OnLateUpdate() => Pill.Enabled = Line.IsLive && Line.Content.Length > 0;
    }

    /// <summary>
    /// The height that a card may take on a screen of the given size: clear of the edges, with room for the close
    /// button above it, and in a tutorial also clear of the bubble below it, unless that stands in the window's margin.
    /// </summary>
    private static float Room(Vector2 screen) =>
        TutorialOverlay.StandsBelowDialogs(screen.X)
            ? RoomAboveMiddle(screen.Y) + TutorialOverlay.RoomBelowMiddle(screen.Y)
            : screen.Y - 2 * Margin;

    /// <summary>How far a lifted card may reach up from the middle of the screen, its close button included.</summary>
    private static float RoomAboveMiddle(float screen) => screen / 2 - TopMargin;

    private const float Margin = 70;

    // The close button stands out 24 units above the card.
    private const float TopMargin = 24 + 26;

    /// <summary>Keeps the card, with room for its close button, on the screen by giving its list less height.</summary>
    private sealed class ScreenFit : SceneComponent
    {
        private const float Shortest = 360;

        public UiRect Card = null!;
        public UiRect Screen = null!;

        /// <summary>The list's height on a screen with room enough.</summary>
        public float Tallest;

        protected override void OnLateUpdate()
        {
            var fitter = Node.Require<ContentFitter>();
            var overflow = Card.Size.Y - Room(Screen.Size);
            var wanted = Math.Clamp(fitter.MaxSize.Y - overflow, MathF.Min(Shortest, Tallest), Tallest);
            if (MathF.Abs(wanted - fitter.MaxSize.Y) > 0.5f)
                fitter.MaxSize.Y = wanted;
        }
    }

    /// <summary>Keeps the card on the screen by making its picture smaller, down to two fifths of its size.</summary>
    private sealed class ShowcaseFit : SceneComponent
    {
        public UiRect Card = null!;
        public UiRect Screen = null!;

        /// <summary>The picture's height on a screen with room enough.</summary>
        public float Tallest;

        protected override void OnLateUpdate()
        {
            var stage = Node.Rect;
            var overflow = Card.Size.Y - Room(Screen.Size);
            var wanted = Math.Clamp(stage.SizeDelta.Y - overflow, Tallest * 0.4f, Tallest);
            if (MathF.Abs(wanted - stage.SizeDelta.Y) <= 0.5f)
                return;
            stage.SizeDelta = new(stage.SizeDelta.X, wanted);
            foreach (var child in Node.Children)
                child.LocalScale = new Vector3(wanted / Tallest);
        }
    }

    /// <summary>
    /// Lifts a tall card clear of the tutorial's bubble, but never so far that its top leaves the screen: a card too
    /// tall for the room between is shortened by its list or its picture.
    /// </summary>
    private sealed class BubbleClearance : SceneComponent
    {
        private const float SettlingSpeed = 900;

        private float _lift;

        private float WantedLift
        {
            get
            {
                var (half, screen) = (Node.Rect.Size.Y / 2, Node.Parent!.Rect.Size.Y);
                if (!TutorialOverlay.StandsBelowDialogs(Node.Parent.Rect.Size.X))
                    return 0;
                var highest = MathF.Max(0, RoomAboveMiddle(screen) - half);
                return Math.Clamp(half - TutorialOverlay.RoomBelowMiddle(screen), 0, highest);
            }
        }

        protected override void OnDisable() => Lift(0);

        protected override void OnLateUpdate() =>
            Lift(FloatMath.MoveTowards(_lift, WantedLift, SettlingSpeed * Time.UnscaledDelta));

        private void Lift(float lift)
        {
            if (lift != _lift)
                Node.Rect.AnchoredPosition += new Vector2(0, lift - _lift);
            _lift = lift;
        }
    }
}
