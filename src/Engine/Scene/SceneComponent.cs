namespace Engine;

/// <summary>Behaviour attached to a <see cref="SceneNode"/>, driven through the hooks that it overrides.</summary>
public abstract partial class SceneComponent : IDestroyable
{
    private bool _enabled = true;
    private bool _isRetiring;

    public SceneNode Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (IsCreated)
                RefreshLiveness();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The scene's per-hook lists that hold this component now.</summary>
    internal Hook ListedFor { get; set; }

    /// <summary>Counts the occasions that ended all routines, so that each routine can tell whether it outlived one.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine up to its first wait. It ends early when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Host.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls <paramref name="action"/> after some scaled time.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Scene.Current.DestroyLater(this);

    public void DestroyNow()
    {
        Retire();
        Node.ComponentList.Remove(this);
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>When added to a node (not when copied), live or not: the place for defaults taken from its siblings.</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Once, when the node is first active, before any enable hook of the same activation.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (IsCreated || _isRetiring || !Node.ActiveInHierarchy)
            return;
        IsCreated = true;
        Call(Hook.OnCreate);
    }

    internal void RefreshLiveness()
    {
        var canRun = Node.ActiveInHierarchy && !_isRetiring;
        var live = canRun && _enabled && IsCreated;
        if (live != IsLive)
        {
            IsLive = live;
            if (live)
                Scene.Current.Enlist(this);
            Call(live ? Hook.OnEnable : Hook.OnDisable);
        }
        if (!canRun)
            StopAllRoutines();
    }

    internal void Retire()
    {
        if (_isRetiring)
            return;
        _isRetiring = true;
        RefreshLiveness();
        if (IsCreated)
            Call(Hook.OnDestroy);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreate:
                    OnCreate();
                    break;
                case Hook.OnEnable:
                    OnEnable();
                    break;
                case Hook.OnStart:
                    OnStart();
                    break;
                case Hook.OnUpdate:
                    OnUpdate();
                    break;
                case Hook.OnLateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.OnPhysicsStep:
                    OnPhysicsStep();
                    break;
                case Hook.OnDisable:
                    OnDisable();
                    break;
                case Hook.OnDestroy:
                    OnDestroy();
                    break;
                case Hook.OnPause:
                    OnPause(Host.Current.IsPaused);
                    break;
                case Hook.OnQuit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }
}
