namespace Engine;

/// <summary>Tweens and calls laid out in time and played as one, on the sequence's own clock.</summary>
public sealed class Sequence() : Tween(0, null)
{
    private readonly List<(float At, Tween Tween)> _entries = [];
    private float _lastAppendedAt;
    private int _loop;

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays alongside the tween that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Delay(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        if (double.IsInfinity(tween.TotalLength))
            throw new ArgumentException("An endless tween cannot be part of a sequence.");
        tween.IsNested = true;
        _entries.Add((at, tween));
        Duration = MathF.Max(Duration, at + (float)tween.TotalLength);
        return this;
    }

    internal override void Revive()
    {
        base.Revive();
        Rewind(0);
    }

    private protected override void Show(int loop, float fraction)
    {
        if (loop != _loop)
        {
            PlayUpTo(double.PositiveInfinity);
            Rewind(loop);
        }
        PlayUpTo(fraction >= 1 ? double.PositiveInfinity : fraction * Duration);
    }

    private void Rewind(int loop)
    {
        _loop = loop;
        foreach (var (_, tween) in _entries)
            tween.Revive();
    }

    private void PlayUpTo(double time)
    {
        foreach (var (at, tween) in _entries)
            if (IsActive && time >= at)
                tween.Seek(time - at);
    }
}
