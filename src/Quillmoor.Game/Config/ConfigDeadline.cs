namespace Quillmoor.Game;

/// <summary>Keeps any configuration from holding up start-up for good. It counts real time, as no frame passes meanwhile.</summary>
internal static class ConfigDeadline
{
    private static long _end = long.MaxValue;

    public static void Start(TimeSpan limit) => _end = Environment.TickCount64 + (long)limit.TotalMilliseconds;

    public static void Check()
    {
        if (Environment.TickCount64 >= _end)
            throw new TimeoutException("The configuration takes too long; the rest of it is skipped");
    }
}
