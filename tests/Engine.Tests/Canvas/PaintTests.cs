/*
 * Checks what the canvas hands to its painter, without drawing anything. Each test builds a small
 * tree, passes a MeasuringPainter to CanvasSystem.Paint and reads the totals it gathered: painted
 * area, glyph count, and whether quads and glyphs were allowed past the sides of the screen. The
 * totals only grow, so a test that compares them paints once; xUnit makes a new instance, and with
 * it a new painter, for each case.
 */
namespace Engine.Tests;

public class PaintTests : CanvasFixture
{
    private readonly MeasuringPainter _painter = new();

    /// <summary>
    /// The box of 200 units is 100 pixels wide, so a full image paints 10000 square pixels. Without
    /// a fill mode the amount is ignored, amounts above 1 count as 1, and NaN paints nothing. A
    /// corner of 500, more than the box can hold, must still give the full area.
    /// </summary>
    [Theory]
    [InlineData(FillMode.None, 0, 0.25f, 1)]
    [InlineData(FillMode.None, 500, 1, 1)]
    [InlineData(FillMode.Horizontal, 0, 0.25f, 0.25f)]
    [InlineData(FillMode.Horizontal, 40, 0.1f, 0.1f)]
    [InlineData(FillMode.Horizontal, 40, float.NaN, 0)]
    [InlineData(FillMode.Vertical, 0, 7, 1)]
    [InlineData(FillMode.Radial, 0, 0.375f, 0.375f)]
    [InlineData(FillMode.Radial, 0, 1, 1)]
    public void AnImageCoversItsShareOfTheRectangleOnce(FillMode fill, float corner, float amount, float share)
    {
        var image = Box(Root, 200, 200).Require<Image>();
        (image.Fill, image.Corner, image.FillAmount) = (fill, corner, amount);

        CanvasSystem.Paint(_painter);

        Assert.Equal(share * 100 * 100, _painter.Ink, tolerance: 1);
    }

    [Fact]
    public void TypingHoldsGlyphsBack()
    {
        // The plain text is "a bc": tags do not count towards the three visible characters but the
        // space does. That leaves a, the space and b, and the space paints no glyph.
        new SceneNode("Label", Root).Add<Text>(text =>
            (text.Content, text.VisibleCharacters) = ("a <size=9>bc</size>", 3)
        );

        CanvasSystem.Paint(_painter);

        Assert.Equal(2, _painter.Glyphs);
    }

    [Fact]
    public void AnUnchangedCanvasAllocatesNothing()
    {
        var row = Box(Root, 600, 100);
        row.Add<HorizontalLayout>();
        var label = new SceneNode("Label", row);
        label.Add<Text>().Content = "Level <color=#ff0000>12</color>";
        label.Add<Outline>();
        label.Add<ContentFitter>().Horizontal = true;
        // The first pass may allocate while it fills caches and buffers; only the second one is
        // measured.
        LayOutAndPaint();

        long before = GC.GetAllocatedBytesForCurrentThread();
        LayOutAndPaint();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void LayOutAndPaint()
        {
            // Forces the layout to be worked out again although nothing changed, so that the
            // measurement covers it as well as the painting.
            Root.Rect.RebuildLayout();
            CanvasSystem.Paint(_painter);
        }
    }

    [Fact]
    public void ABranchThatReachesTheSidesPaintsAllItHoldsPastThemAndNothingBeside()
    {
        var margin = Box(Root, 200, 200);
        margin.Rect.ReachesSides = true;
        Box(margin, 50, 50).Require<Image>();
        new SceneNode("Label", margin).Add<Text>().Content = "ab";
        // The painter is told colours, not nodes, so a colour of its own is what marks the box
        // outside the branch.
        Box(Root, 100, 100).Require<Image>().Color = _painter.Beside;

        CanvasSystem.Paint(_painter);

        // The branch's picture and both glyphs, at least; the box beside it once.
        Assert.Equal((0, true, 1), (_painter.Misplaced, _painter.PastTheSides >= 3, _painter.BesidePainted));
    }

    private sealed class MeasuringPainter : ICanvasPainter
    {
        /// <summary>
        /// The state last set through ReachSides, which holds for what is painted until the next
        /// call.
        /// </summary>
        private bool _reaches;

        /// <summary>The colour of what must stay within the screen; everything else may show past its sides.</summary>
        public Color Beside { get; } = new(0, 0, 1, 1);

        public int PastTheSides { get; private set; }

        public int BesidePainted { get; private set; }

        /// <summary>Quads and glyphs painted with the wrong reach.</summary>
        public int Misplaced { get; private set; }

        /// <summary>Painted square pixels, weighted by opacity.</summary>
        public float Ink { get; private set; }

        public int Glyphs { get; private set; }

        /// <summary>
        /// Clipping is left out of the sums, so Ink counts the area as handed over.
        /// </summary>
        public void Clip(Rect area) { }

        public void ReachSides(bool reaches) => _reaches = reaches;

        public void Quads(in Brush brush, ReadOnlySpan<PaintVertex> vertices, Color color)
        {
            Note(color == Beside);
            for (int i = 0; i < vertices.Length; i += 4)
            {
                // Half the cross product of the diagonals is the area of a quad. A 100 pixel
                // square has diagonals (100, 100) and (-100, 100), which gives 20000 / 2 = 10000.
                // Quads that overlap are counted twice, which would show as too much ink.
                var (a, b) = (
                    vertices[i + 2].Position - vertices[i].Position,
                    vertices[i + 3].Position - vertices[i + 1].Position
                );
                Ink += color.A * MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
            }
        }

        public void Glyph(Font font, int glyph, float pixels, float spread, in Matrix3x2 toScreen, Color color)
        {
            Glyphs++;
            // A glyph never counts as beside, so one painted without reach is misplaced.
            Note(beside: false);
        }

        private void Note(bool beside)
        {
            // Equal values are the two wrong cases: the marked box painted with reach, or anything
            // else painted without it.
            Misplaced += beside == _reaches ? 1 : 0;
            PastTheSides += _reaches ? 1 : 0;
            BesidePainted += beside ? 1 : 0;
        }
    }
}
