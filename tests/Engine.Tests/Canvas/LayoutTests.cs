/*
 * Checks where rectangles end up once the canvas has scaled, anchored and laid out its nodes. Each
 * test builds boxes below the fixture's root, runs frames or resizes the screen, and compares
 * sizes in canvas units or bounds in screen pixels. On the fixture's 540x960 screen two units make
 * one pixel, so lengths set in units halve on the way to the bounds.
 */
namespace Engine.Tests;

public class LayoutTests : CanvasFixture
{
    /// <summary>
    /// The expected sizes follow from a scale of min(width / 1080, height / 1440). At 450x1000 the
    /// width decides and 1000 pixels become 2400 units; at 960x720 the height decides and 960
    /// pixels become 1920 units.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(450, 1000, 1080, 2400)]
    [InlineData(720, 960, 1080, 1440)]
    [InlineData(960, 720, 1920, 1440)]
    public void TheCanvasKeepsItsWidthDownToItsShortestHeightAndAnchorsFollowAResize(
        int width,
        int height,
        int unitsWide,
        int unitsHigh
    )
    {
        var corner = Box(Root, 100, 100).Rect;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        // Inactive, so that the bounds must follow the resize even for a box that is not shown.
        corner.Node.Active = false;

        Host.ScreenSize = new(width, height);
        Frames();

        AssertNear(new(unitsWide, unitsHigh), Root.Rect.Size);
        AssertNear(new(width, height), corner.ScreenBounds.Max);
    }

    [Fact]
    public void MovingTheNodeMovesTheRectangleForGood()
    {
        var rect = Box(Root, 100, 100).Rect;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;

        // The node's position is in pixels and the anchor is the lower left corner, so (100, 50)
        // must read back as (200, 100) units before any frame runs.
        rect.Node.Position = new(100, 50, 0);
        AssertNear(new(200, 100), rect.AnchoredPosition);
        Frames();
        // The width still sets the scale, so the box has to keep its pixels unless layout has lost
        // the move.
        Host.ScreenSize = new(540, 1200);
        Frames();

        AssertNear(new(100, 50), rect.ScreenBounds.Center);
    }

    [Fact]
    public void ACopyOfATemplateTakesItsPlaceFromItsNewParent()
    {
        var template = SceneNode.Template("Sheet");
        (template.Rect.AnchorMin, template.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        // This leaves units 40 to 1040 across and 0 to 1720 up, which are pixels 20 to 520 and 0
        // to 860. The tab's centre lies 50 units below that top, at 1670 / 2 = 835.
        template.Rect.SetOffsets(new(40, 0), new(-40, -200));
        var tab = Box(template, 100, 100, y: -50).Rect;
        tab.AnchorMin = tab.AnchorMax = new(0.5f, 1);

        var copy = template.Instantiate(Root);
        Frames();

        Assert.Equal(new Rect(20, 0, 500, 860), copy.Rect.ScreenBounds);
        AssertNear(new(270, 835), CenterOf(copy.Children[0]));
    }

    [Fact]
    public void AColumnWrapsItsTextFitsItselfAndClosesUpInOneFrame()
    {
        var column = Box(Root, 400, 0);
        column.Add<VerticalLayout>(layout =>
            (layout.Spacing, layout.Padding, layout.StretchChildren) = (10, new(20), true)
        );
        column.Add<ContentFitter>().Vertical = true;
        // Neither this inactive box nor the next one, which ignores layout, may add height or a
        // gap.
        Box(column, 50, 300).Active = false;
        Box(column, 50, 300).Add<LayoutElement>().IgnoreLayout = true;
        var words = new SceneNode("Words", column);
        var text = words.Add<Text>(text => (text.Content, text.FontSize, text.Wrap) = ("Chopping blades", 50, true));
        words.Add<ContentFitter>().Vertical = true;
        var last = Box(column, 50, 100);

        Frames();

        // Padding leaves the words 360 units of width, where they wrap into two lines of 60.
        AssertNear(new(400, 20 + 2 * 60 + 10 + 100 + 20), column.Rect.Size);
        AssertNear(column.Rect.ScreenBounds.Min + new Vector2(10), last.Rect.ScreenBounds.Min);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void RowsAndGridsCentreWhatDoesNotFillThem()
    {
        var row = Box(Root, 1000, 200);
        row.Add<HorizontalLayout>().Spacing = 20;
        var (left, right) = (Box(row, 100, 50), Box(row, 200, 80));
        var grid = Box(Root, 1000, 1000);
        grid.Add<GridLayout>(layout => (layout.Columns, layout.Spacing) = (2, 20));
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, 1, 1)).ToList();

        Frames();

        // The row's content is 100 + 20 + 200 = 320 units wide and starts 160 left of the middle.
        // That puts the centres at -110 and 60 units, or -55 and 30 pixels.
        AssertNear(Middle + new Vector2(-55, 0), CenterOf(left));
        AssertNear(Middle + new Vector2(30, 0), CenterOf(right));
        // The grid gives each box a cell of 100 units in place of its own size of 1, so centres
        // lie (100 + 20) / 2 = 60 units from the middle. The third box is alone in its row and is
        // centred there.
        AssertNear(Middle + new Vector2(30, 30), CenterOf(cells[1]));
        AssertNear(Middle + new Vector2(0, -30), CenterOf(cells[2]));
    }
}
