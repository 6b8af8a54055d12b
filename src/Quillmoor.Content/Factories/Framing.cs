namespace Quillmoor.Content;

/// <summary>Finds the camera position that shows the line as large as the HUD allows.</summary>
internal static class Framing
{
    private const float Aspect = 9f / 16;
    private const float Step = 0.1f;

    // What the HUD leaves free of a 9:16 picture, from -1 to 1 across and up. Its buttons hang beside the deck on the
    // right and stand beside the conveyor on the left.
    private static readonly (Vector2 Min, Vector2 Max) DeckView = (new(-0.98f, -0.52f), new(0.7f, 0.72f));
    private static readonly (Vector2 Min, Vector2 Max) ConveyorView = (new(-0.67f, -0.52f), new(0.97f, 0.72f));

    /// <summary>The bottom and the top of what the bars leave free of a 9:16 picture, from -1 to 1 up.</summary>
    public static (float Bottom, float Top) FreeHeight => (DeckView.Min.Y, DeckView.Max.Y);

    /// <summary>The top of the tallest processor, and the outer corners of the crate stack and the billboard.</summary>
    private static readonly Vector3[] DeckLandmarks =
    [
        new(0, 2.4f, -5.6f),
        new(4.6f, -1.2f, -2.7f),
        new(-6.2f, 1, -4.8f),
    ];

    /// <summary>Half the picture's width and height, one unit before the camera.</summary>
    public static Vector2 Slope =>
        MathF.Tan(float.DegreesToRadians(LineLayout.FieldOfView / 2)) * new Vector2(Aspect, 1);

    /// <summary>The nearest position that shows the deck's machines and all of the given points of a conveyor.</summary>
    public static Vector3 CameraShowing(IEnumerable<Vector3> points)
    {
        var euler = LineLayout.CameraEuler;
        var rotation = Rotations.Euler(euler.X, euler.Y, euler.Z);
        var targets = points
            .Select(point => (Point: point, View: ConveyorView))
            .Concat(DeckLandmarks.Select(point => (Point: point, View: DeckView)))
            .Select(target => (Seen: Vector3.Transform(target.Point, Quaternion.Conjugate(rotation)), target.View))
            .ToArray();

        // Each point allows the camera a rectangle, which grows as it backs away, until all of them overlap.
        for (var depth = targets.Min(target => target.Seen.Z); ; depth -= Step)
        {
            var (low, high) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
            foreach (var (seen, view) in targets)
            {
                var (place, reach) = (new Vector2(seen.X, seen.Y), Slope * (seen.Z - depth));
                low = Vector2.Max(low, place - view.Max * reach);
                high = Vector2.Min(high, place - view.Min * reach);
            }
            if (low.X <= high.X && low.Y <= high.Y)
                return Vector3.Transform(new Vector3((low + high) / 2, depth), rotation);
        }
    }
}
