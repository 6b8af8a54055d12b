namespace Quillmoor.Game;

/// <summary>Colour markup for rich text.</summary>
public static class Utils
{
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    public static readonly Dictionary<Color, string> ColorHexDictionnary = new()
    {
        [new(0, 0, 0, 1)] = "#000000ff",
        [new(0, 0, 1, 1)] = "#0000ffff",
        [new(0, 1, 1, 1)] = "#00ffffff",
        [new(0.5f, 0.5f, 0.5f, 1)] = "#808080ff",
        [new(0, 1, 0, 1)] = "#008000ff",
        [new(1, 0, 1, 1)] = "#ff00ffff",
        [new(1, 0, 0, 1)] = "#ff0000ff",
        [new(1, 1, 1, 1)] = "#ffffffff",
        [Yellow] = "#ffff00ff",
    };

    /// <summary>Colours a text by hexadecimal digits, given without their "#".</summary>
    public static string ToColoredString(this string input, string colorHex) => $"<color=#{colorHex}>{input}</color>";

    /// <summary>Colours a text by one of the colours of <see cref="ColorHexDictionnary"/>.</summary>
    public static string ToColoredString(this string input, Color color) =>
        $"<color={ColorHexDictionnary[color]}>{input}</color>";
}
