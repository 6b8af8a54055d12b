using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Holds the 3D picture until it is shown with smoothed edges. In software, multisampling doubles the cost of a frame
/// and slows the canvas too, so the edges are filtered instead; a graphics card also draws at twice the size.
/// </summary>
internal sealed class SceneBuffer : IDisposable
{
    private const int LargestOversampledHeight = 1440;

    private readonly bool _inSoftware = Gl.IsSoftware;
    private readonly Raylib_cs.Shader _smoothing = Raylib.LoadShaderFromMemory(
        null,
        SurfaceProgram.Embedded("smooth.frag.glsl")
    );
    private RenderTexture2D _target;

    public uint Id => _target.Id;

    public static RenderTexture2D LoadTarget(Vector2 size)
    {
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        Rlgl.EnableFramebuffer(target.Id);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.DisableFramebuffer();
        return target;
    }

    /// <summary>What to draw into for a screen of this size.</summary>
    public RenderTexture2D TargetFor(Vector2 screenSize)
    {
        var size = screenSize * (_inSoftware || screenSize.Y > LargestOversampledHeight ? 1 : 2);
        if (size != new Vector2(_target.Texture.Width, _target.Texture.Height))
        {
            Raylib.UnloadRenderTexture(_target);
            _target = LoadTarget(size);
        }
        return _target;
    }

    /// <param name="area">Where it goes, in the window's pixels.</param>
    /// <param name="coveredRows">How much to leave out at the bottom.</param>
    public void Show(Rect area, int coveredRows)
    {
        var (width, height) = (_target.Texture.Width, _target.Texture.Height);
        var covered = coveredRows * height / area.Height;
        var upsideDown = new Rectangle(0, covered, width, covered - height);
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(_smoothing);
        Raylib.DrawTexturePro(
            _target.Texture,
            upsideDown,
            new Rectangle(area.Min, area.Width, area.Height - coveredRows),
            default,
            0,
            Raylib_cs.Color.White
        );
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_smoothing);
        Raylib.UnloadRenderTexture(_target);
    }
}
