namespace Engine;

/// <summary>The player's input in this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left corner of the picture.</summary>
    public static Vector2 PointerPosition => Now.PointerPosition;

    public static bool PointerPressed => Now.PointerHeld && !Before.PointerHeld;

    public static bool PointerReleased => !Now.PointerHeld && Before.PointerHeld;

    public static float Scroll => Now.Scroll;

    public static bool BackPressed => Now.BackPressed;

    /// <summary>Kept for the game's setting; a mouse is always a single pointer.</summary>
    public static bool MultiTouchEnabled { get; set; }

    private static InputState Now => Host.Current.Input;

    private static InputState Before => Host.Current.PreviousInput;
}
