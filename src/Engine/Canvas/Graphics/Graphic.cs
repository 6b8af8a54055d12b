namespace Engine;

/// <summary>The visible part of an interface element. A node has at most one.</summary>
public abstract class Graphic : SceneComponent
{
    public Color Color = Color.White;

    /// <summary>Whether the rectangle stops the pointer, however transparent its picture is.</summary>
    public bool RaycastTarget;

    /// <summary>Reaches the window's sides when the window is wider than the screen, as a veil over the world must.</summary>
    public bool FillsWindow;

    /// <summary>
    /// Shows as it is past the screen's sides when the window is wider, as rays behind a full-screen picture do,
    /// where <see cref="FillsWindow"/> stretches what touches a side out to the window's edge.
    /// </summary>
    public bool ReachesSides;

    public UiRect Rect => Node.Rect;

    protected internal override void OnAdded() => Node.GetOrAdd<UiRect>();

    /// <summary>Paints in the node's own space.</summary>
    public abstract void Paint(in PaintContext context);

    /// <summary>Whether painting can be skipped because nothing would show in a screen area.</summary>
    internal virtual bool IsOutside(Rect screenArea) => false;

    /// <summary>Whether the rectangle, with room for shadows and outlines, misses a screen area.</summary>
    private protected bool Misses(Rect screenArea)
    {
        const float Margin = 48;
        var bounds = Rect.ScreenBounds;
        return bounds.Max.Y + Margin < screenArea.Min.Y || bounds.Min.Y - Margin > screenArea.Max.Y;
    }
}
