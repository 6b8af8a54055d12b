using SkiaSharp;
using Svg.Skia;

namespace Engine.Desktop;

/// <summary>Rasterises sprites and glyphs on first use, near the size at which they are shown.</summary>
public sealed class PictureCache : IDisposable
{
    private const int MaxPages = 4;
    private const int MaxPixels = 1024;

    private readonly Dictionary<Sprite, SKSvg> _drawings = [];
    private readonly Dictionary<Font, SKTypeface> _typefaces = [];
    private readonly Dictionary<(Sprite, int Width, int Height, bool Silhouette), Picture> _sprites = [];
    private readonly Dictionary<(Font, int Glyph, int Pixels, int HalfPixelsOfSpread), Picture> _glyphs = [];

    // The first drawing takes a third of a second to read, which can pass while the window opens and the scene is built.
    private readonly Task _warmUp = Task.Run(() => SKSvg.CreateFromSvg(StockSprites.Glow.Svg).Dispose());
    private Atlas _atlas = new();
    private Picture? _white;

    /// <summary>Plain white that shares the other pictures' texture.</summary>
    public Picture White => _white ??= RasteriseWhite();

    /// <param name="pixels">About how large the sprite appears on the screen.</param>
    /// <param name="silhouette">Paint its shape in white.</param>
    public Picture Get(Sprite sprite, Vector2 pixels, bool silhouette = false)
    {
        var key = (sprite, Width: RasterSize(pixels.X), Height: RasterSize(pixels.Y), silhouette);
        if (!_sprites.TryGetValue(key, out var picture))
            _sprites[key] = picture = Rasterise(sprite, key.Width, key.Height, silhouette);
        return picture;
    }

    /// <param name="pixels">About how large the font's em appears on the screen.</param>
    /// <param name="spread">How far to grow the glyph on every side, in ems.</param>
    public Picture Get(Font font, int glyph, float pixels, float spread = 0)
    {
        int size = RasterSize(pixels);
        var key = (font, glyph, size, HalfPixels: (int)MathF.Round(2 * spread * size));
        if (!_glyphs.TryGetValue(key, out var picture))
            _glyphs[key] = picture = Rasterise(font, glyph, size, key.HalfPixels / 2f);
        return picture;
    }

    /// <summary>Starts afresh when sizes no longer in use have piled up. Call it between frames.</summary>
    public void Trim()
    {
        if (_atlas.PageCount <= MaxPages)
            return;
        _atlas.Dispose();
        _atlas = new Atlas();
        _sprites.Clear();
        _glyphs.Clear();
        _white = null;
    }

    public void Dispose()
    {
        _atlas.Dispose();
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
        foreach (var typeface in _typefaces.Values)
            typeface.Dispose();
    }

    // Small things get 1.4 to 2 texels a pixel. That keeps them sharp wherever they fall on the pixel grid, bilinear
    // filtering still reads every texel, and a few sizes serve every window and every scale animation.
    private static int RasterSize(float pixels)
    {
        const float Small = 160;
        float wanted = MathF.Max(pixels, MathF.Min(pixels, Small) * MathF.Sqrt(2));
        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(wanted, 4, MaxPixels)));
        return (int)MathF.Round(MathF.Pow(2, halfOctaves / 2));
    }

    private Picture RasteriseWhite()
    {
        var block = _atlas.Add(4, 4, canvas => canvas.Clear(SKColors.White));
        var middle = block.UvAt(new Vector2(0.5f));
        return block with { Uv = new Rect(middle.X, middle.Y, 0, 0) };
    }

    private Picture Rasterise(Sprite sprite, int width, int height, bool silhouette)
    {
        _warmUp.Wait();
        if (!_drawings.TryGetValue(sprite, out var drawing))
            _drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.Svg);
        var picture = drawing.Picture!;
        return _atlas.Add(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
                if (silhouette)
                    canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
            }
        );
    }

    private Picture Rasterise(Font font, int glyph, int size, float spread)
    {
        if (!_typefaces.TryGetValue(font, out var typeface))
            _typefaces[font] = typeface = SKTypeface.FromData(SKData.CreateCopy(font.Data));
        using var sized = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        using var path = sized.GetGlyphPath((ushort)glyph) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, spread + 1, spread + 1), outwards: true);
        var picture = _atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(path, paint);
            }
        );
        float em = size;
        return picture with { Bounds = new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em) };
    }
}
