using System.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window, and the loop that runs a host in it.</summary>
public sealed class GameWindow : IDisposable
{
    private const float WidestShape = 3 / 4f;
    private const double EarlyShare = 0.5;
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(100);
    private static readonly Raylib_cs.Color MarginColor = new(24, 22, 38);
    private static readonly string[] GpuObjectKinds =
    [
        "Buffer",
        "VertexArray",
        "Texture",
        "Framebuffer",
        "Renderbuffer",
        "Program",
    ];

    /// <summary>The smallest window that keeps the interface's text readable.</summary>
    public static Vector2 SmallestSize => Display.SmallestSize;

    private readonly WindowInput _input;
    private readonly DesktopPlatform _platform;
    private readonly PictureCache _pictures = new();
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvas;
    private readonly ConsoleOverlay _console;
    private readonly List<KeyboardKey> _pressedKeys = [];
    private readonly Action _draw;
    private bool _isUnshown;

    public GameWindow(DesktopDevices devices)
    {
        Display.Open(devices.Title, devices.WindowSize);
        (_input, _platform) = (devices.Input, devices.Platform);
        _world = new WorldRenderer(_pictures);
        _canvas = new CanvasRenderer(_pictures, _world.TextureOf);
        _console = new ConsoleOverlay(_canvas);
        _draw = Draw;
        WarmUp();
    }

    private static Vector2 WindowSize =>
        new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    private static Rect Column => ColumnIn(WindowSize);

    /// <summary>Runs frames until the window is closed or the host is asked to quit.</summary>
    public void Run(Host host)
    {
        while (!host.QuitRequested && !Raylib.WindowShouldClose())
        {
            var start = Stopwatch.GetTimestamp();
            RunFrame(host);
            var length = host.IsPaused ? MinimisedFrame : TimeSpan.FromSeconds(1.0 / Math.Max(host.TargetFrameRate, 1));
            // With no time to spare the picture waits, so that the next frame is computed while this one is painted.
            if (Stopwatch.GetElapsedTime(start) < length * EarlyShare)
                Present();
            // Raylib's own limiter spins.
            if (length - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }

    /// <summary>Takes in the system's events, then runs one frame, whose picture shows by the next.</summary>
    public void RunFrame(Host host)
    {
        _input.Gather(Raylib.PollInputEvents, Column);
        ReadKeys();
        if (Raylib.IsWindowMinimized())
            host.Pause();
        else
        {
            (host.ScreenSize, host.WindowWidth) = (Column.Size, WindowSize.X);
            host.Resume();
        }
        host.RunFrame(_draw);
    }

    /// <summary>Asks the window manager, if there is one; the host pauses once it has complied.</summary>
    public void Minimise() => Raylib.MinimizeWindow();

    /// <summary>What the graphics card holds, by kind. Too slow for every frame.</summary>
    public Dictionary<string, int> CountGpuObjects() => GpuObjectKinds.ToDictionary(kind => kind, Gl.CountObjects);

    public void Dispose()
    {
        _world.Dispose();
        _pictures.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The part of a window that the game fills.</summary>
    internal static Rect ColumnIn(Vector2 window)
    {
        var width = MathF.Min(window.X, MathF.Ceiling(window.Y * WidestShape));
        return new Rect(MathF.Floor((window.X - width) / 2), 0, width, window.Y);
    }

    // Drivers compile a shader when it first draws, which can pass while the scene is being built. Never shown.
    private unsafe void WarmUp()
    {
        _world.WarmUp(Column);
        CanvasRenderer.Begin();
        _canvas.Glyph(Font.Display, 0, 16, 0.1f, Matrix3x2.CreateScale(16), Color.White);
        CanvasRenderer.End();
        Gl.Flush();
    }

    private void ReadKeys()
    {
        _pressedKeys.Clear();
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
            _pressedKeys.Add(key);
        if (_pressedKeys.Contains(KeyboardKey.Escape) && !_console.IsOpen)
            _input.PressBack();
        _console.Update(_pressedKeys);
    }

    private unsafe void Draw()
    {
        var (window, column) = (WindowSize, Column);
        Present();
        _world.Draw(window.X);

        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, window.X, window.Y, 0, -1, 1));
        // The world fills the window; the interface keeps its column in the middle.
        Raylib.ClearBackground(MarginColor);
        _world.Show(new Rect(0, 0, window.X, window.Y));
        (_canvas.Origin, _canvas.WindowWidth) = (column.Min, window.X);
        _canvas.Draw();
        _console.Draw();
        Rlgl.DrawRenderBatchActive();

        while (_platform.Screenshots.TryDequeue(out var file))
            Screenshot.Save(file);
        Gl.Flush();
        _isUnshown = true;
    }

    private void Present()
    {
        if (_isUnshown)
            Raylib.SwapScreenBuffer();
        _isUnshown = false;
    }
}
