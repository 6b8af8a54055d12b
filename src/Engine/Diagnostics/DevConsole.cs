namespace Engine;

/// <summary>The developer console: runs the marked methods of registered objects from lines of text.</summary>
public static class DevConsole
{
    /// <summary>The latest log entries, oldest first.</summary>
    public static IReadOnlyList<LogEntry> History => Session.History;

    public static IEnumerable<string> CommandNames => Session.CommandNames;

    /// <summary>No queued line is left and no <c>wait</c> is running.</summary>
    public static bool IsIdle => Session.IsIdle;

    private static ConsoleSession Session => Host.Current.Console;

    public static void Register(object owner) => Session.Register(owner);

    public static void Unregister(object owner) => Session.Unregister(owner);

    public static void Execute(string line) => Session.Execute(line);

    /// <summary>Adds a line to those that run one a frame. Any thread may call it.</summary>
    public static void Enqueue(string line) => Host.CurrentOrNone?.Console.Enqueue(line);
}
