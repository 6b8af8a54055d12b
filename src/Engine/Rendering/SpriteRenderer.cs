namespace Engine;

/// <summary>Shows a picture in the world.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite;

    /// <summary>Width and height in the node's units.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive;

    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Size, FacesCamera ? Size.X : 0));
}
