using System.Diagnostics;

namespace Vintra;

/// <summary>
/// A time by which the host wants a whole batch of scripts done, such as everything that start-up runs. Each script
/// then gets only a share of the time left (<see cref="ScriptLimits.ShareOfDeadline"/>), so a few that run away still
/// leave time for the rest.
/// </summary>
public static class ScriptDeadline
{
    private static long _end = long.MaxValue;

    /// <summary>None when no deadline is set; never less than zero.</summary>
    public static TimeSpan? Left =>
        _end == long.MaxValue ? null
        : Stopwatch.GetTimestamp() >= _end ? TimeSpan.Zero
        : Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _end);

    public static bool HasPassed => Left == TimeSpan.Zero;

    /// <summary>Sets the deadline until the scope ends. A scope within another cannot reach past the outer one.</summary>
    public static Scope Start(TimeSpan limit)
    {
        long outer = _end;
        long end = Stopwatch.GetTimestamp() + (long)(Math.Max(limit.TotalSeconds, 0) * Stopwatch.Frequency);
        _end = Math.Min(end, outer);
        return new Scope(outer);
    }

    public readonly struct Scope(long outer) : IDisposable
    {
        public void Dispose() => _end = outer;
    }
}
