using System.Text;

namespace Quillmoor.Game;

/// <summary>Reads one configuration text, line by line, into a global set and a list of panels.</summary>
internal sealed class ConfigParser(ConfigSet globalSet, List<ConfigPanel> panels)
{
    public const int MaxLength = 1_000_000;

    // Sets that include each other twice double in size with every line.
    private const int MaxIncludedLength = 4_000_000;
    private const int MaxSetDepth = 32;

    private static readonly char[] _empties = [' ', '\t'];
    private static readonly char[] _emptiesAndColumn = [' ', '\t', ':', ';'];

    private readonly Dictionary<string, ConfigSet> _configSets = [];

    // Items go to the global set until the first "panel" or "config" line, and never again after it.
    private ConfigSet _section = globalSet;
    private (string? Name, StringBuilder Code, int Line)? _openScript;
    private int _lineIdx;
    private int _includedLength;

    public void Parse(string config)
    {
        if (config.Length > MaxLength)
            throw new FormatException($"The configuration is longer than {MaxLength} characters");
        ReflectionPatcher.ClearAliases();
        // An old Mac editor ends lines with a lone carriage return.
        string text = config.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        string[] lines = ConfigComments.RemoveComments(text).Split('\n');
        for (int lineIdx = 0; lineIdx < lines.Length; lineIdx++)
        {
            ConfigDeadline.Check();
            _lineIdx = lineIdx;
            if (ParseLine(lines[lineIdx]) is { } error)
                ParseError(error, lines[lineIdx], lineIdx);
        }
        if (_openScript is { } unclosed)
            Debug.LogWarning(
                $"CFG> Line {unclosed.Line + 1} : The script block is never closed by #endscript, so it is dropped"
            );
    }

    private static void ParseError(string msg, string line, int lineIdx) =>
        Debug.LogError($"CFG> Line {lineIdx + 1} : {msg}\n{line}");

    /// <returns>What is wrong with the line, if anything.</returns>
    private string? ParseLine(string line)
    {
        string statement = line.Trim().TrimEnd(_emptiesAndColumn);
        if (statement.Length == 0 || statement.StartsWith("//", StringComparison.Ordinal))
            return null;
        string[] words = statement.Split(_empties, StringSplitOptions.RemoveEmptyEntries);
        string keyword = words[0].ToLowerInvariant();

        if (_openScript is not { } script)
            return ParseDirective(keyword, words[1..], statement);
        if (keyword == "#endscript")
            return CloseScript(script.Name, script.Code.ToString());
        script.Code.Append(line).Append('\n');
        return null;
    }

    private string? ParseDirective(string keyword, string[] arguments, string statement)
    {
        switch (keyword, arguments)
        {
            case ("#script", _):
                _openScript = (arguments.FirstOrDefault(), new StringBuilder(), _lineIdx);
                return null;
            case ("run", []):
                return "Missing script name";
            case ("run", [var name, ..]):
                _section.Add(new ConfigScriptRun(name));
                return null;
            case ("#alias", [var alias, var substitution]):
                ReflectionPatcher.AddAlias(alias, substitution);
                return null;
            case ("set", [var name]):
                return Include(name);
            case ("panel", [var name, .. var tags]):
                panels.Add(new ConfigPanel(name) { Odds = ConfigTags.PanelOdds(tags) });
                _section = panels[^1].Content;
                return null;
            case ("config", [var name, .. var tags]):
                OpenSet(name, tags);
                return null;
            case ("#alias" or "set" or "panel" or "config", _):
                return "Syntax error";
            case (_, _) when statement.Contains('='):
                _section.Add(new ConfigPatch(statement));
                return null;
            default:
                return "Unrecognized sequence";
        }
    }

    private string? CloseScript(string? name, string code)
    {
        _openScript = null;
        try
        {
            _section.Add(new ConfigScript(ReflectionPatcher.SubstitutesAliases(code, true), name));
            return null;
        }
        catch (FormatException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>A set for another platform still collects its lines, so that they are dropped with it.</summary>
    private void OpenSet(string name, string[] tags)
    {
        _section = new ConfigSet(name);
        if (!ConfigTags.AllowSet(tags))
            return;
        if (_configSets.ContainsKey(name))
            Debug.LogWarning("CFG> Duplicate config definition " + name);
        _configSets[name] = _section;
    }

    private string? Include(string name)
    {
        if (!_configSets.TryGetValue(name, out var set))
            return $"Invalid Config Set [{name}]";
        // Every other known set is closed already, so this is the only way to make a cycle.
        if (set == _section)
            return $"Config Set [{name}] contains itself";
        if (set.Depth >= MaxSetDepth || _includedLength + set.Length > MaxIncludedLength)
            return $"Config Set [{name}] is too large to include";
        _includedLength += set.Length;
        _section.Add(set);
        return null;
    }
}
