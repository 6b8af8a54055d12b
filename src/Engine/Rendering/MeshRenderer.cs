namespace Engine;

/// <summary>Shows a mesh. A mesh slot beyond the last material uses the last material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Only opaque surfaces cast a shadow; switching it off for floors and trim saves time.</summary>
    public bool CastsShadow = true;

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
