/*
 * Reads the finished picture back from the graphics card and writes it to disk as a PNG.
 * GameWindow calls it after flushing Raylib's batch and before swapping buffers, since anything
 * still batched would be missing.
 */
using Raylib_cs;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Saves what has been drawn so far in this frame.</summary>
internal static unsafe class Screenshot
{
    public static void Save(string file)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var pixels = Rlgl.ReadScreenPixels(width, height);
        try
        {
            // The pixmap only wraps the native pixels, so they must outlive the encoding; the
            // finally block frees them afterwards.
            using var picture = new SKPixmap(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
                (nint)pixels
            );
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png!.ToArray());
            Debug.Log($"Screenshot saved to {file}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogError($"The screenshot was not saved: {exception.Message}");
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
