namespace Engine.Testing;

/// <summary>
/// The real frame loop with a manual clock, a manual pointer and a temporary data directory. Disposing it fails the
/// test if an error was logged that the test did not claim with <see cref="TakeErrors"/>.
/// </summary>
public class TestHost : IDisposable
{
    /// <summary>A Wednesday noon, far from any change of day, week or summer time.</summary>
    public static readonly DateTimeOffset Start = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    private readonly HostOptions _options;
    private readonly List<string> _errors = [];

    public TestHost(Func<HostOptions, HostOptions>? adjust = null, TimeZoneInfo? zone = null)
    {
        // A test that failed while setting up never disposed its host, and must not fail all later tests as well.
        Host.DisposeCurrent();
        Clock = new(Start, zone ?? TimeZoneInfo.Utc);
        _options = new()
        {
            DataDirectory = DataDirectory,
            Clock = Clock,
            Seed = 1,
            Input = Pointer,
            Platform = Platform,
            Log = Record,
            AwaitWebRequests = true,
            LoopbackOnly = true,
        };
        _options = adjust?.Invoke(_options) ?? _options;
        Host = new(_options);
    }

    public Host Host { get; private set; }

    public ManualClock Clock { get; }

    public ManualInput Pointer { get; } = new();

    public RecordingPlatform Platform { get; } = new();

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("engine-test-").FullName;

    public List<LogEntry> Log { get; } = [];

    /// <summary>Counts on through relaunches.</summary>
    public long FramesRun { get; private set; }

    public bool Logged(string fragment) => Log.Exists(entry => entry.Message.Contains(fragment));

    /// <summary>The error lines logged so far, which now count as expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(ManualClock.FrameLength);
            Host.RunFrame();
            FramesRun++;
        }
    }

    /// <summary>Runs frames for this much unscaled time.</summary>
    public void Run(double seconds) => Frames((int)Math.Round(seconds * 60));

    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > withinSeconds * 60)
                throw new TimeoutException(
                    $"The condition did not hold within {withinSeconds} s. {string.Join('\n', _errors.Take(3))}"
                );
            Frames();
        }
    }

    public void Press(Vector2 at)
    {
        (Pointer.Position, Pointer.Held) = (at, true);
        Frames();
    }

    public void Release()
    {
        Pointer.Held = false;
        Frames();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (var i = 0; i <= frames; i++)
            Press(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Escape()
    {
        Pointer.Back = true;
        Frames();
    }

    /// <summary>Minimises the window for a while.</summary>
    public void StayAway(TimeSpan span)
    {
        Host.Pause();
        Clock.Advance(span);
        Host.RunFrame();
        Host.Resume();
        Frames();
    }

    /// <summary>Replaces the host by a new one, without a scene, on the same data directory and clock.</summary>
    /// <param name="killed">The old one gets no chance to pause and save.</param>
    public void Relaunch(TimeSpan after = default, bool killed = false)
    {
        if (!killed)
            Host.Quit();
        Host.Dispose();
        Clock.Advance(after);
        Pointer.Held = false;
        Host = new(_options);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
        if (_errors.Count > 0)
            throw new InvalidOperationException(
                $"{_errors.Count} unexpected errors:\n{string.Join('\n', _errors.Distinct().Take(5))}"
            );
    }

    private void Record(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message);
    }
}
