namespace Quillmoor.Testing;

/// <summary>How far a player has come when a test takes over.</summary>
public enum Career
{
    New,

    /// <summary>Past the first tutorial only, with the means to set off the others.</summary>
    Early,

    /// <summary>Three half-built factories, with orders and crates unlocked.</summary>
    Middle,

    /// <summary>Every factory, nearly finished, and numbers far beyond what play reaches.</summary>
    Late,
}
