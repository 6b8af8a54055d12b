namespace Quillmoor.Content;

/// <summary>Sinks a button's face into its bevel while it is held.</summary>
public sealed class PressEffect : SceneComponent
{
    public PointerEvents Pointer = null!;
    public UiRect Face = null!;
    public float Depth;

    protected override void OnLateUpdate() => Face.PaintOffset = new(0, Pointer.IsPressed ? -Depth : 0);
}
