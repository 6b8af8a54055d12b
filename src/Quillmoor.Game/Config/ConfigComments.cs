using System.Text;

namespace Quillmoor.Game;

/// <summary>Strips comments from a configuration. Scanned by hand: the pattern for this backtracks for hours on some texts.</summary>
public static class ConfigComments
{
    /// <summary>A block comment goes with its line breaks. Markers in strings, and comments that never end, stay.</summary>
    public static string RemoveComments(string text)
    {
        int lastBlockEnd = text.LastIndexOf("*/", StringComparison.Ordinal);
        int lastLineEnd = text.LastIndexOf('\n');
        var kept = new StringBuilder(text.Length);
        for (int at = 0; at < text.Length; )
        {
            var rest = text.AsSpan(at);
            if (rest is ['/', '*', ..] && at + 2 <= lastBlockEnd)
                at += rest[2..].IndexOf("*/") + 4;
            else if (rest is ['/', '/', ..] && at < lastLineEnd)
                at += rest.IndexOf('\n');
            else
            {
                int length = rest switch
                {
                    ['"', ..] => StringLength(rest),
                    ['@', '"', ..] => VerbatimStringLength(rest),
                    _ => 1,
                };
                kept.Append(rest[..length]);
                at += length;
            }
        }
        return kept.ToString();
    }

    /// <summary>Up to the closing quote; failing that, up to the line's last quote, though it is escaped.</summary>
    private static int StringLength(ReadOnlySpan<char> text)
    {
        int lastQuote = 0;
        bool escaped = false;
        for (int i = 1; i < text.Length && text[i] != '\n'; i++)
        {
            if (text[i] == '"')
            {
                lastQuote = i;
                if (!escaped)
                    break;
            }
            escaped = !escaped && text[i] == '\\';
        }
        return lastQuote + 1;
    }

    private static int VerbatimStringLength(ReadOnlySpan<char> text)
    {
        int length = 1;
        while (text[length..] is ['"', .. var inside] && inside.IndexOf('"') is >= 0 and var close)
            length += close + 2;
        return length;
    }
}
