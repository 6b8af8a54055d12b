/*
 * Turns lines of text into calls of methods and keeps the recent log. Register collects an
 * object's marked methods by reflection, and Execute splits a line into words and offers the
 * arguments to each command of that name until one accepts them. Lines from Enqueue wait in a
 * queue, from which the host's frame loop takes at most one a frame through RunQueuedLine. Execute
 * itself heeds neither the queue nor a running wait.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>The state behind <see cref="DevConsole"/>, and the commands that it knows by itself.</summary>
internal sealed partial class ConsoleSession
{
    private const int HistoryLength = 200;

    private readonly List<ConsoleCommand> _commands = [];
    private readonly ConcurrentQueue<string> _lines = new();
    /// <summary>
    /// Starts at the earliest possible date, so no wait is running until Wait moves it.
    /// </summary>
    private DateTime _waitUntil;

    public ConsoleSession()
    {
        foreach (var builtIn in new Delegate[] { Help, Wait, Screenshot, Quit })
            _commands.Add(new(builtIn.Method.Name.ToLowerInvariant(), this, builtIn.Method));
    }

    public List<LogEntry> History { get; } = [];

    /// <summary>
    /// Overloads share a name, hence Distinct.
    /// </summary>
    public IEnumerable<string> CommandNames => _commands.Select(command => command.Name).Distinct();

    public bool IsIdle => _lines.IsEmpty && Clock.UtcNow >= _waitUntil;

    public void Remember(LogEntry entry)
    {
        if (History.Count == HistoryLength)
            History.RemoveAt(0);
        History.Add(entry);
    }

    public void Register(object owner)
    {
        const BindingFlags declared =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        // Registering an object twice must not list its commands twice.
        Unregister(owner);
        var seen = new HashSet<MethodInfo>();
        // Reflection on a derived type leaves out its base types' private methods, so each level
        // is searched by itself. Starting at the most derived one lets a marked override win over
        // the method it overrides, as both have the same base definition.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
            foreach (var method in type.GetMethods(declared))
                if (
                    method.IsDefined(typeof(ConsoleCommandAttribute), inherit: false)
                    && seen.Add(method.GetBaseDefinition())
                )
                    _commands.Add(new(method.Name, owner, method));
    }

    public void Unregister(object owner) => _commands.RemoveAll(command => command.Owner == owner);

    public void Enqueue(string line) => _lines.Enqueue(line);

    public void RunQueuedLine()
    {
        // TryDequeue comes last because it removes the line: a line that may not run yet has to
        // stay queued.
        if (
            !_lines.IsEmpty
            && Clock.UtcNow >= _waitUntil
            && Host.Current.Options.IsStartedUp()
            && _lines.TryDequeue(out var line)
        )
            Execute(line);
    }

    public void Execute(string line)
    {
        // For example, move "big box" 3 gives the words move, big box and 3.
        var words = WordPattern().Matches(line).Select(match => match.Groups["word"].Value).ToArray();
        if (words.Length == 0)
            return;
        var overloads = _commands.FindAll(command => command.Name.Equals(words[0], StringComparison.OrdinalIgnoreCase));
        if (overloads.Count == 0)
            Debug.LogWarning(
                $"Unknown command \"{words[0]}\". Usage: COMMAND [ARGUMENT...]; \"help\" lists the commands."
            );
        else if (!overloads.Exists(command => command.TryRun(words.AsSpan(1))))
            Debug.LogWarning("Usage: " + string.Join(" or ", overloads.Select(command => command.Usage)));
    }

    private void Help()
    {
        foreach (var usage in _commands.Select(command => command.Usage).Order(StringComparer.OrdinalIgnoreCase))
            Debug.Log(usage);
    }

    /// <summary>
    /// Negative times count as 0, and the upper limit of some 31 years keeps the sum within
    /// DateTime's range. A later wait replaces the earlier one.
    /// </summary>
    private void Wait(double seconds) => _waitUntil = Clock.UtcNow.AddSeconds(Math.Clamp(seconds, 0, 1e9));

    private void Screenshot(string file) => Host.Current.Platform.TakeScreenshot(file);

    private void Quit() => Application.Quit();

    [GeneratedRegex(
        """
            "(?<word>[^"]*)"|(?<word>\S+)
            """
    )]
    private static partial Regex WordPattern();
}
