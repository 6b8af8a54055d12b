namespace Engine;

/// <summary>A box in its node's space. When added it takes the size of the node's mesh.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    internal override Bounds LocalBounds => new(Center, Size);

    protected internal override void OnAdded()
    {
        if (Node.Get<MeshRenderer>()?.Mesh is { } mesh)
            (Center, Size) = mesh.Bounds;
    }
}
