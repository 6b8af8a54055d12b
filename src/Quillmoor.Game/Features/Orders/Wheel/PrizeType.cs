namespace Quillmoor.Game;

/// <summary>What a segment of the lucky wheel pays.</summary>
public enum PrizeType
{
    FreeSpin,

    /// <summary>The currency of one factory.</summary>
    SC,

    /// <summary>Diamonds.</summary>
    HC,
}
