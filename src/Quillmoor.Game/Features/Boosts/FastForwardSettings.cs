namespace Quillmoor.Game;

/// <summary>The offers of the fast-forward dialog, in display order.</summary>
public class FastForwardSettings : Asset
{
    public List<FastForward> FastForwards = [];
}
