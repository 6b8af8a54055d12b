/*
 * Queues flat renderers during a frame, then sorts them and sends them as textured quads through
 * Raylib's batch. Each kind of renderer works out its quads in world space, and Quad emits them
 * with premultiplied colours. Pictures are requested at the size they will have on the screen,
 * which PixelsPerUnit estimates from the view. Draw stores the view and height that these helpers
 * read, so they work only during it.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Draws the world's sprites, texts and particles, from far to near, after its meshes.</summary>
internal sealed class FlatPainter(PictureCache pictures)
{
    /// <summary>
    /// Texts are laid out at this one size and divided by it again, which turns positions into ems
    /// that suit a text of any size.
    /// </summary>
    private const float LayoutFontSize = 100;
    private const float OutlineWidth = 0.09f;

    private readonly List<(int Order, float Nearness, Renderer Renderer)> _queue = [];
    private readonly GpuCache<WorldText, TextLayout> _layouts = new(_ => new TextLayout(), _ => { });
    private Viewpoint _viewpoint;
    private float _height;

    /// <summary>
    /// The negated distance makes a rising sort go from far to near: -50 comes before -10. Sorting
    /// order outweighs distance, and renderers without one count as 0.
    /// </summary>
    public void Add(Renderer renderer, in Viewpoint viewpoint) =>
        _queue.Add(
            ((renderer as FlatRenderer)?.SortingOrder ?? 0, -viewpoint.DistanceTo(renderer.Node.Position), renderer)
        );

    /// <summary>Draws and forgets what was added.</summary>
    public void Draw(in Viewpoint viewpoint, float heightInPixels)
    {
        (_viewpoint, _height) = (viewpoint, heightInPixels);
        _queue.Sort(static (a, b) => (a.Order, a.Nearness).CompareTo((b.Order, b.Nearness)));
        // Vertices arrive in world space, so the projection has to hold the view as well. Raylib's
        // matrices are laid out the other way round, hence the transposition.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewpoint.ViewProjection));
        Rlgl.DisableBackfaceCulling();
        foreach (var (_, _, renderer) in _queue)
        {
            if (renderer is SpriteRenderer sprite)
                Draw(sprite);
            else if (renderer is WorldText text)
                Draw(text);
            else if (renderer is ParticleEmitter emitter)
                Draw(emitter);
        }
        Rlgl.SetTexture(0);
        // Quads only pile up until the batch is drawn, so this must happen before culling is back
        // on, or those seen from behind would vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        _queue.Clear();
    }

    public void Sweep() => _layouts.Sweep();

    private static void Quad(in Picture picture, Vector3 corner, Vector3 right, Vector3 up, Color color, bool additive)
    {
        // Raylib stores colours as bytes, so components must lie between 0 and 1. Orange (1, 0.5,
        // 0) at half alpha is then sent as (0.5, 0.25, 0).
        var light = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        // Draws the batch if four more vertices would not fit, so that no quad is split.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(picture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // With premultiplied colours, something that covers nothing can only add.
        Rlgl.Color4f(light.X * light.W, light.Y * light.W, light.Z * light.W, additive ? 0 : light.W);
        foreach (var place in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var (uv, position) = (picture.UvAt(place), corner + right * place.X + up * place.Y);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(position.X, position.Y, position.Z);
        }
        Rlgl.End();
    }

    private void Draw(SpriteRenderer renderer)
    {
        if (renderer.Sprite is null || renderer.Color.A <= 0)
            return;
        var (centre, right, up) = Axes(renderer, renderer.Size);
        var picture = pictures.Get(renderer.Sprite, new Vector2(right.Length(), up.Length()) * PixelsPerUnit(centre));
        Quad(picture, centre - (right + up) / 2, right, up, renderer.Color, renderer.Additive);
    }

    private void Draw(WorldText text)
    {
        var layout = _layouts[text].Update(text.Content, new TextStyle(Font.Display, LayoutFontSize), Vector2.Zero);
        // Shrinks a text that is too wide. A layout 400 wide at size 100 is 4 em, so a MaxWidth of
        // 2 allows 0.5 per em. A layout of width zero divides to infinity, and Min then keeps
        // Size.
        var em = text.MaxWidth > 0 ? MathF.Min(text.Size, text.MaxWidth * LayoutFontSize / layout.Size.X) : text.Size;
        var (centre, right, up) = Axes(text, new Vector2(em));
        var pixels = up.Length() * PixelsPerUnit(centre);
        // The outline goes first, so the letters cover its inside, and it takes on the text's
        // alpha to fade along with it.
        if (text.OutlineColor.A > 0)
            Glyphs(OutlineWidth, text.OutlineColor with { A = text.OutlineColor.A * text.Color.A });
        Glyphs(0, text.Color);

        void Glyphs(float spread, Color color)
        {
            foreach (var glyph in layout.Glyphs)
            {
                var picture = pictures.Get(Font.Display, glyph.Index, pixels, spread);
                // Both values are in ems, and right and up are each one em long, so multiplying
                // brings them into the world.
                var (corner, size) = (glyph.Position / LayoutFontSize + picture.Bounds.Min, picture.Bounds.Size);
                Quad(picture, centre + right * corner.X + up * corner.Y, right * size.X, up * size.Y, color, false);
            }
        }
    }

    private void Draw(ParticleEmitter emitter)
    {
        // All particles share one picture, requested for the largest size at the emitter's own
        // distance.
        var largest = emitter.Size.Max * MathF.Max(1, emitter.EndSize) * emitter.Node.WorldScale.X;
        var picture = pictures.Get(emitter.Picture, new Vector2(largest * PixelsPerUnit(emitter.Node.Position)));
        var (screenRight, screenUp) = (_viewpoint.Pose.X.AsVector3(), _viewpoint.Pose.Y.AsVector3());
        foreach (ref readonly var particle in emitter.Particles)
        {
            var turn = Profile.Direction(particle.Rotation) * particle.Size;
            // Turns the screen's axes by the particle's rotation: a turn of (1, 0) leaves them
            // alone, and (0, 1) makes right point up and up point left. The two stay perpendicular
            // and equally long.
            var (right, up) = (screenRight * turn.X + screenUp * turn.Y, screenUp * turn.X - screenRight * turn.Y);
            Quad(picture, particle.Position - (right + up) / 2, right, up, particle.Color, emitter.Additive);
        }
    }

    private (Vector3 Centre, Vector3 Right, Vector3 Up) Axes(FlatRenderer renderer, Vector2 size)
    {
        var toWorld = renderer.Node.LocalToWorld;
        var (right, up) = (toWorld.X.AsVector3() * size.X, toWorld.Y.AsVector3() * size.Y);
        // Facing the camera keeps the node's position and scale but replaces its rotation with the
        // camera's.
        return renderer.FacesCamera
            ? (
                toWorld.Translation,
                _viewpoint.Pose.X.AsVector3() * right.Length(),
                _viewpoint.Pose.Y.AsVector3() * up.Length()
            )
            : (toWorld.Translation, right, up);
    }

    /// <summary>
    /// Clip space spans -1 to 1, so half the height is one unit of it. With a height of 1000, a
    /// unitUp of 2 and a W of 10, a world unit covers 500 * 2 / 10 = 100 pixels. The floor of 0.1
    /// keeps points at or behind the camera from dividing by zero or turning negative.
    /// </summary>
    private float PixelsPerUnit(Vector3 point)
    {
        var unitUp = Vector4.Transform(_viewpoint.Pose.Y, _viewpoint.ViewProjection).Y;
        return _height / 2 * unitUp / MathF.Max(Vector4.Transform(point, _viewpoint.ViewProjection).W, 0.1f);
    }
}
