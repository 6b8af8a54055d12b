namespace Engine;

/// <summary>A shifted copy behind the node's graphic. Under a button's face it is the bevel.</summary>
public class Shadow : SceneComponent
{
    public Color Color = new(0, 0, 0, 0.5f);
    public Vector2 Offset = new(0, -4);

    /// <summary>How far the copy reaches beyond the graphic on every side.</summary>
    internal virtual float Spread => 0;
}
