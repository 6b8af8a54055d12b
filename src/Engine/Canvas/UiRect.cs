namespace Engine;

/// <summary>
/// The rectangle of an interface element, tied to its parent's by anchors. The node's origin is the pivot, and moving
/// the node by any means moves the rectangle.
/// </summary>
public sealed class UiRect : SceneComponent
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    // Where this rectangle last put its node. Finding the node elsewhere means that code has moved it since.
    private Vector2 _placedAt;

    /// <summary>Shifts the picture of this subtree, in canvas units, without moving anything.</summary>
    public Vector2 PaintOffset;

    /// <summary>
    /// This subtree shows past the screen's sides in a wider window, as one <see cref="Graphic.ReachesSides"/> does:
    /// for an element that stands in the window's margin.
    /// </summary>
    public bool ReachesSides;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the area between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => NodePosition == _placedAt ? _anchoredPosition : NodePosition - AnchorPoint(ParentArea);
        set
        {
            _anchoredPosition = value;
            MoveNode(AnchorPoint(ParentArea) + value);
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => _anchorMin == _anchorMax ? _sizeDelta : _sizeDelta + (_anchorMax - _anchorMin) * ParentArea.Size;
        set => SizeDelta = value - (_anchorMax - _anchorMin) * ParentArea.Size;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        }
    }

    public Vector3 WorldCenter => Node.TransformPoint(new Vector3(Area.Center, 0));

    /// <summary>The smallest upright screen rectangle that holds this one.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (area, toScreen) = (Area, ToScreen);
            var size =
                Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12) * area.Width)
                + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22) * area.Height);
            var min = Vector2.Transform(area.Center, toScreen) - size / 2;
            return new Rect(min.X, min.Y, size.X, size.Y);
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            var m = Node.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect ParentArea => Node.Parent?.RectOrNone?.Area ?? default;

    private Vector2 NodePosition => new(Node.LocalPosition.X, Node.LocalPosition.Y);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Runs the layout of this subtree now instead of at the end of the frame.</summary>
    public void RebuildLayout() => Rebuild(ParentArea);

    private void Rebuild(Rect parentArea)
    {
        Place(parentArea);
        var children = Node.Children;
        LayoutGroup? group = null;
        if (children.Count > 0)
        {
            // Widths go down the tree and heights come back up, so wrapped text inside a list settles in one pass.
            group = Node.Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
            group?.SizeChildren();
            var area = Area;
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i].Active)
                    children[i].RectOrNone?.Rebuild(area);
            }
        }
        if (Node.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        group?.PlaceChildren();
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        var parentArea = ParentArea;
        Place(parentArea);
        setting = value;
        PlaceSubtree(parentArea);
    }

    private void PlaceSubtree(Rect parentArea)
    {
        Place(parentArea);
        var area = Area;
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].RectOrNone?.PlaceSubtree(area);
    }

    private void Place(Rect parentArea)
    {
        var anchorPoint = AnchorPoint(parentArea);
        if (NodePosition == _placedAt)
        {
            MoveNode(anchorPoint + _anchoredPosition);
            return;
        }
        _placedAt = NodePosition;
        _anchoredPosition = _placedAt - anchorPoint;
    }

    private Vector2 AnchorPoint(Rect parentArea) =>
        parentArea.Min + parentArea.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void MoveNode(Vector2 position)
    {
        _placedAt = position;
        if (NodePosition != position)
            Node.LocalPosition = new Vector3(position, Node.LocalPosition.Z);
    }
}
