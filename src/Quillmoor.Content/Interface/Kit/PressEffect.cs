namespace Quillmoor.Content;

/// <summary>Sinks a button's face into its bevel, with a click, while it is held.</summary>
public sealed class PressEffect : SceneComponent
{
    public PointerEvents Pointer = null!;
    public UiRect Face = null!;
    public float Depth;

    private bool _isDown;

    protected override void OnLateUpdate()
    {
        if (Pointer.IsPressed && !_isDown)
            Sounds.Click.Play();
        _isDown = Pointer.IsPressed;
        Face.PaintOffset = new(0, _isDown ? -Depth : 0);
    }
}
