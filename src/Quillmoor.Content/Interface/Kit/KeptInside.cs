namespace Quillmoor.Content;

/// <summary>
/// Keeps a small pulsing sign a few pixels inside the window, even at the height of its pulse: the corner of a button
/// at the edge of the screen would otherwise put half of it beyond the edge.
/// </summary>
public sealed class KeptInside : SceneComponent
{
    private const float MarginPixels = 10;

    private Vector2? _home;

    protected override void OnLateUpdate()
    {
        var rect = Node.Rect;
        var home = _home ??= rect.AnchoredPosition;
        var bounds = rect.ScreenBounds;
        var scale = Node.LocalScale.X;
        if (bounds.Width <= 0 || scale <= 0)
            return;
        // Pixels per unit of the parent's space, in which the sign is placed.
        var pixels = bounds.Width / (rect.Size.X * scale);
        var tallest = Node.Get<TweenScaleBackAndForth>()?._endingScale ?? 1;
        var half = bounds.Size / scale * MathF.Max(tallest, scale) / 2;
        var center = bounds.Center - (rect.AnchoredPosition - home) * pixels;
        var (low, high) = (new Vector2(MarginPixels) + half, Screen.Size - new Vector2(MarginPixels) - half);
        var shift = Vector2.Min(Vector2.Zero, high - center) + Vector2.Max(Vector2.Zero, low - center);
        var wanted = home + shift / pixels;
        if (Vector2.DistanceSquared(wanted, rect.AnchoredPosition) > 0.01f)
            rect.AnchoredPosition = wanted;
    }
}
