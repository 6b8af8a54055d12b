/*
 * Holds small SVG pictures, each built once when the class is first initialised and shared from
 * then on. Every property passes its shapes to Drawn, which wraps them in a common 64 by 64 frame.
 */
namespace Engine;

/// <summary>Plain white shapes to tint, for particles, glows and soft shadows.</summary>
public static class StockSprites
{
    public static Sprite Dot { get; } = Drawn("Dot", """<circle cx="32" cy="32" r="30"/>""");

    public static Sprite Square { get; } = Drawn("Square", """<rect x="4" y="4" width="56" height="56" rx="10"/>""");

    public static Sprite Ring { get; } =
        Drawn("Ring", """<circle cx="32" cy="32" r="27" fill-opacity=".25" stroke="#fff" stroke-width="5"/>""");

    /// <summary>
    /// Four curves bend in towards the centre, which leaves points at the top, right, bottom and
    /// left.
    /// </summary>
    public static Sprite Sparkle { get; } =
        Drawn("Sparkle", """<path d="M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z"/>""");

    public static Sprite Glow { get; } =
        Drawn(
            "Glow",
            """
            <radialGradient id="g">
              <stop stop-color="#fff"/>
              <stop offset=".5" stop-color="#fff" stop-opacity=".45"/>
              <stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </radialGradient>
            <circle cx="32" cy="32" r="32" fill="url(#g)"/>
            """
        );

    /// <summary>
    /// Shapes inherit the white fill from the root element unless they set their own, as Glow does.
    /// </summary>
    private static Sprite Drawn(string name, string shapes) =>
        new(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64" fill="#fff">{shapes}</svg>""");
}
