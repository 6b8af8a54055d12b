namespace Engine;

/// <summary>One message of the log. Its text form is a single line, which outside scripts rely on.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() =>
        Level switch
        {
            LogLevel.Warning => "warning: ",
            LogLevel.Error => "error: ",
            _ => "",
        } + Message.ReplaceLineEndings("\\n");
}
