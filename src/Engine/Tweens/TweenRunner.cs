/*
 * Keeps the list of tweens, which enlist themselves on construction, and steps them on two clocks,
 * frames and physics steps. A finished tween at first only turns inactive; it leaves the list
 * after a frame's pass, so that indexes hold while handlers run.
 */
namespace Engine;

/// <summary>Advances the host's tweens. One made during a pass takes its first step in the next.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int ActiveCount => _tweens.Count(IsRunning);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public bool Any(object target) => _tweens.Exists(tween => tween.Target == target && IsRunning(tween));

    public void Kill(object? target, bool complete)
    {
        if (target is null)
            return;
        // The count is read once and the loop goes by index, because a completion handler may add
        // tweens, and foreach would then throw.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (_tweens[i].Target == target && !_tweens[i].IsNested)
                _tweens[i].Kill(complete);
    }

    public void KillEverything()
    {
        foreach (var tween in _tweens)
            tween.Kill();
    }

    public void RunFrame()
    {
        Advance(onPhysicsClock: false, Time.Delta, Time.UnscaledDelta);
        // Nested tweens leave the list too; their sequence holds them.
        _tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    public void RunPhysicsStep() => Advance(onPhysicsClock: true, Time.PhysicsStep, Time.UnscaledPhysicsStep);

    private static bool IsRunning(Tween tween) => tween.IsActive && !tween.IsNested;

    private void Advance(bool onPhysicsClock, float scaled, float unscaled)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (_tweens[i] is { IsActive: true, IsNested: false } tween && tween.IsOnPhysicsClock == onPhysicsClock)
                tween.Advance(tween.IsUnscaled ? unscaled : scaled);
    }
}
