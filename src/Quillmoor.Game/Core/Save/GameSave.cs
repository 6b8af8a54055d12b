namespace Quillmoor.Game;

/// <summary>A record that only remembers when it was made.</summary>
public class GameSave
{
    public DateTime saveTime = Clock.UtcNow;
}
