/*
 * Turns the paint calls of the canvases into textured quads. Draw sets up blending and clipping,
 * lets the canvas system call back into this painter, and then restores the state. Positions
 * arrive in screen coordinates with y upwards and leave in window coordinates with y downwards.
 * Quads and glyphs both end in Emit, which expects textures with premultiplied alpha. Begin and
 * End are shared with the developer console, which paints in a pass of its own.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Draws the canvases over whatever the window already shows.</summary>
/// <param name="textureOf">Finds what a camera last drew into a render texture.</param>
public sealed class CanvasRenderer(PictureCache pictures, Func<RenderTexture, Texture2D> textureOf) : ICanvasPainter
{
    /// <summary>
    /// Points this close to a side of the screen, in pixels, count as lying on it.
    /// </summary>
    private const float SideTolerance = 0.5f;

    /// <summary>Where the screen's upper left corner lies in the window.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>The window's width, which may exceed the screen's.</summary>
    public float WindowWidth { get; set; }

    private bool _fillsWindow;
    private Rect _clip;

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Draw()
    {
        Begin();
        // What lies beyond the screen's sides stays hidden in a wider window, unless it is meant to reach the sides.
        Clip(WholeScreen);
        CanvasSystem.Paint(this);
        End();
        // Only after End, because trimming may unload textures that this frame's quads use.
        pictures.Trim();
    }

    public void Clip(Rect area)
    {
        // Remembered as asked for, so that ReachSides can tell whether the whole screen is clipped
        // to and can go back to that.
        _clip = area;
        Scissor(area);
    }

    public void FillWindow(bool fills)
    {
        _fillsWindow = fills;
        ReachSides(fills);
    }

    public void ReachSides(bool reaches)
    {
        // A narrower clip stays as it is. For a 540 wide screen at x = 130 in an 800 wide window,
        // the wider area starts at -130 and so covers the window from 0 to 800.
        if (_clip == WholeScreen)
            Scissor(reaches ? new Rect(-Origin.X, 0, WindowWidth, Screen.Height) : _clip);
    }

    private void Scissor(Rect area)
    {
        // The scissor wants the upper left corner, which is the area's greatest y while y points
        // upwards.
        var corner = Vector2.Round(ToWindow(new Vector2(area.Min.X, area.Max.Y)));
        Raylib.BeginScissorMode(
            (int)corner.X,
            (int)corner.Y,
            (int)MathF.Round(area.Width),
            (int)MathF.Round(area.Height)
        );
    }

    public void Quads(in Brush brush, ReadOnlySpan<PaintVertex> vertices, Color color)
    {
        var whole = new Rect(0, 0, 1, 1);
        var picture =
            brush.Texture is not null ? new Picture(textureOf(brush.Texture), whole, whole)
            : brush.Sprite is not null ? pictures.Get(brush.Sprite, brush.Pixels, brush.Silhouette)
            : pictures.White;
        Emit(picture, vertices, color);
    }

    public void Glyph(Font font, int glyph, float pixels, float spread, in Matrix3x2 toScreen, Color color)
    {
        var picture = pictures.Get(font, glyph, pixels, spread);
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        Span<PaintVertex> quad = stackalloc PaintVertex[4];
        for (int i = 0; i < quad.Length; i++)
        {
            // The bounds are in ems from the glyph's origin; the matrix brings them to the screen.
            // The same corner serves as the place in the picture.
            var position = picture.Bounds.Min + picture.Bounds.Size * corners[i];
            quad[i] = new PaintVertex(Vector2.Transform(position, toScreen), corners[i]);
        }
        Emit(picture, quad, color);
    }

    internal static void Begin()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Mirrored elements turn their backs on the viewer.
        Rlgl.DisableBackfaceCulling();
    }

    internal static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void Emit(in Picture picture, ReadOnlySpan<PaintVertex> vertices, Color color)
    {
        float alpha = FloatMath.Clamp01(color.A);
        // Makes room beforehand, so that the batch is not flushed in the middle of these quads.
        Rlgl.CheckRenderBatchLimit(vertices.Length);
        Rlgl.SetTexture(picture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // Blending expects colours already multiplied by alpha: red at half opacity goes out as
        // (0.5, 0, 0, 0.5).
        Rlgl.Color4f(Premultiplied(color.R), Premultiplied(color.G), Premultiplied(color.B), alpha);
        foreach (var vertex in vertices)
        {
            var (uv, position) = (picture.UvAt(vertex.Uv), ToWindow(vertex.Position));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(position.X, position.Y);
        }
        Rlgl.End();

        float Premultiplied(float channel) => FloatMath.Clamp01(channel) * alpha;
    }

    private Vector2 ToWindow(Vector2 screenPoint)
    {
        // Flips y, then moves points on the screen's sides out to the window's while filling is
        // on. With the screen 540 wide at x = 130 in an 800 wide window, x = 0 lands on 0 and not
        // 130, and x = 540 on 800 and not 670. Points between the sides keep their place.
        var point = Origin + screenPoint with { Y = Screen.Height - screenPoint.Y };
        if (_fillsWindow && screenPoint.X <= SideTolerance)
            point.X = MathF.Min(point.X, 0);
        else if (_fillsWindow && screenPoint.X >= Screen.Width - SideTolerance)
            point.X = MathF.Max(point.X, WindowWidth);
        return point;
    }
}
