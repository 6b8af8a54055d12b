namespace Quillmoor.Game;

/// <summary>A "run" line, which runs a named script block applied before it.</summary>
public sealed class ConfigScriptRun(string scriptName) : ConfigItem
{
    public override void Apply() => ConfigScript.RunNamedScript(scriptName);

    public override string Dump(int tabs) => Line(tabs, "run " + scriptName);
}
