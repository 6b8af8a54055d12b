/*
 * Finds the two keys around a position and blends their colours by how far the position lies
 * between them.
 */
namespace Engine;

/// <summary>Colours blended over 0..1. The keys are given in rising order.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys) : Asset
{
    /// <summary>Evenly spaced.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float at)
    {
        // Positions before the first key get its colour, since InverseLerp clamps to 0. Later
        // ones, or a single key, fall through to the last colour.
        for (var i = 1; i < keys.Length; i++)
            if (at <= keys[i].At)
                return Color.Lerp(
                    keys[i - 1].Color,
                    keys[i].Color,
                    FloatMath.InverseLerp(keys[i - 1].At, keys[i].At, at)
                );
        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
