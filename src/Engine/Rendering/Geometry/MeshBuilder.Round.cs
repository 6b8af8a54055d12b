/*
 * Adds round shapes to the mesh in the current paint, slot and placement. Lathe, cylinder, cone,
 * sphere and torus each describe a profile of points with normals, and Turn repeats it around the
 * axis; Tube instead carries a ring along a path. Both lay down equal rows of vertices one after
 * the other and leave Stitch to join neighbouring rows, so nothing else may add vertices in
 * between. The row or column that closes a circle repeats the first positions, so that u can reach
 * 1.
 */
namespace Engine;

// Shapes turned about an axis or swept along a path.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a contour of (radius, distance along the axis) points about an axis. List the points from the bottom
    /// outwards, up and back in; gentle bends are shaded as a curve unless <paramref name="faceted"/>.
    /// </summary>
    public MeshBuilder Lathe(
        Vector3 origin,
        Vector3 axis,
        IReadOnlyList<Vector2> contour,
        int sides = 14,
        bool faceted = false
    )
    {
        // One normal a segment, so the contour needs at least two points. RightOf turns up (0, 1)
        // into outwards (1, 0), which is why the order of the points matters.
        var normals = contour.Zip(contour.Skip(1), (from, to) => RightOf(to - from)).ToArray();
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < contour.Count; i++)
        {
            // The indices are clamped, so an end point sees its only segment on both sides.
            var (before, after) = (normals[Math.Max(i - 1, 0)], normals[Math.Min(i, normals.Length - 1)]);
            // A 45 degree bend (cosine 0.71) gets one ring with a shared normal; a 90 degree one
            // (cosine 0) gets two rings in the same place, which keeps the edge hard. Triangle
            // drops the empty strip between them.
            if (!faceted && Vector2.Dot(before, after) > SmoothCosine)
                rings.Add((contour[i], before + after));
            else
                rings.AddRange([(contour[i], before), (contour[i], after)]);
        }
        return Turn(origin, axis, rings, sides, faceted);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0, int sides = 12)
    {
        var length = Vector3.Distance(from, to);
        // Radius 1, length 0.5 and bevel 0.4 give 0.225, which leaves 0.05 of straight side
        // between the two bevels.
        bevel = MathF.Min(bevel, MathF.Min(radius, length) * 0.45f);
        var (outwards, along) = (Vector2.UnitX, Vector2.UnitY);
        return Turn(
            from,
            to - from,
            [
                (new(0, 0), -along),
                (new(radius - bevel, 0), -along),
                (new(radius, bevel), outwards),
                (new(radius, length - bevel), outwards),
                (new(radius - bevel, length), along),
                (new(0, length), along),
            ],
            sides
        );
    }

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12)
    {
        var (foot, tip) = (new Vector2(fromRadius, 0), new Vector2(toRadius, Vector3.Distance(from, to)));
        // The side's normal leans with the slope: radius 1 to 0 over length 1 gives (0.71, 0.71).
        var (slope, along) = (RightOf(tip - foot), Vector2.UnitY);
        // The foot and tip appear twice, with the cap's normal and the side's. Multiplying tip by
        // along clears its radius, giving the centre of the end cap.
        return Turn(
            from,
            to - from,
            [(default, -along), (foot, -along), (foot, slope), (tip, slope), (tip, along), (tip * along, along)],
            sides
        );
    }

    /// <summary>
    /// The profile is a half circle from pole to pole: 12 sides give 6 steps of 30 degrees.
    /// </summary>
    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) =>
        Turn(centre, Vector3.UnitY, Arc(Vector2.Zero, radius, -90, 180, Math.Max(sides / 2, 2)), sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 12)
    {
        using (At(centre, scale: radii))
            return Sphere(Vector3.Zero, 1, sides);
    }

    public MeshBuilder Torus(
        Vector3 centre,
        Vector3 axis,
        float radius,
        float thickness,
        int sides = 16,
        int tubeSides = 6
    ) => Turn(centre, axis, Arc(new Vector2(radius, 0), thickness, 0, 360, tubeSides), sides);

    /// <summary>An open-ended pipe through the points of a path; corners are rounded off by <paramref name="bend"/>.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float bend = 0, int sides = 8)
    {
        if (bend > 0)
            path = Rounded(path, bend);
        var first = _vertices.Count;
        var across = Vector3.TransformNormal(Vector3.UnitX, Along(Vector3.Zero, path[1] - path[0]));
        for (var i = 0; i < path.Count; i++)
        {
            // The mean direction of the segments on either side, or the only one at an end.
            // Neighbouring points must differ, as a zero length has no direction.
            var tangent = Vector3.Normalize(
                (i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : default)
                    + (i < path.Count - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : default)
            );
            // Carrying the last ring's direction along keeps the pipe from twisting.
            across = Vector3.Normalize(across - tangent * Vector3.Dot(across, tangent));
            for (var side = 0; side <= sides; side++)
            {
                var turn = Profile.Direction(360f * side / sides);
                var normal = across * turn.X + Vector3.Cross(tangent, across) * turn.Y;
                Vertex(path[i] + normal * radius, normal, new Vector2(side / (float)sides, i / (path.Count - 1f)));
            }
        }
        Stitch(first, path.Count, sides + 1);
        return this;
    }

    private MeshBuilder Turn(
        Vector3 origin,
        Vector3 axis,
        List<(Vector2 Point, Vector2 Normal)> rings,
        int sides,
        bool faceted = false
    )
    {
        // Local z now runs along the axis until the method returns; the axis's length does not
        // matter.
        using var placement = At(Along(origin, axis));
        var first = _vertices.Count;
        for (var side = 0; side <= sides; side++)
        {
            // Each angle gets two ribs, facing half a step back and half a step on, so both edges
            // of a flat share one normal. With 4 sides, the ribs at 90 degrees face 45 and 135.
            if (faceted)
                Rib(side, side - 0.5f);
            Rib(side, faceted ? side + 0.5f : side);
        }
        Stitch(first, (_vertices.Count - first) / rings.Count, rings.Count);
        return this;

        void Rib(int side, float facing)
        {
            var (outwards, faces) = (Profile.Direction(360f * side / sides), Profile.Direction(360f * facing / sides));
            foreach (var (i, (point, normal)) in rings.Index())
            {
                var uv = new Vector2(side / (float)sides, i / (rings.Count - 1f));
                Vertex(new Vector3(outwards * point.X, point.Y), new Vector3(faces * normal.X, normal.Y), uv);
            }
        }
    }

    private static List<(Vector2, Vector2)> Arc(Vector2 centre, float radius, float start, float sweep, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => Profile.Direction(start + sweep * step / steps))
                .Select(normal => (centre + normal * radius, normal)),
        ];

    private static List<Vector3> Rounded(IReadOnlyList<Vector3> path, float bend)
    {
        List<Vector3> rounded = [path[0]];
        for (var i = 1; i < path.Count - 1; i++)
        {
            var (corner, entry, exit) = (path[i], Towards(path[i], path[i - 1]), Towards(path[i], path[i + 1]));
            // A quadratic curve from entry to exit, pulled towards the corner without reaching it.
            foreach (var t in (float[])[0, 1 / 3f, 2 / 3f, 1])
                rounded.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }
        rounded.Add(path[^1]);
        return rounded;

        // The cap keeps the bends at both ends of a segment from overlapping: together they use at
        // most 0.96 of it.
        Vector3 Towards(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, MathF.Min(bend / Vector3.Distance(from, to), 0.48f));
    }
}
