/*
 * Owns a framebuffer with nothing but a depth texture, set up so that a shader's lookup returns
 * the result of a comparison. Clear and CopyFrom both leave the target bound with its viewport
 * set, so that drawing can follow directly.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>A square to draw depths into, which shaders then compare their own with.</summary>
internal sealed unsafe class DepthTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly int _size;

    public DepthTarget(int size)
    {
        _size = size;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableTexture(Texture);
        // Allocates the texture again with 16-bit depths. Null leaves its contents undefined, so
        // Clear or CopyFrom has to come before the first use.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.Float, null);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        // With this mode a lookup yields 1 where the shader's depth is less than or equal to the
        // stored one, and 0 elsewhere.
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

    public void Clear()
    {
        Enable();
        Gl.Clear(Gl.DepthBufferBit);
    }

    public void CopyFrom(DepthTarget other)
    {
        // Enable binds this framebuffer for both reading and drawing, so the source must be bound
        // for reading afterwards. Both targets need the same size, as depths cannot be scaled
        // smoothly.
        Enable();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, other._framebuffer);
        Gl.BlitFramebuffer(0, 0, _size, _size, 0, 0, _size, _size, Gl.DepthBufferBit, Gl.Nearest);
    }

    /// <summary>
    /// Raylib deletes the attached depth texture along with the framebuffer.
    /// </summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);

    private void Enable()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _size, _size);
    }
}
