namespace Engine;

/// <summary>One glyph of a laid-out text, ready to be painted.</summary>
/// <param name="Index">The glyph's number in the font.</param>
/// <param name="Position">Its origin on the baseline, from the lower left corner of the box.</param>
/// <param name="Color">The colour that a tag gives it, if any.</param>
/// <param name="Ordinal">How many characters come before it, tags not counted.</param>
public readonly record struct PlacedGlyph(int Index, Vector2 Position, float Size, Color? Color, int Ordinal);
