/*
 * Builds a second image beside its own when the element is created. Rect, sprite and scale are
 * copied at that moment, so a later change to the image doesn't reach the outline until
 * DeleteOutline and CreateOutline have run in turn.
 */
namespace Quillmoor.Game;

/// <summary>Puts a slightly larger silhouette of its image behind it.</summary>
public class UIOutline : SceneComponent
{
    public Material? UIOutlineMAT;
    public float Size = 5;
    public Color OutlineColor;

    /// <summary>Off, the outline sits a little low, like a shadow.</summary>
    public bool Symetric = true;

    private Image? _imageToOutline;
    private Image? _outline;
    private Sprite? _cashedSpriteToOutline;

    protected override void OnCreate()
    {
        // A copy of a live element brings its outline along.
        if (_outline == null)
            CreateOutline();
    }

    public void CreateOutline()
    {
        _imageToOutline = Node.Require<Image>();
        _cashedSpriteToOutline = _imageToOutline.Sprite;
        var image = _imageToOutline;
        // A sibling placed first is drawn before the image and so shows behind it; a child would
        // be drawn over it.
        var node = new SceneNode("Outline", Node.Parent) { LocalScale = Node.LocalScale };
        node.MoveToFirst();
        Vector2 size = image.Rect.Size;
        node.Rect.AnchorMin = image.Rect.AnchorMin;
        node.Rect.AnchorMax = image.Rect.AnchorMax;
        node.Rect.Pivot = image.Rect.Pivot;
        node.Rect.Size = size + new Vector2(Size * size.Y / size.X, Size);
        node.Rect.AnchoredPosition = image.Rect.AnchoredPosition - new Vector2(0, Symetric ? 0 : Size / 10);

        // The colour goes in once: through the material if there is one, with the image left
        // white, otherwise through the image itself.
        UIOutlineMAT?.Color = OutlineColor;
        _outline = node.Add<Image>();
        _outline.Sprite = _cashedSpriteToOutline;
        _outline.PreserveAspect = image.PreserveAspect;
        _outline.Silhouette = true;
        _outline.RaycastTarget = false;
        _outline.Material = UIOutlineMAT;
        _outline.Color = UIOutlineMAT == null ? OutlineColor : Color.White;
    }

    public void DeleteOutline()
    {
        _outline?.Node.Destroy();
        _outline = null;
    }
}
