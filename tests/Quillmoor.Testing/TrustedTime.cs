namespace Quillmoor.Testing;

/// <summary>Where a test's trusted clock gets its time from.</summary>
public enum TrustedTime
{
    /// <summary>It follows the test's clock without asking anyone.</summary>
    Machine,

    /// <summary>It asks a loopback server, which answers with the test's clock plus <see cref="TestGame.ServerLead"/>.</summary>
    Server,

    /// <summary>No site ever answers.</summary>
    None,
}
