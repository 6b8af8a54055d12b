/*
 * Draws numbers, points and rotations from the running host's generator. With a seeded host,
 * adding or reordering draws changes all later results.
 */
namespace Engine;

/// <summary>The host's one random generator.</summary>
public static class Rng
{
    /// <summary>In [0, 1).</summary>
    public static float Value => Host.Current.Random.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            // Equal slices of a sphere's height have equal areas, so an even height and an even
            // angle spread points evenly.
            var y = Range(-1f, 1f);
            var radius = MathF.Sqrt(1 - y * y);
            return new(cos * radius, y, sin * radius);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius; without the cube root, points would crowd the
    /// centre.
    /// </summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Every orientation is as likely as any other.</summary>
    public static Quaternion Rotation
    {
        get
        {
            var share = Value;
            // The squares of the two weights add up to 1, as a unit quaternion needs.
            var first = Profile.Direction(360 * Value) * MathF.Sqrt(share);
            var second = Profile.Direction(360 * Value) * MathF.Sqrt(1 - share);
            return new(first.X, first.Y, second.X, second.Y);
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Host.Current.Random.Next(min, maxExclusive) : min;
}
