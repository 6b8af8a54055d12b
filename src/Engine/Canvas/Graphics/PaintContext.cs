namespace Engine;

/// <summary>Lets a graphic paint in its node's space.</summary>
public readonly struct PaintContext
{
    private readonly ICanvasPainter _painter;
    private readonly Matrix3x2 _toScreen;

    public PaintContext(ICanvasPainter painter, Matrix3x2 toScreen, float canvasScale)
    {
        (_painter, _toScreen) = (painter, toScreen);

        // Elements that grow from nothing would otherwise ask for a fresh raster at every size on the way.
        PixelsPerUnit = MathF.Max(canvasScale, new Vector2(toScreen.M21, toScreen.M22).Length() / 1.25f);
    }

    internal float PixelsPerUnit { get; }

    /// <summary>Paints a whole sprite, turned anticlockwise about its centre.</summary>
    public void Picture(Sprite? sprite, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        placement.Translation = center;
        Span<PaintVertex> quad = stackalloc PaintVertex[4];
        ImageGeometry.Quad(quad, new Vector2(-0.5f), new Vector2(0.5f), Vector2.Zero, Vector2.One);
        float longest = MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Y));
        Quads(new Brush(sprite, null, new Vector2(longest * PixelsPerUnit)), quad, placement, color);
    }

    /// <summary>Paints quads, using the vertices up.</summary>
    internal void Quads(in Brush brush, Span<PaintVertex> vertices, Matrix3x2 placement, Color color)
    {
        if (color.A <= 0)
            return;
        var toScreen = placement * _toScreen;
        foreach (ref var vertex in vertices)
            vertex = vertex with { Position = Vector2.Transform(vertex.Position, toScreen) };
        _painter.Quads(brush, vertices, color);
    }

    public void Glyph(Font font, in PlacedGlyph glyph, Vector2 origin, float spread, Color color)
    {
        if (color.A <= 0)
            return;
        var position = origin + glyph.Position;
        var placement = new Matrix3x2(glyph.Size, 0, 0, glyph.Size, position.X, position.Y);
        _painter.Glyph(
            font,
            glyph.Index,
            glyph.Size * PixelsPerUnit,
            spread / glyph.Size,
            placement * _toScreen,
            color
        );
    }
}
