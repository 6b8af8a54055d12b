namespace Engine;

/// <summary>A component that takes the drags and wheel turns made over its node's subtree.</summary>
public interface IDragHandler
{
    /// <summary>False leaves a wandering press to the button that got it.</summary>
    bool CanDrag => true;

    void OnBeginDrag(PointerMotion motion);

    void OnDrag(PointerMotion motion);

    void OnEndDrag(PointerMotion motion);

    void OnScroll(PointerMotion motion);
}
