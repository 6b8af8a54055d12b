namespace Quillmoor.Game;

/// <summary>
/// Time spans made from settings, to the millisecond. The settings are bounded one by one, but a product of them can
/// still be longer than a time span holds; such a span is a century, and one that is not a number is none.
/// </summary>
public static class Durations
{
    private const double LongestMilliseconds = 100 * 365.25 * 24 * 3600 * 1000;

    public static TimeSpan FromHours(double hours) => FromMilliseconds(hours * 3_600_000);

    public static TimeSpan FromMinutes(double minutes) => FromMilliseconds(minutes * 60_000);

    private static TimeSpan FromMilliseconds(double milliseconds) =>
        double.IsNaN(milliseconds)
            ? TimeSpan.Zero
            : TimeSpan.FromMilliseconds(
                Math.Round(Math.Clamp(milliseconds, -LongestMilliseconds, LongestMilliseconds))
            );
}
