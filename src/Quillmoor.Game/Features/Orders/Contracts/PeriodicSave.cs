namespace Quillmoor.Game;

/// <summary>Keeps a running order's count on disk without writing the file for every part.</summary>
internal sealed class PeriodicSave
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    private DateTime _lastSave = Clock.UtcNow;

    public void SaveIfDue()
    {
        if (Clock.UtcNow - _lastSave <= Interval)
            return;
        _lastSave = Clock.UtcNow;
        IdleManagerBase.Instance.SaveGame();
    }
}
