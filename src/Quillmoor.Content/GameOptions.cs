namespace Quillmoor.Content;

/// <summary>What a launch can choose about the scene.</summary>
public sealed record GameOptions
{
    /// <summary>The address of the live configuration.</summary>
    public string? ConfigUrl { get; init; }

    /// <summary>Trusts the machine's clock and sends no time request.</summary>
    public bool UseMachineTime { get; init; }
}
