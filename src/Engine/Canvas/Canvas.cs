namespace Engine;

/// <summary>
/// The root of a tree of interface elements. It covers the screen, and the world units of its nodes are screen pixels.
/// </summary>
public sealed class Canvas : SceneComponent
{
    /// <summary>Canvases of a higher order are drawn later and take the pointer first. Read when it goes live.</summary>
    public int SortOrder;

    /// <summary>Whether an element of any canvas lies under the pointer.</summary>
    public static bool IsPointerOverUi => CanvasSystem.HitTest(Input.PointerPosition) is not null;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale => Node.LocalScale.X;

    /// <summary>Covers the screen at once, for callers that need sizes and positions before the next frame.</summary>
    public void FitToScreen()
    {
        var screen = Screen.Size;
        if (screen.X <= 0 || screen.Y <= 0)
            return;
        float scale = Node.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        if (Scale != scale)
            Node.LocalScale = new Vector3(scale);
        Node.Rect.SizeDelta = screen / scale;
        Node.Rect.AnchoredPosition = screen / 2;
    }

    protected override void OnEnable()
    {
        FitToScreen();
        CanvasSystem.Add(this);
    }

    protected override void OnDisable() => CanvasSystem.Remove(this);
}
