using System.Text.RegularExpressions;

namespace Quillmoor.Game;

/// <summary>Rewrites configuration code into plain Vintra: aliases are expanded, and "1.5#3" becomes a huge number.</summary>
public static partial class ReflectionPatcher
{
    private const int MaxPasses = 11;
    private const int MaxAliases = 1000;
    private const int ChecksEvery = 4096;

    // Matched first and put back unchanged. An unclosed one runs to its end, which keeps the scan linear.
    private const string Literal = """(?<literal>@"(?>[^"]+|"")*"?|"(?>[^"\\\n]+|\\.)*"?|'\\?.')""";

    private static readonly OrderedDictionary<string, string> _aliasses = [];
    private static Regex? AliasRegexp;

    /// <summary>A substitution that starts with "/" is the path of a scene object.</summary>
    public static void AddAlias(string alias, string substitutes)
    {
        if (_aliasses.Count >= MaxAliases)
            throw new FormatException($"There are more than {MaxAliases} aliases");
        _aliasses[alias] = substitutes.StartsWith('/') ? "@" + substitutes[1..] : substitutes;
        AliasRegexp = null;
    }

    public static void ClearAliases()
    {
        _aliasses.Clear();
        AliasRegexp = null;
    }

    /// <exception cref="FormatException">The aliases multiply each other.</exception>
    public static string SubstitutesAliases(string str, bool hugeNumbersToCode)
    {
        if (_aliasses.Count > 0)
            str = ExpandAliases(str);
        return hugeNumbersToCode
            ? OutsideLiterals(regexHugeNumbers(), str, number => $"HugeNumber.FromString(\"{number}\")")
            : str;
    }

    /// <summary>In several passes, so that an alias may use another.</summary>
    private static string ExpandAliases(string code)
    {
        AliasRegexp ??= new Regex(
            $@"{Literal}|(?<![\w.])(?:{string.Join('|', _aliasses.Keys.Select(Regex.Escape))})(?!\w)",
            RegexOptions.None,
            TimeSpan.FromSeconds(5)
        );
        int roomToGrow = 20 * code.Length + 1000;
        int substituted = 0;
        for (int pass = 0; pass < MaxPasses; pass++)
        {
            ConfigDeadline.Check();
            string before = code;
            code = OutsideLiterals(AliasRegexp, code, Substitute);
            if (code == before)
                break;
        }
        return code;

        // Each pass may rewrite millions of names in a long block, and the text is read in one frame.
        string Substitute(string alias)
        {
            if (++substituted % ChecksEvery == 0)
                ConfigDeadline.Check();
            roomToGrow -= _aliasses[alias].Length - alias.Length;
            return roomToGrow >= 0
                ? _aliasses[alias]
                : throw new FormatException("The aliases expand to too long a text");
        }
    }

    private static string OutsideLiterals(Regex pattern, string code, Func<string, string> rewrite) =>
        pattern.Replace(code, match => match.Groups["literal"].Success ? match.Value : rewrite(match.Value));

    [GeneratedRegex(Literal + @"|(?<!\d)\d+(?:\.\d+)?#\d+")]
    private static partial Regex regexHugeNumbers();
}
