namespace Engine;

/// <summary>Unchanging triangles, grouped by material slot. Made by <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh : Asset
{
    private Vector3[]? _points;

    internal Mesh(string name, Vertex[] vertices, int[][] slots)
    {
        Name = name;
        Vertices = vertices;
        Slots = slots;
        var min = vertices.Length == 0 ? default : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>A unit square in the xy plane that faces -z, as a camera looking along +z sees it.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Panel(Vector3.Zero, Vector2.One).Build("Quad");

    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0).Build("Cube");

    public IReadOnlyList<Vertex> Vertices { get; }

    /// <summary>For each material slot, three vertex indices a triangle, clockwise seen from outside.</summary>
    public IReadOnlyList<int[]> Slots { get; }

    public Bounds Bounds { get; }

    /// <summary>The distinct corner positions, for convex hulls.</summary>
    public IReadOnlyList<Vector3> Points => _points ??= [.. Vertices.Select(vertex => vertex.Position).Distinct()];
}
