/*
 * Sends each message through Write, which adds it to the running host's console history and then
 * passes it to the host's log action. The Guard methods run handlers one by one and turn what they
 * throw into error entries.
 */
namespace Engine;

/// <summary>The log.</summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Information, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Write(LogLevel.Error, exception);

    /// <summary>Calls each handler so that a failure is logged and ends that handler's call only.</summary>
    internal static void Guard(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(handler);
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    internal static void Guard<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second)
    {
        // Invoking the combined delegate would stop at the first exception, so each handler is
        // called by itself. A null delegate yields no handlers.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(first, second);
            }
            catch (Exception exception)
            {
                LogException(exception);
            }
        }
    }

    private static void Call(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            LogException(exception);
        }
    }

    private static void Write(LogLevel level, object? message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "null");
        // Without a host there is neither a history nor a log action, so the entry goes to
        // standard output.
        if (Host.CurrentOrNone is not { } host)
        {
            Console.Out.WriteLine(entry);
            return;
        }
        host.Console.Remember(entry);
        host.Options.Log(entry);
    }
}
