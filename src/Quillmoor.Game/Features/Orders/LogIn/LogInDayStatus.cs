namespace Quillmoor.Game;

/// <summary>The state of one day on the log-in ladder.</summary>
public enum LogInDayStatus
{
    Default,
    Collected,
    Collectible,

    /// <summary>The streak is broken, and this line starts it anew.</summary>
    Restart,

    /// <summary>The streak is broken, and an ad on this line mends it.</summary>
    Restore,
}
