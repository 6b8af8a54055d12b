namespace Engine;

/// <summary>Where the host gets the player's input from, once a frame.</summary>
public interface IInputSource
{
    InputState Poll();
}

/// <param name="PointerPosition">In pixels from the bottom left corner of the picture.</param>
/// <param name="Scroll">Wheel notches since the last frame; away from the player is positive.</param>
/// <param name="BackPressed">The back key went down since the last frame.</param>
public readonly record struct InputState(
    Vector2 PointerPosition,
    bool PointerHeld,
    float Scroll = 0,
    bool BackPressed = false
);
