namespace Quillmoor.Content.Tests;

/// <summary>
/// Measures each text of a dialog against the colour that lies under it, as a contrast ratio of relative luminances
/// (1 to 21). A rimmed text is read against its rim, which must then stand out from what lies under it as well.
/// </summary>
internal static class Legibility
{
    public const double Least = 4.5;

    /// <summary>Rims thinner than this, in canvas units, are lost at the smallest window and do not count.</summary>
    private const float ThinnestRim = 3;

    public static IEnumerable<string> Faults(SceneNode dialog)
    {
        var drawn = new List<Graphic>();
        Collect(dialog, drawn);
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is not Text { Content.Length: > 0 } text || text.Color.A < 0.5f)
                continue;
            if (Under(drawn, i, text.Rect.ScreenBounds.Center) is not { } surface)
                continue;
            var fill = Opaque(text.Color, surface);
            var plain = Ratio(fill, surface);
            var rim = text.Node.Get<Outline>() is { Width: >= ThinnestRim } outline
                ? Opaque(outline.Color, surface)
                : (Color?)null;
            var rimmed = rim is { } edge ? Math.Min(Ratio(fill, edge), Ratio(edge, surface)) : 0;
            if (Math.Max(plain, rimmed) < Least)
                yield return $"{text.Node.Path} reads at {Math.Max(plain, rimmed):0.0}:1 on {Hex(surface)}: \"{text.Content}\"";
        }
    }

    public static double Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    /// <summary>The graphics in the order in which they are drawn, later ones on top.</summary>
    private static void Collect(SceneNode node, List<Graphic> drawn)
    {
        if (!node.Active)
            return;
        foreach (var graphic in node.Components.OfType<Graphic>())
        {
            if (graphic.Enabled)
                drawn.Add(graphic);
        }
        foreach (var child in node.Children)
            Collect(child, drawn);
    }

    /// <summary>
    /// The colour of the flat surfaces under a point, the translucent ones laid over those below; none when what shows
    /// through is a picture or the world.
    /// </summary>
    private static Color? Under(List<Graphic> drawn, int above, Vector2 point)
    {
        for (var i = above - 1; i >= 0; i--)
        {
            if (drawn[i] is not Image image || !image.Rect.ScreenBounds.Contains(point) || image.Color.A == 0)
                continue;
            if (image.Texture is not null || image.Fill != FillMode.None || !IsFlat(image.Sprite))
                return null;
            if (image.Color.A >= 1)
                return image.Color;
            return Under(drawn, i, point) is { } below ? Opaque(image.Color, below) : null;
        }
        return null;
    }

    private static bool IsFlat(Sprite? sprite) =>
        sprite is null
        || sprite.Name is "shape-rounded" or "shape-face" or "shape-band" or "shape-circle" or "shape-sector";

    private static Color Opaque(Color color, Color below) =>
        new(
            below.R + (color.R - below.R) * color.A,
            below.G + (color.G - below.G) * color.A,
            below.B + (color.B - below.B) * color.A,
            1
        );

    private static string Hex(Color color) =>
        $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";
}
