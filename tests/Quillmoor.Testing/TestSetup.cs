namespace Quillmoor.Testing;

/// <summary>The circumstances in which a <see cref="TestGame"/> is launched.</summary>
public sealed record TestSetup
{
    /// <summary>Overrides shipped settings at every launch, before the first hook runs.</summary>
    public Action<GameManager>? Settings { get; init; }

    /// <summary>The text of the save file that the first launch finds.</summary>
    public string? SaveText { get; init; }

    public TrustedTime TrustedTime { get; init; }

    public string? ConfigUrl { get; init; }

    /// <summary>Off, frames and the clock run on while a server takes its time.</summary>
    public bool AwaitWebRequests { get; init; } = true;

    public TimeZoneInfo? Zone { get; init; }

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>A desktop window wider than the screen, which stands in its middle; 0 for none.</summary>
    public float WindowWidth { get; init; }

    public int Seed { get; init; } = 1;
}
