namespace Engine;

/// <summary>A picture that a camera draws and an image on the canvas can show.</summary>
public sealed class RenderTexture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
}
