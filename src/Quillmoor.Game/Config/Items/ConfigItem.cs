namespace Quillmoor.Game;

/// <summary>One entry of a set or a panel.</summary>
public abstract class ConfigItem
{
    /// <summary>Logs its own failures, so that the next item is still applied.</summary>
    public abstract void Apply();

    public abstract string Dump(int tabs);

    protected static string Line(int tabs, string text) => $"{new string(' ', 2 * tabs)}{text}\n";
}
