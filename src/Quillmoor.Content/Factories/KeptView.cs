namespace Quillmoor.Content;

/// <summary>
/// Keeps the line framed as on a 9:16 screen. A window narrower than that widens the camera's view, whose edges would
/// otherwise cut the line. A shorter one, whose bars take more of its height, shrinks the picture and raises it, so
/// that what stood between the bars stays between them.
/// </summary>
internal sealed class KeptView : SceneComponent
{
    private float _chosen;
    private float _shown;
    private CanvasScaler? _hud;

    protected override void OnLateUpdate()
    {
        var camera = Node.Require<Camera>();
        // The manager picks an angle for the device at start-up, which holds whenever it is wide enough.
        if (camera.FieldOfView != _shown)
            _chosen = camera.FieldOfView;
        var slope = Framing.Slope.X * Screen.Height / Screen.Width;
        var angle = MathF.Max(_chosen, 2 * float.RadiansToDegrees(MathF.Atan(slope)));

        var (scale, shift) = BetweenTheBars();
        camera.FieldOfView = _shown =
            scale == 1
                ? angle
                : 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(angle) / 2) / scale));
        camera.LensShift = new(0, shift);
    }

    /// <summary>How much smaller and how far up the picture goes to keep the framed room between the bars.</summary>
    private (float Scale, float Shift) BetweenTheBars()
    {
        _hud ??= SceneNode.Find("HUD")?.Get<CanvasScaler>();
        if (_hud is null || Screen.Height <= 0)
            return (1, 0);
        var tall = _hud.ReferenceSize.Y;
        var high = Screen.Height / _hud.ScaleFor(Screen.Size);
        if (high >= tall)
            return (1, 0);
        // The bars keep their height in the interface's units, so they take more of a shorter screen.
        var (low, top) = Framing.FreeHeight;
        var (lowNow, topNow) = (-1 + (1 + low) * tall / high, 1 - (1 - top) * tall / high);
        var scale = (topNow - lowNow) / (top - low);
        return (scale, lowNow - low * scale);
    }
}
