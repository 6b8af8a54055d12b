namespace Engine;

/// <summary>Everything but its words and its box that decides how a text is laid out.</summary>
/// <param name="MinSize">Above zero, text that does not fit its box shrinks as far as this size.</param>
/// <param name="LineSpacing">The height of a line in ems.</param>
public readonly record struct TextStyle(
    Font Font,
    float Size,
    Alignment Alignment = Alignment.Center,
    bool Wrap = false,
    float MinSize = 0,
    float LineSpacing = 1.2f
);
