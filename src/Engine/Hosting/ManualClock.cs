namespace Engine;

/// <summary>A clock that moves only when told to: for runs without a window, and for tests.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private DateTimeOffset _now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Local;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}
