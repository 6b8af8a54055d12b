namespace Engine;

/// <summary>
/// Scales its canvas to the screen's width, so that text keeps its size; a screen too short for that gets the scale
/// that still shows the shortest area.
/// </summary>
public sealed class CanvasScaler : SceneComponent
{
    public Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>The least height, in canvas units, that the layout needs.</summary>
    public float ShortestHeight = 1440;

    public float ScaleFor(Vector2 screen) =>
        MathF.Min(screen.X / ReferenceSize.X, screen.Y / MathF.Min(ShortestHeight, ReferenceSize.Y));
}
