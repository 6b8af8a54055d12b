namespace Vintra;

/// <summary>What scripts call <c>Console</c>. Standard output belongs to the log, so each write is one entry of it.</summary>
internal static class ScriptConsole
{
    public static void Write(object? value) => WriteLine(value);

    public static void WriteLine(object? value = null) => Debug.Log(value is null ? "" : TypeConversions.TextOf(value));
}
