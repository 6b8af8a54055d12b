namespace Engine;

/// <summary>
/// Marks a rectangle that is painted solid from one side of the screen to the other and down to its lower edge, so that
/// the 3D picture need not be drawn behind it.
/// </summary>
public sealed class BottomCover : SceneComponent
{
    private static BottomCover? _current;

    /// <summary>How many rows of pixels are covered now: none while the cover's canvas is switched off.</summary>
    public static int Height =>
        _current is { Node: var node } && node.GetInParent<Canvas>() is { IsLive: true }
            ? (int)Math.Clamp(node.Rect.ScreenBounds.Max.Y, 0, Screen.Height)
            : 0;

    protected override void OnEnable() => _current = this;

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }
}
