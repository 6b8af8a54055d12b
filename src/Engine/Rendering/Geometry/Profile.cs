/*
 * Builds 2D outlines as arrays of points, then cuts, moves, measures and triangulates them. Polar
 * places points by angle for the round and toothed shapes, while Rectangle works out its own
 * corners. Wedges makes its pieces by calling Clip, which keeps one side of a line. Point order
 * matters: Area takes its sign from it, and Triangulate finds ears only where the outline turns
 * left.
 */
namespace Engine;

/// <summary>Flat outlines, counter-clockwise, for <see cref="MeshBuilder"/> to extrude. Angles are in degrees.</summary>
public static class Profile
{
    /// <summary>
    /// Zero degrees is +X and 90 is +Y, so growing angles run counter-clockwise with Y up.
    /// </summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static Vector2[] Circle(float radius, int sides = 16, float startAngle = 0) =>
        Polar(sides, _ => radius, startAngle);

    /// <summary>
    /// Stretches a circle of diameter 1, so the sizes are full extents: width 4 puts the first
    /// point at x = 2.
    /// </summary>
    public static Vector2[] Ellipse(float width, float height, int sides = 16) =>
        [.. Circle(0.5f, sides).Select(point => point * new Vector2(width, height))];

    /// <summary>Evenly spaced points around the origin, each at the distance given for its index.</summary>
    public static Vector2[] Polar(int count, Func<int, float> radius, float startAngle = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Direction(startAngle + 360f * i / count) * radius(i))];

    /// <summary>
    /// Odd indexes are the notches between tips; starting at 90 degrees turns the first tip to +Y.
    /// </summary>
    public static Vector2[] Star(int tips, float outer, float inner) =>
        Polar(tips * 2, i => i % 2 == 0 ? outer : inner, 90);

    /// <summary>
    /// Each tooth takes four points, two outer and then two inner, so 8 teeth give 32 points.
    /// </summary>
    public static Vector2[] Gear(int teeth, float outer, float inner) =>
        Polar(teeth * 4, i => i % 4 < 2 ? outer : inner);

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int cornerSteps = 3)
    {
        // Zero steps still give one point per corner, and the Math.Max below then avoids dividing
        // by zero.
        var steps = cornerRadius > 0 ? cornerSteps : 0;
        var inner = new Vector2(width, height) / 2 - new Vector2(cornerRadius);
        var points = new List<Vector2>();
        for (var corner = 0; corner < 4; corner++)
        {
            // Corners run counter-clockwise from (+, +), so the arc of corner n sweeps from 90n to
            // 90n + 90 degrees.
            var centre = inner * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            for (var step = 0; step <= steps; step++)
                points.Add(centre + Direction(90 * (corner + step / (float)Math.Max(steps, 1))) * cornerRadius);
        }
        // Arcs meet when the radius is half a side: for 4 by 2 with radius 1, corner 1 ends at
        // (-2, 0), just where corner 2 begins.
        return WithoutRepeats(points);
    }

    public static Vector2[] Moved(this IEnumerable<Vector2> outline, Vector2 offset) =>
        [.. outline.Select(point => point + offset)];

    /// <summary>What is left of an outline on the side of a line that its normal points to.</summary>
    public static Vector2[] Clip(this IReadOnlyList<Vector2> outline, Vector2 pointOnLine, Vector2 normal)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (a, b) = (Vector2.Dot(from - pointOnLine, normal), Vector2.Dot(to - pointOnLine, normal));
            if (a >= 0)
                kept.Add(from);
            // The ends lie on different sides, so a - b is not zero; a = 3 and b = -1 cut the edge
            // at 0.75. A corner exactly on the line can be added twice, which WithoutRepeats
            // undoes.
            if (a >= 0 != b >= 0)
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return WithoutRepeats(kept);
    }

    /// <summary>Cuts an outline like a cake around the origin, leaving a gap between the pieces.</summary>
    public static Vector2[][] Wedges(
        this IReadOnlyList<Vector2> outline,
        int count,
        float gap = 0,
        float startAngle = 90
    )
    {
        if (count == 1)
            return
            [
                [.. outline],
            ];
        var wedges = new Vector2[count][];
        for (var i = 0; i < count; i++)
        {
            // Both normals point into the piece. With 4 pieces from 90 degrees, piece 0 spans 90
            // to 180, first is (-1, 0) and second is (0, 1).
            var first = Direction(startAngle + 360f * i / count + 90);
            var second = Direction(startAngle + 360f * (i + 1) / count - 90);
            wedges[i] = outline.Clip(first * gap / 2, first);
            // For two pieces both normals are the same, so one cut is enough.
            if (count > 2)
                wedges[i] = wedges[i].Clip(second * gap / 2, second);
        }
        return wedges;
    }

    /// <summary>The mean of the corners, which lies inside any convex outline.</summary>
    public static Vector2 Centre(this IReadOnlyList<Vector2> outline) =>
        outline.Aggregate(Vector2.Zero, Vector2.Add) / outline.Count;

    /// <summary>Negative for a clockwise outline.</summary>
    public static float Area(this IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>Ear clipping, so the counter-clockwise outline may be concave.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count >= 3)
        {
            // Without an ear this falls back to index 0, so a corner still goes each round and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // An ear must turn left and hold no other remaining corner, not even on its edges.
            return Turn(a, b, c) > 1e-9f
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Of a run of close points the last stays, and the end of the list is compared with its start.
    /// </summary>
    private static Vector2[] WithoutRepeats(List<Vector2> points) =>
        [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Count]) > 1e-4f)];
}
