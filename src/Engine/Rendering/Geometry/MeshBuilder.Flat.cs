namespace Engine;

// Boxes, sheets and extruded outlines.
public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring faces whose normals agree at least this well (50 degrees) are shaded as one curve.</summary>
    private const float SmoothCosine = 0.64f;

    /// <summary>A box with softened edges: 44 triangles, or 12 without a bevel. Every face has uv 0 to 1.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0.06f)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);

        // Each of the eight corners (one bit an axis) has a vertex on each of its three faces.
        var first = _vertices.Count;
        int On(int corner, int axis) => first + corner * 3 + axis;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = sign[axis];
                var uv = new Vector2(sign[axis == 0 ? 1 : 0], sign[axis == 2 ? 1 : 2]) / 2 + new Vector2(0.5f);
                Vertex(centre + sign * (half - new Vector3(bevel)) + normal * bevel, normal, uv);
            }
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var face in (int[])[0, 1 << axis])
                Quad(
                    On(face, axis),
                    On(face | 1 << u, axis),
                    On(face | 1 << u | 1 << v, axis),
                    On(face | 1 << v, axis)
                );
            foreach (var edge in (int[])[0, 1 << u, 1 << v, 1 << u | 1 << v])
                Quad(On(edge, u), On(edge | 1 << axis, u), On(edge | 1 << axis, v), On(edge, v));
        }
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Vector3 euler, float bevel = 0.06f)
    {
        using (At(centre, euler))
            return Box(Vector3.Zero, size, bevel);
    }

    /// <summary>A bevelled bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0.04f)
    {
        var length = Vector3.Distance(from, to);
        using (At(Along(from, to - from)))
            return Box(new Vector3(0, 0, length / 2), new Vector3(width, height, length), bevel);
    }

    /// <summary>A level sheet that faces up; u runs along x and v along z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size) =>
        Sheet(centre, Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, Vector3.UnitY);

    /// <summary>An upright sheet that faces -z; u runs along x and v along y.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector2 size) =>
        Sheet(centre, Vector3.UnitX * size.X, Vector3.UnitY * size.Y, -Vector3.UnitZ);

    /// <summary>A flat outline (its x and y are x and z here) that faces up, for markings and puddles.</summary>
    public MeshBuilder Patch(Vector3 centre, IReadOnlyList<Vector2> outline)
    {
        using (At(Upright(centre)))
            Cap(CounterClockwise(outline), 0, 1);
        return this;
    }

    /// <summary>
    /// An outline in the xy plane drawn out along z. On the sides u runs once around and v from back to front; on
    /// the two ends uv is the outline's point plus 0.5. The ends go into <paramref name="capSlot"/> when given.
    /// </summary>
    public MeshBuilder Extrude(
        IReadOnlyList<Vector2> outline,
        float backZ,
        float frontZ,
        float bevel = 0,
        int? capSlot = null
    )
    {
        var points = CounterClockwise(outline);
        var count = points.Length;
        (backZ, frontZ) = (MathF.Min(backZ, frontZ), MathF.Max(backZ, frontZ));
        bevel = MathF.Min(bevel, (frontZ - backZ) * 0.45f);
        var normals = points.Select((point, i) => RightOf(points[(i + 1) % count] - point)).ToArray();
        var inset = points
            .Select((point, i) => point - Mitre(normals[(i + count - 1) % count], normals[i]) * bevel)
            .ToArray();
        var lengths = points.Select((point, i) => Vector2.Distance(point, points[(i + 1) % count])).ToArray();

        var (first, around, perimeter) = (_vertices.Count, 0f, lengths.Sum());
        for (var i = 0; i <= count; i++)
        {
            var (before, after) = (normals[(i + count - 1) % count], normals[i % count]);
            if (Vector2.Dot(before, after) > SmoothCosine)
                Rib(i % count, before + after);
            else
            {
                if (i > 0)
                    Rib(i % count, before);
                if (i < count)
                    Rib(i, after);
            }
            around += lengths[i % count] / perimeter;
        }
        var ribLength = bevel > 0 ? 4 : 2;
        Stitch(first, (_vertices.Count - first) / ribLength, ribLength);

        var sideSlot = _slot;
        Slot(capSlot ?? sideSlot);
        Cap(inset, backZ, -1);
        Cap(inset, frontZ, 1);
        return Slot(sideSlot);

        void Rib(int i, Vector2 normal)
        {
            if (bevel > 0)
                Vertex(new Vector3(inset[i], backZ), -Vector3.UnitZ, new Vector2(around, 0));
            Vertex(new Vector3(points[i], backZ + bevel), new Vector3(normal, 0), new Vector2(around, 0));
            Vertex(new Vector3(points[i], frontZ - bevel), new Vector3(normal, 0), new Vector2(around, 1));
            if (bevel > 0)
                Vertex(new Vector3(inset[i], frontZ), Vector3.UnitZ, new Vector2(around, 1));
        }

        static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.4f);
    }

    /// <summary>An outline (its x and y are x and z here) raised from the middle of its foot.</summary>
    public MeshBuilder Prism(Vector3 foot, IReadOnlyList<Vector2> outline, float height, float bevel = 0)
    {
        using (At(Upright(foot)))
            return Extrude(outline, 0, height, bevel);
    }

    private void Cap(Vector2[] points, float z, float facing)
    {
        var first = _vertices.Count;
        foreach (var point in points)
            Vertex(new Vector3(point, z), Vector3.UnitZ * facing, point + new Vector2(0.5f));
        foreach (var (a, b, c) in Profile.Triangulate(points))
            Triangle(first + a, first + b, first + c);
    }

    private MeshBuilder Sheet(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
    {
        var first = _vertices.Count;
        foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            Vertex(centre + u * (uv.X - 0.5f) + v * (uv.Y - 0.5f), normal, uv);
        Stitch(first, 2, 2);
        return this;
    }

    private static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Area() >= 0 ? [.. outline] : [.. outline.Reverse()];

    private static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));

    private static Matrix4x4 Upright(Vector3 origin) => Frame(origin, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>A frame whose z runs along a direction and whose y points up as far as it can.</summary>
    private static Matrix4x4 Along(Vector3 origin, Vector3 direction)
    {
        var z = Vector3.Normalize(direction);
        var x = MathF.Abs(z.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, z));
        return Frame(origin, x, Vector3.Cross(z, x), z);
    }

    private static Matrix4x4 Frame(Vector3 origin, Vector3 x, Vector3 y, Vector3 z) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(origin, 1));
}
