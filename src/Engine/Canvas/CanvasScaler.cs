namespace Engine;

/// <summary>Scales its canvas so that the whole reference area is visible whatever the shape of the screen.</summary>
public sealed class CanvasScaler : SceneComponent
{
    public Vector2 ReferenceSize = new(1080, 1920);

    public float ScaleFor(Vector2 screen) => MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
}
