namespace Engine;

/// <summary>
/// Collects painted shapes into one mesh, so that a whole machine is one draw. Paint, slot and placement stay in
/// force until changed.
/// </summary>
/// <example><code>
/// var shape = new MeshBuilder().Paint(red).Box(new(0, 1, 0), new(2, 2, 2));
/// using (shape.At(new(0, 2, 0), euler: new(0, 45, 0)))
///     shape.Paint(grey, Finish.Steel).Cylinder(Vector3.Zero, Vector3.UnitY, 0.3f);
/// node.AddMesh(shape.Build("Press"), material);
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _slots =
    [
        [],
    ];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private Color _color = Color.White;
    private Finish _finish = Finish.Plastic;
    private int _slot;

    /// <summary>Sets the colour of the shapes that follow; the finish is plastic unless given.</summary>
    public MeshBuilder Paint(Color color, Finish? finish = null)
    {
        (_color, _finish) = (color, finish ?? Finish.Plastic);
        return this;
    }

    /// <summary>Sets the material slot of the shapes that follow.</summary>
    public MeshBuilder Slot(int slot)
    {
        while (_slots.Count <= slot)
            _slots.Add([]);
        _slot = slot;
        return this;
    }

    /// <summary>Places the shapes that follow, within the current placement, until the result is disposed.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler.X, euler.Y, euler.Z))
                * Matrix4x4.CreateTranslation(position)
        );

    public Placement At(Matrix4x4 transform)
    {
        var outer = new Placement(this, _placement);
        Place(transform * _placement);
        return outer;
    }

    /// <summary>Draws once as given and once mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        draw(this);
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            draw(this);
        return this;
    }

    /// <summary>Merges a finished mesh, with its own paint; its slots count from the current one.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 euler = default, float scale = 1)
    {
        using var placement = At(position, euler, new Vector3(scale));
        var (first, firstSlot) = (_vertices.Count, _slot);
        foreach (var vertex in mesh.Vertices)
            _vertices.Add(Placed(vertex));
        for (var slot = 0; slot < mesh.Slots.Count; slot++)
        {
            Slot(firstSlot + slot);
            var indices = mesh.Slots[slot];
            for (var i = 0; i < indices.Length; i += 3)
                Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
        return Slot(firstSlot);
    }

    public Mesh Build(string name = "Mesh") => new(name, [.. _vertices], [.. _slots.Select(slot => slot.ToArray())]);

    /// <summary>Adds a vertex in the current paint and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(Placed(new Vertex(position, normal, uv, _color, _finish)));
        return _vertices.Count - 1;
    }

    /// <summary>Joins three vertices in any order: the face looks the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a], _vertices[b], _vertices[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        _slots[_slot].AddRange(Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins rows of vertices, added one after the other from <paramref name="first"/>, into a sheet.</summary>
    private void Stitch(int first, int rows, int columns)
    {
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var corner = first + row * columns + column;
            Quad(corner, corner + 1, corner + columns + 1, corner + columns);
        }
    }

    private Vertex Placed(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, _placement),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, _normalPlacement)),
        };

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    /// <summary>Restores the builder's previous placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
