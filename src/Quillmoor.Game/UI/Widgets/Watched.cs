namespace Quillmoor.Game;

/// <summary>
/// The value a view last showed, so that a view that polls each frame builds a text only when it differs:
/// <c>if (_level.Changed(save.Level)) LevelText.Content = "Level " + save.Level;</c>
/// Keep it in a field that is not read-only; watch a tuple for several values.
/// </summary>
public struct Watched<T>
{
    private T _last;
    private bool _hasValue;

    /// <summary>Remembers the value; true the first time and whenever it differs from the one before.</summary>
    public bool Changed(T value)
    {
        if (_hasValue && EqualityComparer<T>.Default.Equals(_last, value))
            return false;
        _last = value;
        _hasValue = true;
        return true;
    }

    /// <summary>Makes the next value count as a change, for when something else has written the text.</summary>
    public void Reset() => _hasValue = false;
}
