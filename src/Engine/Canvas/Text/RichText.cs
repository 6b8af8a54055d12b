/*
 * Turns markup into a flat list of characters, each carrying the colour and size in force at its
 * place. ParseUntil calls itself for each opening tag with a changed copy of the style, so the
 * outer style returns by itself when the inner call ends. All levels append to the same list,
 * which Parse empties first.
 */
namespace Engine;

/// <summary>
/// Reads the tags <c>&lt;color=#rrggbb&gt;</c> (alpha optional, or a plain colour name) and <c>&lt;size=40&gt;</c>, which may nest. Anything
/// else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> markup, List<StyledCharacter> into)
    {
        into.Clear();
        ParseUntil("", markup, default, into);
    }

    /// <summary>Returns what follows the closing tag.</summary>
    private static ReadOnlySpan<char> ParseUntil(
        string closingTag,
        ReadOnlySpan<char> rest,
        StyledCharacter style,
        List<StyledCharacter> into
    )
    {
        while (!rest.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, the slice is empty and the bracket is
            // read as text.
            var tag = rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];
            // Only the innermost open tag can be closed; another closing tag is shown as text. A
            // tag left open lasts to the end.
            if (!tag.IsEmpty && tag.SequenceEqual(closingTag))
                return rest[tag.Length..];

            if (tag.StartsWith("<color=") && ParseColor(tag[7..^1]) is { } color)
            {
                rest = ParseUntil("</color>", rest[tag.Length..], style with { Color = color }, into);
            }
            else if (tag.StartsWith("<size=") && uint.TryParse(tag[6..^1], out uint size) && size > 0)
            {
                rest = ParseUntil("</size>", rest[tag.Length..], style with { Size = size }, into);
            }
            else
            {
                if (rest[0] != '\r')
                    into.Add(style with { Character = rest[0] });
                // Steps over one character, not the whole failed tag, so in "<b<color=red>" the
                // colour tag is still found.
                rest = rest[1..];
            }
        }
        return rest;
    }

    private static Color? ParseColor(ReadOnlySpan<char> name)
    {
        var hex = name switch
        {
            ['#', ..] => name,
            "black" => "000000",
            "white" => "ffffff",
            "red" => "c62828",
            "orange" => "f57c00",
            "yellow" => "ffd600",
            "green" => "2e9e3f",
            "blue" => "1e78e5",
            _ => "",
        };
        return Color.TryParse(hex, out var color) ? color : null;
    }
}
