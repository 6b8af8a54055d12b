using System.Globalization;

namespace Engine;

/// <summary>
/// Runs a scene, frame by frame, with or without a window. A process has one host at a time, and the engine's
/// static classes are views of it.
/// </summary>
public sealed partial class Host : IDisposable
{
    private static readonly TimeSpan LongestGapAwake = TimeSpan.FromSeconds(5);
    private static Host? _current;

    private readonly PointerRouter _pointer = new();
    private Action? _buildScene;
    private Action? _runPhysics;
    private bool _reloadRequested;
    private DateTimeOffset _lastFrameAt;
    private DateTimeOffset? _heldClock;
    private float _windowWidth;

    public Host(HostOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Another host is still running in this process.");
        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Options = options;
        ScreenSize = options.ScreenSize;
        WindowWidth = options.WindowWidth;
        AwaitWebRequests = options.AwaitWebRequests;
        Random = options.Seed is { } seed ? new(seed) : new();
        _lastFrameAt = UtcNow;
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running.");

    public HostOptions Options { get; }

    public IPlatform Platform => Options.Platform;

    public Scene Scene { get; } = new();

    public Vector2 ScreenSize { get; set; }

    /// <summary>The window's width, never less than the screen's: a wider window shows the screen in its middle.</summary>
    public float WindowWidth
    {
        get => MathF.Max(_windowWidth, ScreenSize.X);
        set => _windowWidth = value;
    }

    public int TargetFrameRate { get; set; } = 60;

    /// <inheritdoc cref="HostOptions.AwaitWebRequests"/>
    public bool AwaitWebRequests { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Asks whoever drives the frames to stop and call <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    internal static Host? CurrentOrNone => _current;

    internal FrameTime Time { get; } = new();

    internal PhysicsWorld PhysicsWorld { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<Canvas> Canvases { get; } = [];

    internal ConsoleSession Console { get; } = new();

    internal NotificationQueue Notifications { get; } = new();

    internal Dictionary<string, Resources.Entry> Resources { get; } = [];

    internal List<WebRequest> WebRequests { get; } = [];

    internal Dictionary<string, int>? Preferences { get; set; }

    internal Random Random { get; }

    internal InputState Input { get; private set; }

    internal InputState PreviousInput { get; private set; }

    internal DateTimeOffset UtcNow => _heldClock ?? Options.Clock.GetUtcNow();

    private bool HasSlept => UtcNow - _lastFrameAt > LongestGapAwake;

    /// <summary>Ends the running host, if there is one, so that another may start.</summary>
    public static void DisposeCurrent() => _current?.Dispose();

    /// <summary>Replaces the scene with what <paramref name="build"/> makes. A reload calls it again.</summary>
    public void LoadScene(Action build)
    {
        UnloadScene(keepSurvivors: true);
        _buildScene = build;
        Scene.Load(build);
        _lastFrameAt = UtcNow;
    }

    public void RunFrame(Action? draw = null)
    {
        SettleWebRequests();
        if (IsPaused)
        {
            Notifications.DeliverDue();
            Console.RunQueuedLine();
            return;
        }

        BeginFrame();
        Scene.RunStarts();
        ReadInput();
        _pointer.Update();
        Console.RunQueuedLine();
        // Numbers that the solver or the layout cannot take should cost that pass, not the process and its save.
        Debug.Guard(_runPhysics ??= RunPhysics);
        Time.InPhysicsStep = false;
        Scene.RunUpdates();
        Routines.Run(atEndOfFrame: false);
        Tweens.RunFrame();
        Scene.RunLateUpdates();
        Debug.Guard(CanvasSystem.Layout);
        draw?.Invoke();
        Routines.Run(atEndOfFrame: true);
        Scene.RunDestructions();

        if (_reloadRequested && _buildScene is not null)
            LoadScene(_buildScene);
    }

    public void Pause()
    {
        if (IsPaused)
            return;
        // A machine that slept gave no warning, so the pause is made up for at the time of the last frame.
        _heldClock = HasSlept ? _lastFrameAt : null;
        IsPaused = true;
        Scene.Broadcast(Hook.OnPause);
        _heldClock = null;
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Notifications.SkipDue();
        _lastFrameAt = UtcNow;
        Scene.Broadcast(Hook.OnPause);
    }

    /// <summary>Leaves the way a phone does: a pause, which is when games save, and then the quit hooks.</summary>
    public void Quit()
    {
        QuitRequested = true;
        Pause();
        Scene.Broadcast(Hook.OnQuit);
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        UnloadScene(keepSurvivors: false);
        PhysicsWorld.Dispose();
        _current = null;
    }

    internal void RequestReload() => _reloadRequested = true;

    private void BeginFrame()
    {
        if (HasSlept)
        {
            Pause();
            Resume();
        }
        var now = UtcNow;
        Time.BeginFrame(now - _lastFrameAt);
        _lastFrameAt = now;
    }

    private void ReadInput()
    {
        PreviousInput = Input;
        Input = Options.Input?.Poll() ?? default;
    }

    private void RunPhysics()
    {
        Time.LimitPhysicsBacklog(PhysicsWorld.AffordableSteps(Time.PhysicsStep));
        while (Time.TakePhysicsStep())
            RunPhysicsStep();
        PhysicsWorld.ShowBodies(Time.PhysicsBacklog / Time.PhysicsStep);
    }

    private void RunPhysicsStep()
    {
        Time.InPhysicsStep = true;
        Scene.RunPhysicsSteps();
        Tweens.RunPhysicsStep();
        PhysicsWorld.Step(Time.PhysicsStep, Time.PhysicsStep + Time.PhysicsBacklog);
        Time.InPhysicsStep = false;
    }

    private void SettleWebRequests()
    {
        if (AwaitWebRequests)
            foreach (var request in WebRequests)
                request.WaitUntilDone();
        WebRequests.RemoveAll(static request => request.IsDone);
    }

    private void UnloadScene(bool keepSurvivors)
    {
        _reloadRequested = false;
        Scene.Unload(keepSurvivors);
        Tweens.KillEverything();
        foreach (var request in WebRequests)
            request.Abort();
        Resources.Clear();
        (Time.Scale, Time.PhysicsStep) = (1, FrameTime.DefaultPhysicsStep);
    }
}
