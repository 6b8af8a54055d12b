using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A vector picture, rasterised by the window at whatever size it is shown.</summary>
public sealed partial class Sprite : Asset
{
    /// <param name="svg">An SVG document with a <c>viewBox</c>.</param>
    public Sprite(string name, string svg)
    {
        (Name, Svg) = (name, svg);
        var viewBox = ViewBoxPattern().Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Size = viewBox is [_, _, var width, var height]
            ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new ArgumentException($"The picture {name} has no viewBox.");
    }

    public string Svg { get; }

    public Vector2 Size { get; }

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBoxPattern();
}
