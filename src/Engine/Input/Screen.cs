namespace Engine;

/// <summary>The picture that the game fills, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => Host.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The free width on either side of the screen in a wider window, in pixels; 0 in a window it fills.</summary>
    public static float SideRoom => MathF.Floor((Host.Current.WindowWidth - Width) / 2);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static float Dpi => 96;

    /// <summary>The game's wish; the desktop's own power settings decide.</summary>
    public static bool KeepAwake { get; set; }
}
