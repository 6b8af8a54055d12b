namespace Quillmoor.Game;

/// <summary>Keeps a running order's count on disk without writing the file for every part.</summary>
internal static class PeriodicSave
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    public static void SaveIfDue(ref DateTime lastSave)
    {
        // The local clock goes back an hour each autumn, which must not suspend the saves.
        if ((Clock.Now - lastSave).Duration() <= Interval)
            return;
        lastSave = Clock.Now;
        IdleManagerBase.Instance.SaveGame();
    }
}
