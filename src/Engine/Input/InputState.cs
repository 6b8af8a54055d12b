namespace Engine;

/// <summary>What the pointer and the keys are doing in one frame.</summary>
/// <param name="PointerPosition">In pixels from the bottom left corner of the picture.</param>
/// <param name="Scroll">Wheel notches since the last frame; away from the player is positive.</param>
/// <param name="BackPressed">The back key went down since the last frame.</param>
public readonly record struct InputState(
    Vector2 PointerPosition,
    bool PointerHeld,
    float Scroll = 0,
    bool BackPressed = false
);
