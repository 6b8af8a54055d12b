namespace Vintra;

/// <summary>The one failure that compiling or running a script raises.</summary>
public sealed class ScriptError(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>
    /// A value that a field does not take. The message says what the field takes and the catcher names the line, so
    /// the nodes on the way add no lines of their own.
    /// </summary>
    public bool IsRefusal { get; init; }
}
