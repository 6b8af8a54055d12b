namespace Engine;

/// <summary>The log.</summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Information, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception);

    /// <summary>Calls a handler so that its failure is logged and ends that call only.</summary>
    internal static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception exception)
        {
            LogException(exception);
        }
    }

    private static void Write(LogLevel level, object? message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "null");
        if (Host.CurrentOrNone is not { } host)
        {
            Console.Out.WriteLine(entry);
            return;
        }
        host.Console.Remember(entry);
        host.Options.Log(entry);
    }
}
