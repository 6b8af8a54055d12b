namespace Engine;

/// <summary>
/// Hears the presses on its node and on descendants that have no receiver of their own. While disabled it hears
/// nothing, and neither does anything behind or above it.
/// </summary>
public sealed class PointerEvents : SceneComponent
{
    [NotCopied]
    private bool _isPressed;

    public event Action? Pressed;

    /// <summary>The end of a press that began here, wherever the pointer is by then.</summary>
    public event Action? Released;

    /// <summary>Follows <see cref="Released"/> when the pointer is still over the receiver.</summary>
    public event Action? Clicked;

    /// <summary>Takes the place of the release when the press became a drag, or the receiver was switched off.</summary>
    public event Action? Cancelled;

    public bool IsPressed => _isPressed;

    public void Clear() => Pressed = Released = Clicked = Cancelled = null;

    internal void Press()
    {
        _isPressed = true;
        Debug.Guard(Pressed);
    }

    internal void Release(bool inside)
    {
        _isPressed = false;
        Debug.Guard(Released);
        if (inside)
            Debug.Guard(Clicked);
    }

    internal void Cancel()
    {
        _isPressed = false;
        Debug.Guard(Cancelled);
    }
}
