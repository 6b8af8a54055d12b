/*
 * Keeps the host's list of live canvases in ascending sort order and walks their node trees.
 * Painting runs forwards and puts a node before its children; hit testing runs backwards and asks
 * the children first, so what is painted last gets the pointer first. Canvases join and leave the
 * list as they are enabled and disabled. Layout sets the rectangles that the other two passes
 * read.
 */
namespace Engine;

/// <summary>The live canvases and the passes over them: pointer, layout and painting.</summary>
public static class CanvasSystem
{
    private static List<Canvas> Canvases => Host.Current.Canvases;

    /// <summary>The top-most element that takes the pointer at a screen position.</summary>
    public static SceneNode? HitTest(Vector2 point)
    {
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvases[i].Node, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Hands everything visible to a painter, back to front.</summary>
    public static void Paint(ICanvasPainter painter)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        painter.Clip(screen);
        foreach (var canvas in Canvases)
            Paint(canvas.Node, new Inherited(painter, canvas.Scale, Vector2.Zero, screen, false));
    }

    /// <summary>
    /// Inserts behind the last canvas of the same or a lower order, so equals stay in the order of
    /// arrival. With orders 0 and 5 present, another 0 goes to index 1; when none is lower or
    /// equal, the search gives -1 and the index is 0.
    /// </summary>
    internal static void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal static void Remove(Canvas canvas) => Canvases.Remove(canvas);

    internal static void Layout()
    {
        foreach (var canvas in Canvases)
        {
            // The canvas takes its size first, because the layout below it is worked out from that
            // size.
            canvas.FitToScreen();
            canvas.Node.Rect.RebuildLayout();
        }
    }

    private static SceneNode? HitTest(SceneNode node, Vector2 point)
    {
        if (!node.Active)
            return null;
        var clip = node.Get<RectClip>();
        if (clip is { Enabled: true } && !node.Rect.Contains(point))
            return null;

        // Children are asked even when the point misses this node's own rectangle, since without
        // an enabled clip they may stick out of it.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        // The gaps between a list's lines must scroll it too.
        bool takesPointer = clip is ScrollView || node.Get<Graphic>() is { Enabled: true, RaycastTarget: true };
        return takesPointer && node.Rect.Contains(point) ? node : null;
    }

    private static void Paint(SceneNode node, Inherited state)
    {
        if (!node.Active)
            return;
        if (node.RectOrNone is { } rect)
        {
            // The state is a struct passed by value, so changes here reach this node and its
            // descendants but not its siblings. Offsets add up on the way down, turned from canvas
            // units into pixels.
            state.Shift += rect.PaintOffset * state.Scale;
            state.ReachesSides |= rect.ReachesSides;
        }

        // Being outside the clip skips this graphic alone; the children are still visited.
        if (node.Get<Graphic>() is { Enabled: true } graphic && !graphic.IsOutside(state.Clip))
        {
            var toScreen = node.Rect.ToScreen;
            toScreen.Translation += state.Shift;
            bool reaches = graphic.ReachesSides || state.ReachesSides;
            if (graphic.FillsWindow)
                state.Painter.FillWindow(true);
            else if (reaches)
                state.Painter.ReachSides(true);
            graphic.Paint(new PaintContext(state.Painter, toScreen, state.Scale));
            if (graphic.FillsWindow)
                state.Painter.FillWindow(false);
            else if (reaches)
                state.Painter.ReachSides(false);
        }

        var outerClip = state.Clip;
        bool clips = node.Get<RectClip>() is { Enabled: true };
        // The node's own graphic is already painted, so the narrower area limits just its
        // descendants. Intersecting keeps nested clips within the outer ones.
        if (clips)
            state.Painter.Clip(state.Clip = outerClip.Intersect(node.Rect.ScreenBounds));
        for (int i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], state);
        // The painter keeps its last clip, so the outer one must be put back for the siblings that
        // follow.
        if (clips)
            state.Painter.Clip(outerClip);
    }

    private record struct Inherited(ICanvasPainter Painter, float Scale, Vector2 Shift, Rect Clip, bool ReachesSides);
}
