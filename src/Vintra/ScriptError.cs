namespace Vintra;

/// <summary>The one failure that compiling or running a script raises.</summary>
public sealed class ScriptError(string message, Exception? inner = null) : Exception(message, inner);
