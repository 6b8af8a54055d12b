using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A rasterised sprite or glyph with premultiplied alpha. It is good for the current frame only.</summary>
/// <param name="Uv">Its place in the texture. The height is negative, so that <c>Min</c> is the lower left corner.</param>
/// <param name="Bounds">For a glyph, what the picture covers, in ems from the origin on the baseline.</param>
public readonly record struct Picture(Texture2D Texture, Rect Uv, Rect Bounds)
{
    /// <summary>The texture coordinate of a place in the picture, (0, 0) being its lower left corner.</summary>
    public Vector2 UvAt(Vector2 place) => new(Uv.X + Uv.Width * place.X, Uv.Y + Uv.Height * place.Y);
}
