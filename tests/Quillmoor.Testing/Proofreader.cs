using System.Text.RegularExpressions;

namespace Quillmoor.Testing;

/// <summary>Reads what is on screen and finds the texts that must never be shipped.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Faults()
    {
        foreach (var text in SceneNode.FindAll<Text>())
        {
            if (text.Enabled && FaultOf(text) is { } fault)
                yield return $"{text.Node.Path} {fault}: \"{text.Content}\"";
        }
        foreach (var sign in SceneNode.FindAll<WorldText>())
        {
            var layout = new TextLayout().Update(sign.Content, new TextStyle(Font.Display, 40), Vector2.Zero);
            if (Unfinished().IsMatch(layout.PlainText) || layout.Glyphs.Exists(glyph => glyph.Index == 0))
                yield return $"{sign.Node.Path} cannot be read: \"{sign.Content}\"";
        }
    }

    private static string? FaultOf(Text text) =>
        text.Content == "" ? null
        : text.Overflows ? "overflows"
        : text.HasMissingGlyphs ? "lacks a glyph"
        : Unfinished().IsMatch(text.PlainText) ? "is unfinished"
        : null;

    /// <summary>A placeholder, a tag, an escape, a type's name, or a number that is negative, raw or none at all.</summary>
    [GeneratedRegex(
        @"[{}\\]|</?[a-z]+[=>]|(System|Quillmoor|Engine)\.[A-Z]|NaN|Infinity|\dE[+-]\d|(^|[\s:x+])-\d+(?![\d%])"
    )]
    private static partial Regex Unfinished();
}
