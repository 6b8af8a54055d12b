namespace Engine.Desktop;

/// <summary>What pieces must share to be drawn in one call. A mirrored piece has its triangles the other way round.</summary>
internal readonly record struct BatchKey(Mesh Mesh, int Slot, Shader Shader, Sprite? Texture, bool Mirrored);
