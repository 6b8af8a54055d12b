namespace Engine;

/// <summary>Everything that a host takes from the outside world.</summary>
public sealed record HostOptions
{
    /// <summary>An existing directory for the application's private files.</summary>
    public required string DataDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    public IInputSource? Input { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public Action<LogEntry> Log { get; init; } = entry => Console.Out.WriteLine(entry);

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>The window's width where it is wider than the screen; otherwise the screen's own.</summary>
    public float WindowWidth { get; init; }

    public string ProductName { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    /// <summary>Queued console lines are held back until this says that their commands exist.</summary>
    public Func<bool> IsStartedUp { get; init; } = () => true;

    /// <summary>Holds the next frame until every web request has ended, for a clock that outruns the network.</summary>
    public bool AwaitWebRequests { get; init; }

    /// <summary>Requests to other machines fail at once.</summary>
    public bool LoopbackOnly { get; init; }
}
