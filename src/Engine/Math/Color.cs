/*
 * Holds a colour as four floats and converts it from and to hex text, HSV and vectors. Blending
 * and multiplying go through Vector4, so they treat alpha like the other channels. Channels are
 * not clamped when stored, only in ToHex.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as it appears on screen (sRGB), each channel from 0 to 1, alpha not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        color = default;
        // The length is checked first because the parser would also take shorter numbers.
        // AllowHexSpecifier alone refuses signs, spaces and a 0x prefix.
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;
        // With eight digits the lowest byte is alpha: FF000080 gives red with alpha 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Repeat makes hue wrap, so 1 equals 0. At hue 0, k is 5, 3 and 1 for red, green and
            // blue; the clamped term is then 0, 1 and 1, which leaves pure red at full saturation
            // and value.
            var k = FloatMath.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * FloatMath.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float ratio) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), FloatMath.Clamp01(ratio)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so that the blend leaves alpha unchanged.
    /// </summary>
    public readonly Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB".</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamping keeps the result within 0 to 255, and so within two hex digits.
    /// </summary>
    private static int Byte(float channel) => FloatMath.RoundToInt(FloatMath.Clamp01(channel) * 255);
}
