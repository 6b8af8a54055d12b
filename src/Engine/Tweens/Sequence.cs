/*
 * Lays tweens end to end: Append notes where each one starts, and Show passes every entry that has
 * started its own local time through Seek.
 */
namespace Engine;

/// <summary>Tweens and calls played one after the other, on the sequence's own clock.</summary>
public sealed class Sequence() : Tween(0, null)
{
    private readonly List<(float At, Tween Tween)> _entries = [];
    private int _loop;

    public Sequence AppendInterval(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Delay(0, action));

    public Sequence Append(Tween tween)
    {
        if (double.IsInfinity(tween.TotalLength))
            throw new ArgumentException("An endless tween cannot be part of a sequence.");
        // A tween enlists with the host when it is made; this mark keeps the runner from advancing
        // it as well.
        tween.IsNested = true;
        _entries.Add((Duration, tween));
        Duration += (float)tween.TotalLength;
        return this;
    }

    internal override void Revive()
    {
        base.Revive();
        Rewind(0);
    }

    private protected override void Show(int loop, float fraction)
    {
        // The old loop is played out first, so a long step cannot skip its last callbacks; then
        // the entries become active again.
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
        // A callback may kill the sequence, and the later entries then stay unplayed.
        foreach (var (at, tween) in _entries)
            if (IsActive && time >= at)
                tween.Seek(time - at);
    }
}
