using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// Clock texts. The leading field carries whatever is larger than it, so 26 hours and 10 minutes read 26:10.
/// A negative span reads as zero.
/// </summary>
public static class ClockText
{
    public static string MinutesSeconds(TimeSpan span, string format = "{0:00}:{1:00}")
    {
        long seconds = WholeSeconds(span);
        return string.Format(CultureInfo.InvariantCulture, format, seconds / 60, seconds % 60);
    }

    public static string HoursMinutes(TimeSpan span, string format = "{0:00}:{1:00}")
    {
        long minutes = WholeSeconds(span) / 60;
        return string.Format(CultureInfo.InvariantCulture, format, minutes / 60, minutes % 60);
    }

    public static string HoursMinutesSeconds(TimeSpan span, string format = "{0:00}:{1:00}:{2:00}")
    {
        long seconds = WholeSeconds(span);
        return string.Format(CultureInfo.InvariantCulture, format, seconds / 3600, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>The finest step a clock text shows: watch it to rebuild the text once a second.</summary>
    public static long WholeSeconds(TimeSpan span) => Math.Max(0, span.Ticks / TimeSpan.TicksPerSecond);
}
