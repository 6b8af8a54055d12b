namespace Engine;

/// <summary>
/// A change played over time. It runs from the moment it is made, reads its starting value on its first step, and
/// ends by itself when its target is destroyed.
/// </summary>
[NotCopied]
public abstract partial class Tween
{
    private Ease _ease = Easing.Default;
    private int _loops = 1;
    private LoopMode _loopMode;
    private float _delay;
    private double _elapsed;
    private bool _hasBegun;
    private Action? _onComplete;

    private protected Tween(float duration, object? target)
    {
        (Duration, Target) = (MathF.Max(0, duration), target);
        Host.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens and sequences are running.</summary>
    public static int ActiveCount => Host.Current.Tweens.ActiveCount;

    /// <summary>Of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What <see cref="KillAll"/> finds it by.</summary>
    public object? Target { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal bool IsUnscaled { get; private set; }

    internal bool IsOnPhysicsClock { get; private set; }

    /// <summary>A sequence drives it, not the host.</summary>
    internal bool IsNested { get; set; }

    internal double TotalLength => _loops < 0 ? double.PositiveInfinity : _delay + (double)Duration * _loops;

    /// <summary>Makes room for this many at once; more still work.</summary>
    public static void SetCapacity(int tweens, int sequences) => Host.Current.Tweens.Reserve(tweens + sequences);

    public static void KillAll(object? target, bool complete = false) => Host.Current.Tweens.Kill(target, complete);

    public static bool IsTweening(object target) => Host.Current.Tweens.Any(target);

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="loops">Negative for ever.</param>
    public Tween SetLoops(int loops, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (loops == 0 ? 1 : loops, mode);
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Advances with the physics steps instead of the frames.</summary>
    public Tween OnPhysicsClock()
    {
        IsOnPhysicsClock = true;
        return this;
    }

    public Tween OnComplete(Action? handler)
    {
        _onComplete = handler;
        return this;
    }

    /// <summary>Stops it where it is, or at its end with <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsActive = false;
    }

    /// <summary>Jumps to the end and runs the completion handlers. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (_loops > 0)
            Seek(TotalLength);
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(double time)
    {
        if (Target is IDestroyable { IsDestroyed: true })
            IsActive = false;
        _elapsed = time;
        if (!IsActive || time < _delay)
            return;
        var isOver = time >= TotalLength;
        try
        {
            if (!_hasBegun)
            {
                _hasBegun = true;
                Begin();
            }
            var loops = isOver || Duration == 0 ? Math.Max(1, _loops) : (time - _delay) / Duration;
            var loop = isOver ? _loops - 1 : (int)loops;
            Show(loop, (float)(loops - loop));
        }
        catch (Exception exception)
        {
            IsActive = false;
            Debug.LogException(exception);
        }
        if (!isOver || !IsActive)
            return;
        IsActive = false;
        Debug.Guard(_onComplete);
    }

    /// <summary>Lets a looping sequence play it once more, from the same starting value.</summary>
    internal virtual void Revive() => IsActive = true;

    private protected virtual void Begin() { }

    /// <param name="fraction">How much of that loop has passed, from 0 to 1.</param>
    private protected abstract void Show(int loop, float fraction);

    private protected float Progress(int loop, float fraction) =>
        _loopMode switch
        {
            LoopMode.Yoyo when loop % 2 == 1 => _ease.Evaluate(1 - fraction),
            LoopMode.Incremental => loop + _ease.Evaluate(fraction),
            _ => _ease.Evaluate(fraction),
        };
}
