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
        Card.Node.Add<CardPlacement>();

        var color = bandColor ?? Theme.Of(ColorId.PopupTitle);
        Band = Card.Panel(color, CardWidth, BandHeight, CardCorner, "shape-band")
            .Named("Band")
            .Bevelled(color.Darken(0.3f));
        Band.Panel(Color.White.WithAlpha(0.16f), corner: CardCorner - 12)
            .Stretched(new Edges(14, 12, 14, BandHeight * 0.52f));
        Title = Band.Heading(title, 66, CardWidth - 260).Named("Title");
        Body = ClosingUp(Card.Box("Body", CardWidth).AsColumn(32, new Edges(0, 44, 0, 60)));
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

    /// <summary>Lets a column of the card close up on a screen too short for the card, as the card's own does.</summary>
    public UiRect ClosingUp(UiRect column)
    {
        column.Node.Add<ClosingGaps>(gaps => (gaps.Card, gaps.Screen) = (Card.Rect, Panel.Rect));
        return column;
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
    /// The height that a card may take on a screen of the given size: below the balances at the top, whose numbers it
    /// would otherwise cut in half, with room for the close button above it, and clear of the bottom edge, or in a
    /// tutorial whose bubble stands below the dialogs, clear of the bubble.
    /// </summary>
    private static float Room(Vector2 screen) =>
        TutorialOverlay.StandsBelowDialogs(screen.X)
            ? RoomAboveMiddle(screen.Y) + TutorialOverlay.RoomBelowMiddle(screen.Y)
            : screen.Y - BelowBalances - BottomMargin;

    /// <summary>How far a lifted card may reach up from the middle of the screen: its close button clears the balances.</summary>
    private static float RoomAboveMiddle(float screen) => screen / 2 - BelowBalances;

    private const float BottomMargin = 56;

    // The close button stands out 24 units above the card.
    private const float CloseRise = 24;

    /// <summary>From the top of the screen down to the top of a card whose close button clears the balances.</summary>
    private const float BelowBalances = TopBar.BalancesBottom + 12 + CloseRise;

    /// <summary>The same for a card that also leaves the level bar whole.</summary>
    private const float BelowTopBar = TopBar.Height + 12 + CloseRise;

    /// <summary>Keeps the card, with room for its close button, on the screen by giving its list less height.</summary>
    private sealed class ScreenFit : SceneComponent
    {
        private const float Shortest = 360;

        public UiRect Card = null!;
        public UiRect Screen = null!;

        /// <summary>The list's height on a screen with room enough.</summary>
        public float Tallest;

        /// <summary>How much shorter the list is than on a screen with room enough.</summary>
        public float GivenUp => Tallest - Node.Require<ContentFitter>().MaxSize.Y;

        protected override void OnLateUpdate()
        {
            var fitter = Node.Require<ContentFitter>();
            var overflow = Card.Size.Y - Room(Screen.Size);
            var wanted = Math.Clamp(fitter.MaxSize.Y - overflow, MathF.Min(Shortest, Tallest), Tallest);
            if (MathF.Abs(wanted - fitter.MaxSize.Y) > 0.5f)
                fitter.MaxSize.Y = wanted;
        }
    }

    /// <summary>
    /// Keeps the card on the screen by making its picture smaller, down to a little over half its size, and leaving it
    /// out below that. Its size follows from the room and the rest of the card alone, so it settles at once.
    /// </summary>
    private sealed class ShowcaseFit : SceneComponent
    {
        public UiRect Card = null!;
        public UiRect Screen = null!;

        private const float Smallest = 0.55f;

        /// <summary>The picture's height on a screen with room enough.</summary>
        public float Tallest;

        /// <summary>How much shorter the picture is than on a screen with room enough.</summary>
        public float GivenUp => Tallest - Node.Rect.SizeDelta.Y;

        protected override void OnLateUpdate()
        {
            var stage = Node.Rect;
            var overflow = Card.Size.Y - Room(Screen.Size);
            var wanted = Math.Clamp(stage.SizeDelta.Y - overflow, 0, Tallest);
            // Smaller than that, it would look like a stray icon: the card does without it.
            if (wanted < Tallest * Smallest)
                wanted = 0;
            if (MathF.Abs(wanted - stage.SizeDelta.Y) <= 0.5f)
                return;
            stage.SizeDelta = new(stage.SizeDelta.X, wanted);
            foreach (var child in Node.Children)
                child.LocalScale = new Vector3(wanted / Tallest);
        }
    }

    /// <summary>
    /// Keeps a card in the middle of the screen, but lowers a tall one until its close button clears the top bar, or
    /// only its balances where the card does not fit below the level bar. In a tutorial whose bubble stands below the
    /// dialogs it lifts a tall card clear of the bubble instead, but never so far that its top leaves the screen: a card
    /// too tall for the room between is shortened by its list or picture.
    /// </summary>
    private sealed class CardPlacement : SceneComponent
    {
        private const float SettlingSpeed = 900;

        // While the card pops in, it takes its place at once; after that it glides there, as when a lesson ends.
        private const float PoppingTime = 0.3f;

        private float _lift;
        private float _shown;

        protected override void OnEnable() => _shown = 0;

        protected override void OnDisable() => Lift(0);

        protected override void OnLateUpdate()
        {
            var (half, screen) = (Node.Rect.Size.Y / 2, Node.Parent!.Rect.Size);
            float wanted;
            if (TutorialOverlay.StandsBelowDialogs(screen.X))
            {
                var highest = MathF.Max(0, RoomAboveMiddle(screen.Y) - half);
                wanted = Math.Clamp(half - TutorialOverlay.RoomBelowMiddle(screen.Y), 0, highest);
            }
            else
            {
                // Clear of the whole top bar where it fits below it, else of the balances, which it would cut in half;
                // lowered no further than the bottom margin allows, should the card still be too tall for its room.
                var below = 2 * half + BelowTopBar + BottomMargin <= screen.Y ? BelowTopBar : BelowBalances;
                var lowest = MathF.Min(0, half - screen.Y / 2 + BottomMargin);
                wanted = Math.Clamp(screen.Y / 2 - below - half, lowest, 0);
            }
            _shown += Time.UnscaledDelta;
            Lift(
                _shown <= PoppingTime
                    ? wanted
                    : FloatMath.MoveTowards(_lift, wanted, SettlingSpeed * Time.UnscaledDelta)
            );
        }

        private void Lift(float lift)
        {
            if (lift != _lift)
                Node.Rect.AnchoredPosition += new Vector2(0, lift - _lift);
            _lift = lift;
        }
    }

    /// <summary>
    /// Halves the gaps of a column, and takes two fifths off its top and bottom padding, when its card, with its
    /// pictures and lists at full size, would be too tall for the screen. That is decided once the card has been laid
    /// out after it opens, and again when its room changes, never while the pictures and lists are making room: a
    /// column that closed up only while the card was too tall would spring open again once they had.
    /// </summary>
    private sealed class ClosingGaps : SceneComponent
    {
        // Laid out once with open gaps, the card shows how tall it would be.
        private const int FramesBeforeDeciding = 2;

        public UiRect Card = null!;
        public UiRect Screen = null!;

        private (float Spacing, Edges Padding)? _roomy;
        private float _room;
        private int _frames;

        protected override void OnEnable() => _frames = 0;

        protected override void OnLateUpdate()
        {
            var column = Node.Require<VerticalLayout>();
            _roomy ??= (column.Spacing, column.Padding);
            var (spacing, padding) = _roomy.Value;
            // The room changes with the screen, and when a lesson starts or ends beside the open card.
            var room = Room(Screen.Size);
            if (room != _room)
                (_room, _frames) = (room, 0);
            if (_frames > FramesBeforeDeciding)
                return;
            if (_frames++ == FramesBeforeDeciding && NaturalHeight() > room + 0.5f)
                (spacing, padding) = (
                    spacing / 2,
                    padding with
                    {
                        Top = padding.Top * 0.6f,
                        Bottom = padding.Bottom * 0.6f,
                    }
                );
            (column.Spacing, column.Padding) = (spacing, padding);
        }

        private float NaturalHeight()
        {
            var height = Card.Size.Y;
            foreach (var picture in Card.Node.GetAllInChildren<ShowcaseFit>())
                height += picture.GivenUp;
            foreach (var list in Card.Node.GetAllInChildren<ScreenFit>())
                height += list.GivenUp;
            return height;
        }
    }
}
