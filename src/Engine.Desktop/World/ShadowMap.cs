using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The scene's depth as the sun sees it, fitted to what one camera shows.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 1024;

    /// <summary>How far towards the sun things still throw a shadow into the picture.</summary>
    private const float Reach = 20;

    private readonly DepthTarget _map = new(Size);

    // Most of a scene stands still, so that part is kept from frame to frame.
    private readonly DepthTarget _stillMap = new(Size);
    private readonly SurfaceProgram _program = SurfaceProgram.ShapeOnly();
    private readonly Batcher _batcher = new();
    private (Matrix4x4 View, int Batches) _stillShown;

    public uint Texture => _map.Texture;

    public Matrix4x4 FromWorld { get; private set; } = Matrix4x4.Identity;

    /// <summary>The size of one texel in the world.</summary>
    public float TexelSize { get; private set; }

    /// <param name="widening">How many times wider than the camera's screen the picture is.</param>
    public void Draw(Sunlight sun, Camera camera, GpuCache<Mesh, GpuMesh> meshes, float widening = 1)
    {
        var viewpoint = Fit(sun, camera, widening);
        FromWorld = viewpoint.ViewProjection;

        _batcher.Clear();
        var renderers = Renderer.Live;
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is MeshRenderer { CastsShadow: true, Mesh: { } mesh } renderer && viewpoint.Sees(renderer))
                _batcher.AddShape(renderer, mesh);

        Draw(viewpoint, _batcher.InOrder(), meshes);
    }

    public void Draw(in Viewpoint viewpoint, List<Batch> batches, GpuCache<Mesh, GpuMesh> meshes)
    {
        var still = (View: viewpoint.ViewProjection, Batches: 1);
        foreach (var batch in batches)
        {
            batch.NoticeMovement();
            if (batch.IsStill)
                still.Batches += batch.Fingerprint;
        }

        _program.Use(viewpoint);
        if (still != _stillShown)
        {
            _stillShown = still;
            _stillMap.Clear();
            DrawThose(areStill: true);
        }
        _map.CopyFrom(_stillMap);
        DrawThose(areStill: false);
        Rlgl.DisableFramebuffer();

        void DrawThose(bool areStill)
        {
            foreach (var batch in batches)
                if (batch.IsStill == areStill)
                    meshes[batch.Key.Mesh].Draw(batch);
        }
    }

    public void Sweep() => _batcher.Sweep();

    public void Dispose()
    {
        _program.Dispose();
        _map.Dispose();
        _stillMap.Dispose();
    }

    private Viewpoint Fit(Sunlight sun, Camera camera, float widening)
    {
        var sides = new Vector2(1 - widening, 1 + widening) / 2;
        // Lining the map up with the picture wastes the fewest texels outside it.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Node.Forward, camera.Node.Up);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var across = new Vector2((corner & 1) == 0 ? sides.X : sides.Y, corner >> 1 & 1);
            var ray = camera.ScreenPointToRay(across * camera.PixelSize);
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
