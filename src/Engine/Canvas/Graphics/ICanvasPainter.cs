namespace Engine;

/// <summary>The surface that canvases are painted on. Positions are screen pixels from the lower left corner.</summary>
public interface ICanvasPainter
{
    /// <summary>Limits everything that follows to an area.</summary>
    void Clip(Rect area);

    /// <summary>Paints a quad for every four vertices.</summary>
    void Quads(in Brush brush, ReadOnlySpan<PaintVertex> vertices, Color color);

    /// <param name="pixels">About how large the font's em appears on the screen.</param>
    /// <param name="spread">How far to grow the glyph on every side, in ems.</param>
    /// <param name="toScreen">Maps ems from the glyph's origin on the baseline to the screen.</param>
    void Glyph(Font font, int glyph, float pixels, float spread, in Matrix3x2 toScreen, Color color);

    /// <summary>Whether what follows that touches a side of the screen reaches that side of the window.</summary>
    void FillWindow(bool fills) { }

    /// <summary>Whether what follows may show past the sides of the screen, unstretched, in a wider window.</summary>
    void ReachSides(bool reaches) { }
}
