namespace Engine;

/// <summary>Where the pointer is and how far it has just moved, in screen pixels; for the wheel, in notches.</summary>
public readonly record struct PointerMotion(Vector2 Position, Vector2 Delta);
