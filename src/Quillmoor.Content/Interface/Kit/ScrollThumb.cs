namespace Quillmoor.Content;

/// <summary>Shows that a list goes on, and which part of it is in view.</summary>
public sealed class ScrollThumb : SceneComponent
{
    public ScrollView View = null!;

    protected override void OnLateUpdate()
    {
        float height = View.Node.Rect.Size.Y;
        float share = View.CanDrag ? height / View.Content.Size.Y : 0;
        Node.Rect.SizeDelta = Node.Rect.SizeDelta with { Y = height * share };
        Node.Rect.AnchoredPosition = new(0, -View.Offset * share);
    }
}
