using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The few corners of a mesh that matter to a collision, scaled so that its bounds run from -1 to 1.</summary>
internal sealed class ConvexHull : ISupportMappable
{
    // A corner that sticks out less than this beyond those already kept is a bevel, not a feature.
    private const float Tolerance = 0.06f;
    private const int RingDirections = 16;

    private static readonly ConditionalWeakTable<Mesh, ConvexHull> Cache = [];

    private ConvexHull(Mesh mesh)
    {
        var halfSize = Vector3.Max(mesh.Bounds.Size / 2, new Vector3(1e-5f));
        var points = mesh.Points.Select(point => (point - mesh.Bounds.Center) / halfSize).ToArray();
        var kept = new List<Vector3>();
        foreach (var direction in Directions())
        {
            var furthest = points.MaxBy(point => Vector3.Dot(point, direction));
            if (kept.TrueForAll(corner => Vector3.Dot(furthest - corner, direction) > Tolerance))
                kept.Add(furthest);
        }
        Corners = [.. kept];
        Center = kept.Aggregate(Vector3.Add) / kept.Count;
    }

    public Vector3[] Corners { get; }

    /// <summary>A point inside the hull.</summary>
    public Vector3 Center { get; }

    public static ConvexHull Of(Mesh mesh) => Cache.GetValue(mesh, static key => new ConvexHull(key));

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        result = Corners[0];
        foreach (var corner in Corners)
            if (Vector3.Dot(corner - (Vector3)result, direction) > 0)
                result = corner;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    // The rims at both ends of z come first, so that a slice keeps its two flat faces to lie on.
    private static IEnumerable<Vector3> Directions()
    {
        foreach (var slope in new[] { 1f, -1f, 0f })
            for (var i = 0; i < RingDirections; i++)
            {
                var (sin, cos) = MathF.SinCos((i + 0.1f) * MathF.Tau / RingDirections);
                yield return Vector3.Normalize(new Vector3(cos, sin, slope));
            }
        yield return Vector3.UnitZ;
        yield return -Vector3.UnitZ;
    }
}
