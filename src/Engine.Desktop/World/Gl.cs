/*
 * Finds OpenGL functions in the system's library and keeps them as typed pointers, which the
 * renderers call like methods. The lookups run once, when the class is initialised, apart from the
 * two used by IsSoftware and CountObjects, which happen on each call. Some drivers' functions can
 * only be looked up while a context is current, which is why the window comes first.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int DepthBufferBit = 0x0100;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int DepthComponent16 = 0x81A5;
    public const int Less = 0x0201;
    public const int LessOrEqual = 0x0203;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareFunction = 0x884D;
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;
    public const uint ReadFramebuffer = 0x8CA8;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in textual order, and
    /// Find needs this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Nothing checks these signatures against the library, so a wrong parameter type corrupts the
    /// call instead of failing to compile. Sizes and offsets in bytes are nint, and OpenGL's
    /// booleans are byte.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> DepthFunction = (delegate* unmanaged<int, void>)Find(
        "glDepthFunc"
    );
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// The nint is an offset in bytes into the bound index buffer, not an address in memory; the
    /// last int is the number of instances.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Hands the queued commands to the driver without waiting for them, so painting can go on
    /// while the next frame is computed.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    public static bool IsSoftware
    {
        get
        {
            const int RendererName = 0x1F01;
            var name = new string(((delegate* unmanaged<int, sbyte*>)Find("glGetString"))(RendererName));
            // And binds tighter than or: "llvmpipe" settles it alone, while "soft", in any case,
            // counts only if the name lacks "D3D12".
            return name.Contains("llvmpipe")
                || name.Contains("soft", StringComparison.OrdinalIgnoreCase) && !name.Contains("D3D12");
        }
    }

    /// <summary>Asks the driver how many objects of a kind, such as "Texture", exist. Slow.</summary>
    public static int CountObjects(string kind)
    {
        // OpenGL cannot list them, but drivers hand out their names counting up from 1.
        const uint HighestName = 1 << 18;
        // The kind completes the function's name, so "Texture" asks glIsTexture, and its capitals
        // matter.
        var exists = (delegate* unmanaged<uint, byte>)Find("glIs" + kind);
        var count = 0;
        // Tries 262,144 names for each call; objects with higher names are not counted. The driver
        // answers 1 or 0, so the answers can be summed.
        for (var name = 1u; name <= HighestName; name++)
            count += exists(name);
        return count;
    }

    private static nint Find(string name)
    {
        // Windows' library exports only the oldest functions itself; newer ones have to be asked
        // for through the lookup function below.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The lookup expects a C string, hence the added zero byte, and the array must not move
        // while native code reads it.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
