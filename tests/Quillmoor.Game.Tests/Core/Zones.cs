namespace Quillmoor.Game.Tests;

/// <summary>Time zones that do not depend on the machine's tables.</summary>
internal static class Zones
{
    /// <summary>A time zone west of Greenwich, or east of it when negative.</summary>
    public static TimeZoneInfo Behind(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(-hours), "Test", "Test");
}
