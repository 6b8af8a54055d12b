namespace Quillmoor.Game;

/// <summary>Hands the drags and wheel turns made over its element to the scroll view around it.</summary>
public class FixedScrollRect : SceneComponent, IDragHandler
{
    public ScrollView? MainScroll;

    public bool CanDrag => MainScroll is { CanDrag: true };

    protected override void OnCreate() => MainScroll = Node.GetInParent<ScrollView>();

    public void OnBeginDrag(PointerMotion motion) => MainScroll?.OnBeginDrag(motion);

    public void OnDrag(PointerMotion motion) => MainScroll?.OnDrag(motion);

    public void OnEndDrag(PointerMotion motion) => MainScroll?.OnEndDrag(motion);

    public void OnScroll(PointerMotion motion) => MainScroll?.OnScroll(motion);
}
