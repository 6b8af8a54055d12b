namespace Engine;

public sealed partial class SceneNode
{
    private UiRect? _rect;

    /// <summary>The node's interface rectangle, added on first use.</summary>
    public UiRect Rect => RectOrNone ?? Add<UiRect>();

    internal UiRect? RectOrNone => _rect ??= Get<UiRect>();
}
