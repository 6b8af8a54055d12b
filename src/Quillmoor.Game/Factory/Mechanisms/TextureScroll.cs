namespace Quillmoor.Game;

/// <summary>Slides a repeating texture over its mesh, as on a running belt.</summary>
public sealed class TextureScroll : SceneComponent
{
    public Vector2 TextureScale;

    /// <summary>In repeats a second.</summary>
    public Vector2 TextureScrollDirection;

    private MeshRenderer _Renderer = null!;
    private Material _CurrentMat = null!;

    protected override void OnStart()
    {
        _Renderer = Node.Require<MeshRenderer>();
        _CurrentMat = _Renderer.Material;
        _CurrentMat.MainTextureScale = TextureScale;
    }

    protected override void OnUpdate()
    {
        // Whole repeats are dropped: after hours they would leave a float no digits for the fraction.
        var offset = _CurrentMat.MainTextureOffset + TextureScrollDirection * Time.Delta;
        _CurrentMat.MainTextureOffset = offset - Vector2.Truncate(offset);
    }
}
