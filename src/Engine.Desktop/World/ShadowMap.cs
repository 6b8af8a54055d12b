using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The scene's depth as the sun sees it, fitted to what one camera shows.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Size = 1024;

    /// <summary>How far towards the sun things still throw a shadow into the picture.</summary>
    private const float Reach = 20;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly SurfaceProgram _program = SurfaceProgram.ShapeOnly();
    private readonly Batcher _batcher = new();

    public ShadowMap()
    {
        Texture = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.EnableTexture(Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, Size, Size, 0, Gl.DepthComponent, Gl.Float, null);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(
            _framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public uint Texture { get; }

    public Matrix4x4 FromWorld { get; private set; } = Matrix4x4.Identity;

    /// <summary>The size of one texel in the world.</summary>
    public float TexelSize { get; private set; }

    public void Draw(Sunlight sun, Camera camera, GpuCache<Mesh, GpuMesh> meshes)
    {
        var viewpoint = Fit(sun, camera);
        FromWorld = viewpoint.ViewProjection;

        _batcher.Clear();
        var renderers = Renderer.Live;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is MeshRenderer { CastsShadow: true, Mesh: { } mesh } renderer && viewpoint.Sees(renderer))
                _batcher.AddShape(renderer, mesh);

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBufferBit);
        _program.Use(viewpoint);
        foreach (var batch in _batcher.InOrder())
            meshes[batch.Key.Mesh].Draw(batch);
        Rlgl.DisableFramebuffer();
    }

    public void Sweep() => _batcher.Sweep();

    public void Dispose()
    {
        _program.Dispose();
        Rlgl.UnloadFramebuffer(_framebuffer);
    }

    private Viewpoint Fit(Sunlight sun, Camera camera)
    {
        // Lining the map up with the picture wastes the fewest texels outside it.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Node.Forward, camera.Node.Up);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ScreenPointToRay(new Vector2(corner & 1, corner >> 1 & 1) * camera.PixelSize);
            var drop = (corner < 4 ? sun.LowestGround : sun.HighestGround) - ray.Origin.Y;
            var distance = Math.Clamp(drop / MathF.Min(ray.Direction.Y, -0.2f), 0, camera.Far);
            var seen = Vector3.Transform(ray.GetPoint(distance), view);
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }
        TexelSize = MathF.Max(max.X - min.X, max.Y - min.Y) / Size;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X,
            max.X,
            min.Y,
            max.Y,
            min.Z - Reach,
            max.Z + 1
        );
        return new Viewpoint(view, projection, camera.LayerMask);
    }
}
