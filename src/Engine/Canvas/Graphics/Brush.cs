namespace Engine;

/// <summary>What a quad shows: a sprite, a render texture or, with neither, plain colour.</summary>
/// <param name="Pixels">About how large the whole picture appears on the screen.</param>
/// <param name="Silhouette">Use only the picture's shape, not its colours.</param>
public readonly record struct Brush(Sprite? Sprite, RenderTexture? Texture, Vector2 Pixels, bool Silhouette = false);
