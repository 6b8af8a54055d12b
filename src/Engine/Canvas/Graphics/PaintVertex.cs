namespace Engine;

/// <summary>A corner of a quad: a screen position and a place in the picture, (0, 0) being its lower left.</summary>
public readonly record struct PaintVertex(Vector2 Position, Vector2 Uv);
