namespace Engine;

/// <summary>The date and time, by the clock that was handed to the host.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.UtcNow.UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Host.Current.Options.Clock.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone),
            DateTimeKind.Local
        );
}
