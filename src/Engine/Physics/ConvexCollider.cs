namespace Engine;

/// <summary>The convex hull of a mesh, simplified to a few dozen corners.</summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>The mesh to wrap; the node's own when none is given.</summary>
    public Mesh? Mesh;

    internal override Bounds LocalBounds => Source.Bounds;

    internal override ConvexHull Hull => ConvexHull.Of(Source);

    private Mesh Source => Mesh ?? Node.Get<MeshRenderer>()?.Mesh ?? Mesh.Cube;
}
