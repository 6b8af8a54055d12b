/*
 * Measures a curve once, on construction, as a table of its length up to each sample, and then
 * finds the point at a given share of that length. Sample counts steps between points, not
 * distance, so PointAt turns a distance back into a step through the table.
 */
namespace Engine;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be walked at an even pace.</summary>
internal sealed class CurvePath
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private readonly int _resolution;

    public CurvePath(Vector3[] points, int resolution)
    {
        // With two equal points at the start, the curve would back away from the third and return
        // before setting off.
        _points = points is [var first, var second, _, ..] && first == second ? points[1..] : points;
        _resolution = Math.Max(1, resolution);
        _distances = new float[(_points.Length - 1) * _resolution + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public Vector3 PointAt(float progress)
    {
        var distance = FloatMath.Clamp01(progress) * _distances[^1];
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
            return Sample(index);
        // The distance lies between two entries, and ~index is the later one. With entries 0, 2, 6
        // and distance 3, before is 1 and the step 1.25.
        var before = ~index - 1;
        return Sample(before + FloatMath.InverseLerp(_distances[before], _distances[before + 1], distance));
    }

    private Vector3 Sample(float step)
    {
        var segment = (int)(step / _resolution);
        var t = step / _resolution - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
