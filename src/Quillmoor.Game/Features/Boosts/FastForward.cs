namespace Quillmoor.Game;

/// <summary>One offer of production time for diamonds.</summary>
public class FastForward
{
    public int Cost;
    public int SecondsForward;
}
