namespace Vintra;

/// <summary>When a <see cref="Script"/> compiles, and what its text is read as.</summary>
[Flags]
public enum CompileOptions
{
    /// <summary>A list of statements, compiled at once.</summary>
    Default = 0,

    /// <summary>Logs the parse tree.</summary>
    DebugCompile = 1,

    /// <summary>The logged tree also names the rules that have a single child.</summary>
    Verbose = 2,

    /// <summary>The first run compiles.</summary>
    LastMinute = 4,

    /// <summary>The text is one expression. Wins over <see cref="Assignment"/>.</summary>
    Expression = 8,

    /// <summary>The text is one assignment.</summary>
    Assignment = 16,
}
