namespace Quillmoor.Game;

/// <summary>The rules shared by the timed boosts, which the save keeps as a UTC start and a length in minutes.</summary>
public static class TimeWindow
{
    /// <summary>Ten years: longer than anyone can earn, short enough for date arithmetic.</summary>
    public const float LongestMinutes = 10 * 365 * 24 * 60;

    public static bool IsOpen(DateTime start, float minutes) => (Clock.UtcNow - start).TotalMinutes <= minutes;

    public static TimeSpan Remaining(DateTime start, float minutes) =>
        IsOpen(start, minutes)
            ? TimeSpan.FromMinutes(Math.Min(minutes, LongestMinutes)) - (Clock.UtcNow - start)
            : TimeSpan.Zero;

    /// <summary>Lengthens an open window, or opens a new one now.</summary>
    public static void Extend(ref DateTime start, ref float minutes, float extraMinutes)
    {
        if (IsOpen(start, minutes))
            minutes += extraMinutes;
        else
            (start, minutes) = (Clock.UtcNow, extraMinutes);
    }
}
