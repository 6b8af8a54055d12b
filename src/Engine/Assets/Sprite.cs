using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A vector picture, rasterised by the window at whatever size it is shown.</summary>
public sealed partial class Sprite : Asset
{
    /// <param name="svg">
    /// An SVG document with a <c>viewBox</c>. A <c>data-border</c> attribute (one number, or left, bottom, right
    /// and top) makes it sliceable.
    /// </param>
    public Sprite(string name, string svg)
    {
        (Name, Svg) = (name, svg);
        Size = Numbers(ViewBoxPattern(), svg) is [_, _, var width, var height]
            ? new(width, height)
            : throw new ArgumentException($"The picture {name} has no viewBox.");
        Border = Numbers(BorderPattern(), svg) switch
        {
            [var all] => new(all),
            [var left, var bottom, var right, var top] => new(left, bottom, right, top),
            _ => Vector4.Zero,
        };
    }

    public string Svg { get; }

    public Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that keep their size when the picture is sliced.</summary>
    public Vector4 Border { get; init; }

    private static float[] Numbers(Regex attribute, string svg) =>
        Array.ConvertAll(
            attribute.Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBoxPattern();

    [GeneratedRegex("data-border=\"([^\"]*)\"")]
    private static partial Regex BorderPattern();
}
