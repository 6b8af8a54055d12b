using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Opens the system's window, having made sure that it can be opened.</summary>
internal static unsafe class Display
{
    public static readonly Vector2 LargestDefaultSize = new(540, 960);

    /// <summary>The smallest window that keeps the interface's text readable.</summary>
    public static readonly Vector2 SmallestSize = new(540, 720);

    // The codes say that OpenGL, its version or a pixel format for it is unavailable.
    private static readonly string[] FatalMessages =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    /// <exception cref="StartException">There is no display.</exception>
    public static void Prepare()
    {
        if (OperatingSystem.IsLinux() && !CanReachXServer())
            throw new StartException("There is no display to open a window on; --headless runs without one.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibLog);
    }

    /// <summary>Ends the process if the display has no OpenGL.</summary>
    public static void Open(string title, Vector2? size)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        var wanted = size ?? LargestDefaultSize;
        Raylib.InitWindow((int)wanted.X, (int)wanted.Y, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        if (size is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static void FitMonitor()
    {
        const float ShareOfMonitor = 0.9f;
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // macOS measures windows in scaled points already.
        var scale = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
        var size = Vector2.Max(
            Vector2.Round(LargestDefaultSize * MathF.Min(scale, room.Y * ShareOfMonitor / LargestDefaultSize.Y)),
            SmallestSize
        );
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib goes on without a window and crashes, so ask the X server first.
    private static bool CanReachXServer()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            return false;
        // The connection stays open: a server resets itself when its last client leaves.
        return ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(FatalMessages, message.StartsWith))
        {
            // No exception can pass through the native code, which is about to crash.
            Console.Out.WriteLine(new LogEntry(LogLevel.Error, "The display cannot open an OpenGL 3.3 window."));
            Environment.Exit(1);
        }
        if (message.StartsWith("SHADER", StringComparison.Ordinal) && message.Contains("error"))
            Debug.LogError(message);
    }
}
