namespace Engine;

/// <summary>A character of marked-up text with the tags around it resolved.</summary>
/// <param name="Color">The colour that a tag gives it, if any.</param>
/// <param name="Size">The size that a tag gives it, if any.</param>
internal readonly record struct StyledCharacter(char Character, Color? Color, float? Size);
