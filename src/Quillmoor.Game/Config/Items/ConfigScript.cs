/*
 * Runs a block of script at once when it has no name, and otherwise keeps it in a static table
 * shared by all instances, where a run line finds it until ClearNamedScripts empties the table.
 */
using Vintra;

namespace Quillmoor.Game;

/// <summary>A script block. Without a name it runs where it stands; with one it waits for a "run" line.</summary>
public sealed class ConfigScript(string code, string? scriptName) : ConfigItem
{
    private static readonly Dictionary<string, ConfigScript> _namedScripts = [];

    private readonly Script _script = new(code, CompileOptions.LastMinute);

    public static void RunNamedScript(string name)
    {
        if (_namedScripts.TryGetValue(name, out var script))
            script.Run();
        else
            Debug.LogError("CFG> Missing script " + name);
    }

    public static void ClearNamedScripts() => _namedScripts.Clear();

    public override void Apply()
    {
        // A later block with the same name replaces the earlier one.
        if (string.IsNullOrEmpty(scriptName))
            Run();
        else
            _namedScripts[scriptName] = this;
    }

    public void Run()
    {
        // A failing block must not stop the items after it.
        try
        {
            _script.Run();
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
        }
    }

    public override string Dump(int tabs) =>
        Line(tabs, string.IsNullOrWhiteSpace(scriptName) ? "<Script>" : $"<Script {scriptName}>");
}
