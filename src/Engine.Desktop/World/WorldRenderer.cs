/*
 * Renders the cameras into offscreen pictures, which Show later puts into the window. Draw first
 * makes the shadow map and the reflected surroundings, because the camera views sample both, and
 * then calls DrawView for each camera in order of depth. DrawView has Collect sort the visible
 * renderers into the shared batcher and the flat painter, draws the batches and finishes with the
 * flats. The batcher is refilled for each view, so its batches must be drawn before the next one
 * is collected. Graphics resources load on first use, and a regular sweep frees most kinds that
 * have gone unused.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Draws what the scene's cameras see: shadows and reflections first, then each camera in turn.</summary>
internal sealed unsafe class WorldRenderer(PictureCache pictures) : IDisposable
{
    /// <summary>
    /// A sweep frees only what was not used since the sweep before it, so a mesh goes between 240
    /// and 480 frames after its last use.
    /// </summary>
    private const int FramesBetweenSweeps = 240;
    private const int SurroundingsSize = 64;

    // A texture is drawn larger, which smooths its edges as it is shown.
    private const int TextureOversampling = 2;

    private static readonly Sunlight DefaultSun = new();
    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.5f));

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh), mesh => mesh.Dispose());
    private readonly GpuCache<RenderTexture, RenderTexture2D> _targets = new(
        target => SceneBuffer.LoadTarget(target.Size * TextureOversampling),
        Raylib.UnloadRenderTexture
    );

    // Never swept: there are few, and compiling one again would make the picture stutter.
    private readonly GpuCache<SurfaceProgram.Variant, SurfaceProgram> _programs = new(
        SurfaceProgram.Compile,
        program => program.Dispose()
    );
    private readonly Batcher _batcher = new();
    private readonly SceneBuffer _screen = new();
    private readonly ShadowMap _shadows = new();
    private readonly FlatPainter _flats = new(pictures);
    private readonly RenderTexture2D _surroundings = SceneBuffer.LoadTarget(new(SurroundingsSize));
    private readonly List<Camera> _cameras = [];
    /// <summary>
    /// The probe and version that the surroundings were last drawn for; they are drawn again only
    /// when either changes.
    /// </summary>
    private (ReflectionProbe? Probe, int Version) _photographed;
    private int _frame;

    // How many times wider than the game's screen the picture is: a wide window shows more of the world at the sides.
    private float _widening = 1;

    /// <summary>
    /// Asking counts as use, so a texture that is still shown survives the sweep even if no camera
    /// draws it. One that was never drawn is created blank.
    /// </summary>
    public Texture2D TextureOf(RenderTexture target) => _targets[target].Texture;

    /// <summary>Draws the cameras' pictures, without touching the window yet.</summary>
    /// <param name="width">The picture's width in pixels, at least the screen's; the height is the screen's.</param>
    public void Draw(float width)
    {
        // A picture 1600 wide for a screen of 1280 gives 1.25. The inner maximum avoids dividing
        // by zero, the outer one keeps the picture from getting narrower than the screen.
        _widening = MathF.Max(width / MathF.Max(Screen.Width, 1), 1);
        // Sorting a copy leaves the order of the live list alone. Cameras of equal depth come in
        // no guaranteed order, as this sort is not stable.
        _cameras.Clear();
        for (var i = 0; i < Camera.Live.Count; i++)
            _cameras.Add(Camera.Live[i]);
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        var main = _cameras.Exists(static camera => camera.Target is null) ? Camera.Main : null;

        Rlgl.EnableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // There is one shadow map, fitted to the main camera, so no other view gets shadows. If
        // all cameras draw into textures, main is null and the map is not drawn.
        var shadowed = Sunlight.Current is { CastsShadows: true } ? main : null;
        if (shadowed is not null)
            _shadows.Draw(Sunlight.Current!, shadowed, _meshes, _widening);
        PhotographSurroundings();
        var screen = _screen.TargetFor(new Vector2(MathF.Round(Screen.Width * _widening), Screen.Height));
        // Without a camera that clears the screen, the previous frame would show through. The
        // blind view sees nothing and only clears to black.
        if (!_cameras.Exists(static camera => camera is { Target: null, Background: not null }))
            DrawView(screen, Viewpoint.Blind, Color.Black);
        foreach (var camera in _cameras)
        {
            // A texture is always cleared, if need be to transparent, and is never widened. A
            // screen camera without a background draws over what the cameras before it left.
            if (camera.Target is { } target)
                DrawView(
                    _targets[target],
                    new(camera.View, camera.Projection, camera.LayerMask),
                    camera.Background ?? Color.Clear
                );
            else
                DrawView(
                    screen,
                    new(camera.View, Widened(camera.Projection, _widening), camera.LayerMask),
                    camera.Background,
                    camera == shadowed
                );
        }
        // Back to the state that drawing in two dimensions expects.
        Rlgl.DisableFramebuffer();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthTest();

        if (++_frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Draws with the shaders that every scene needs, without looking at the scene.</summary>
    public void WarmUp(Rect area)
    {
        // Drawing one small cube makes the shape program, the standard programs and the smoothing
        // shader load now instead of during play.
        var cube = new Batch(new BatchKey(Mesh.Cube, 0, Shader.Standard, null, false));
        cube.Add(Matrix4x4.CreateScale(0.1f), null);
        Rlgl.EnableDepthTest();
        SetTransparent(false);
        _shadows.Draw(Viewpoint.Blind, [cube], _meshes);
        Rlgl.EnableFramebuffer(_screen.TargetFor(area.Size).Id);
        Bind(SurfaceProgram.ShadowUnit, _shadows.Texture);
        Bind(SurfaceProgram.SurroundingsUnit, _surroundings.Texture.Id);
        // Metal is a compile-time switch, so each setting is a program of its own and both have to
        // be drawn once.
        foreach (var metal in new[] { false, true })
        {
            var program = _programs[new(Shader.Standard, Textured: false, metal)];
            program.Use(Viewpoint.Blind);
            _meshes[Mesh.Cube].Draw(cube);
        }
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
        _screen.Show(area, coveredRows: 0);
    }

    /// <summary>Puts the picture that was drawn last into the window.</summary>
    public void Show(Rect area) => _screen.Show(area, CoveredRows);

    /// <summary>The same view, seeing as much more to each side as the picture is wider than the screen.</summary>
    private static Matrix4x4 Widened(Matrix4x4 projection, float widening) =>
        widening == 1 ? projection : projection * Matrix4x4.CreateScale(1 / widening, 1, 1);

    // The bottom bar covers the screen's width only, so a wider picture is drawn whole.
    private int CoveredRows => _widening == 1 ? BottomCover.Height : 0;

    /// <summary>
    /// Has to run while the graphics context still exists. The picture cache was passed in and is
    /// not disposed here.
    /// </summary>
    public void Dispose()
    {
        _meshes.Dispose();
        _targets.Dispose();
        _programs.Dispose();
        _shadows.Dispose();
        _screen.Dispose();
        Raylib.UnloadRenderTexture(_surroundings);
    }

    /// <summary>
    /// Colours are blended with premultiplied alpha, so the background is multiplied too: (1, 0.5,
    /// 0) at alpha 0.5 clears to (0.5, 0.25, 0, 0.5). This clears the depth as well.
    /// </summary>
    private static void Clear(Color color) =>
        Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(color.R, color.G, color.B, 1) * color.A));

    private static void Bind(int unit, uint texture)
    {
        // Unit 0 is made active again so that later texture calls do not change this unit by
        // accident.
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    // Nothing stands above a line seen from on high, so one wide look down holds all that metal can mirror.
    private void PhotographSurroundings()
    {
        if (ReflectionProbe.Current is not { } probe || _photographed == (probe, probe.Version))
            return;
        _photographed = (probe, probe.Version);
        // The view runs along the Y axis, so Y cannot serve as up and Z takes its place.
        var view = Matrix4x4.CreateLookToLeftHanded(probe.Node.Position, -Vector3.UnitY, Vector3.UnitZ);
        // At 140 degrees the view is about 55 units wide at 10 units below the probe.
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(140), 1, 0.3f, 200);
        DrawView(_surroundings, new Viewpoint(view, projection, probe.LayerMask), Color.Clear);
    }

    private void DrawView(RenderTexture2D target, in Viewpoint viewpoint, Color? background, bool shadowed = false)
    {
        // Collect must come first in this condition, because it also fills the batcher for the
        // drawing below. With nothing to draw and nothing to clear, the target is left as it is.
        if (!Collect(viewpoint) && background is null)
            return;
        var size = new Vector2(target.Texture.Width, target.Texture.Height);
        // While the surroundings are being drawn they cannot be sampled too, so the default
        // texture is bound instead.
        var mirroring = target.Id != _surroundings.Id;
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        if (background is { } color)
            Clear(color);
        else
            Gl.Clear(Gl.DepthBufferBit);
        if (target.Id == _screen.Id && CoveredRows > 0)
        {
            Rlgl.EnableScissorTest();
            // Skips the rows that Show leaves out, after the whole target has been cleared.
            // Scissor rows count from the bottom in target pixels: 60 rows of a 720 high screen
            // become 120 in a target of 1440.
            Rlgl.Scissor(0, (int)(CoveredRows * size.Y / Screen.Height), (int)size.X, (int)size.Y);
        }

        Bind(SurfaceProgram.ShadowUnit, _shadows.Texture);
        Bind(SurfaceProgram.SurroundingsUnit, mirroring ? _surroundings.Texture.Id : Rlgl.GetTextureIdDefault());
        SurfaceProgram? inUse = null;
        foreach (var batch in _batcher.InOrder())
        {
            var (key, mesh) = (batch.Key, _meshes[batch.Key.Mesh]);
            var program = _programs[new(key.Shader, key.Texture is not null, mesh.HasMetal)];
            // Uniforms are set only when the program changes. A program compiled just now has
            // enabled itself, but it always differs from the one in use, so it gets its values
            // here.
            if (program != inUse)
                Use(inUse = program, viewpoint, size, shadowed);
            // Comes after Use, since the texture area is written to the enabled program.
            if (key.Texture is not null)
                BindMainTexture(program, key.Texture);
            SetTransparent(key.Shader.Blend != Blend.Opaque);
            mesh.Draw(batch);
        }
        SetTransparent(true);
        _flats.Draw(viewpoint, size.Y);
        // Clearing obeys the depth mask and the scissor, so both are reset here for the next
        // view's clear to reach the whole target.
        Rlgl.EnableDepthMask();
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Returns whether anything was visible. A mesh renderer without a mesh counts as visible but
    /// adds no batch.
    /// </summary>
    private bool Collect(in Viewpoint viewpoint)
    {
        _batcher.Clear();
        var (renderers, any) = (Renderer.Live, false);
        for (var i = 0; i < renderers.Count; i++)
        {
            if (!viewpoint.Sees(renderers[i]))
                continue;
            any = true;
            if (renderers[i] is not MeshRenderer renderer)
                _flats.Add(renderers[i], viewpoint);
            else if (renderer.Mesh is { } mesh)
                _batcher.Add(renderer, mesh, viewpoint);
        }
        return any;
    }

    private void Use(SurfaceProgram program, in Viewpoint viewpoint, Vector2 size, bool shadowed)
    {
        var sun = Sunlight.Current ?? DefaultSun;
        program.Use(viewpoint);
        // Starting over at 3600 keeps the number small enough for a float to resolve short steps.
        program.Set("uTime", Time.Elapsed % 3600);
        program.Set("uPixel", new Vector4(Vector2.One / size, 0, 0));
        program.Set("uToSun", sun == DefaultSun ? DefaultToSun : -sun.Node.Forward);
        program.Set("uSunColor", sun.Color);
        program.Set("uSkyColor", sun.SkyColor);
        program.Set("uGroundColor", sun.GroundColor);
        program.Set("uToShadow", _shadows.FromWorld);
        program.Set("uShadowTexel", _shadows.TexelSize);
        // The map's matrix is set for all views, but only the view it was fitted to gets a
        // strength of 1.
        program.Set("uShadowStrength", shadowed ? 1f : 0f);
    }

    private void BindMainTexture(SurfaceProgram program, Sprite sprite)
    {
        const float Pixels = 160;
        // Scales the longer side to 160 pixels and keeps the proportions: a sprite of 400 by 200
        // is asked for at 160 by 80.
        var picture = pictures.Get(sprite, sprite.Size * (Pixels / MathF.Max(sprite.Size.X, sprite.Size.Y)));
        Bind(SurfaceProgram.MainTextureUnit, picture.Texture.Id);
        program.Set("uMainTextureArea", new Vector4(picture.Uv.X, picture.Uv.Y, picture.Uv.Width, picture.Uv.Height));
    }

    /// <summary>
    /// Transparent surfaces are hidden by nearer opaque ones but write no depth, so they do not
    /// hide one another. Of two opaque surfaces at equal depth the one drawn first stays, whereas a
    /// transparent one may still be drawn on top.
    /// </summary>
    private static void SetTransparent(bool transparent)
    {
        if (transparent)
        {
            Rlgl.EnableColorBlend();
            Gl.DepthFunction(Gl.LessOrEqual);
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Gl.DepthFunction(Gl.Less);
            Rlgl.EnableDepthMask();
        }
    }

    /// <summary>
    /// Runs at the end of a frame, when the meshes and targets just drawn are marked as used and
    /// are therefore kept.
    /// </summary>
    private void Sweep()
    {
        _meshes.Sweep();
        _targets.Sweep();
        _batcher.Sweep();
        _shadows.Sweep();
        _flats.Sweep();
    }
}
