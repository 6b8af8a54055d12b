/*
 * Checks which node hears a pointer and what it hears. Listen writes the events of a node into one
 * shared list, the tests drive the manual pointer through the host's Press, Release, Click and
 * Drag, and the list is compared in order. Each of those steps runs at least one frame, in which
 * the events arrive. The later tests put such a listener inside a ScrollView, which competes with
 * it for the same pointer.
 */
namespace Engine.Tests;

public class PointerTests : CanvasFixture
{
    private readonly List<string> _heard = [];

    [Fact]
    public void TheReleaseGoesToWhateverGotThePress()
    {
        var left = Listen("left", Box(Root, 200, 200, x: -200));
        var right = Listen("right", Box(Root, 200, 200, x: 200));
        // The icon lies 125 to 175 units above the centre of its parent, which itself ends at 100.
        // The click on it thus reaches the parent through the tree, not through the parent's own
        // area.
        var icon = Box(right, 50, 50, y: 150);

        Drag(CenterOf(left), CenterOf(right));
        Click(CenterOf(icon));

        // The left box hears its release although the pointer is over the right one by then, but
        // no click.
        Assert.Equal(["left pressed", "left released", "right pressed", "right released", "right clicked"], _heard);
    }

    [Fact]
    public void ADisabledReceiverHearsNothingButStillBlocks()
    {
        var back = Listen("back", Box(Root, 400, 400));
        var front = Listen("front", Box(back, 200, 200));
        front.Require<PointerEvents>().Enabled = false;

        Click(Middle);
        // The disabled front neither reacts nor passes the click on to its parent.
        Assert.Empty(_heard);
        Assert.True(Canvas.IsPointerOverUi);

        front.Require<Image>().RaycastTarget = false;
        Click(Middle);
        Assert.Contains("back clicked", _heard);

        back.Require<Image>().RaycastTarget = false;
        // No frame runs in between, so the answer has to come from the present state of the tree.
        Assert.False(Canvas.IsPointerOverUi);
    }

    [Fact]
    public void AReceiverHiddenWhilePressedIsCancelled()
    {
        var button = Listen("button", Box(Root, 200, 200));

        Press(Middle);
        button.Active = false;
        Release();

        Assert.Equal(["button pressed", "button cancelled"], _heard);
    }

    [Fact]
    public void TheHigherCanvasWinsUntilItIsDisabled()
    {
        // The overlay is made before the other canvas, so only its sort order can put it on top.
        var overlay = new SceneNode("Overlay").Add<Canvas>(canvas => canvas.SortOrder = 1);
        var cover = Box(overlay.Node, 100, 100);
        var under = Box(new SceneNode("Later").Add<Canvas>().Node, 100, 100);

        Assert.Same(cover, CanvasSystem.HitTest(Middle));
        overlay.Enabled = false;
        Assert.Same(under, CanvasSystem.HitTest(Middle));
    }

    [Fact]
    public void ADragScrollsTheListAndNeverPressesItsButton()
    {
        var list = ListWithButton();

        Drag(Middle, Middle + new Vector2(0, 100));
        // The pointer moves 100 pixels, which are 200 units; the rest is what the list coasts in
        // the frame of the release. It must then go on coasting past 300.
        Assert.InRange(list.Offset, 200, 230);
        Run(2);

        Assert.InRange(list.Offset, 300, list.Range);
        Assert.Empty(_heard);
    }

    [Fact]
    public void InAListAClickStillClicksAndAHeldPressIsCancelledByADrag()
    {
        ListWithButton();

        Click(Middle);
        Press(Middle);
        // Held this long, the press is passed on to the line. The drag starts at the same spot
        // with the pointer still held, so it continues that press and cancels it once it moves.
        Run(0.3);
        Drag(Middle, Middle + new Vector2(0, 100));

        Assert.Equal(["line pressed", "line released", "line clicked", "line pressed", "line cancelled"], _heard);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndHiddenLinesTakeNoClicks()
    {
        var list = ListWithButton();
        // This is 400 units below the middle, where the content still extends but the view has
        // ended at 300.
        Click(Middle - new Vector2(0, 200));
        Assert.Empty(_heard);

        // Twenty notches are more than the list is long, so each way must stop exactly at its end.
        foreach (var (notches, end) in new[] { (-20, list.Range), (20, 0) })
        {
            (Pointer.Position, Pointer.Scroll) = (Middle, notches);
            Run(1);
            Assert.Equal(end, list.Offset);
        }
    }

    private ScrollView ListWithButton()
    {
        var view = Box(Root, 600, 600);
        var content = Listen("line", Box(view, 600, 2000)).Rect;
        // Hung by its top edge, the content starts flush with the top of the view and runs 1400
        // units past its bottom.
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0.5f, 1);
        return view.Add<ScrollView>(list => list.Content = content);
    }

    /// <summary>
    /// Returns the node it was given, so that a box can be made and listened to in one expression.
    /// </summary>
    private SceneNode Listen(string name, SceneNode node)
    {
        var events = node.Add<PointerEvents>();
        events.Pressed += () => _heard.Add($"{name} pressed");
        events.Released += () => _heard.Add($"{name} released");
        events.Clicked += () => _heard.Add($"{name} clicked");
        events.Cancelled += () => _heard.Add($"{name} cancelled");
        return node;
    }
}
