namespace Engine;

/// <summary>Places the active children of its node, in their order.</summary>
public abstract class LayoutGroup : SceneComponent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [NotCopied]
    private readonly List<UiRect> _members = [];

    public Edges Padding;
    public float Spacing;
    public Alignment Alignment = Alignment.Center;

    /// <summary>The size that holds the children and the padding exactly.</summary>
    public Vector2 PreferredSize => Measure(Members()) + Padding.Total;

    protected Vector2 InnerSize => Node.Rect.Size - Padding.Total;

    /// <summary>The alignment as fractions from the upper left corner, the way groups are filled.</summary>
    protected Vector2 Bias => new(Alignment.ToPoint().X, 1 - Alignment.ToPoint().Y);

    internal void SizeChildren()
    {
        foreach (var member in Members())
        {
            member.AnchorMin = member.AnchorMax = TopLeft;
            member.SizeDelta = SizeOf(member);
        }
    }

    internal void PlaceChildren() => Place(Members());

    protected abstract Vector2 SizeOf(UiRect member);

    protected abstract Vector2 Measure(List<UiRect> members);

    protected abstract void Place(List<UiRect> members);

    /// <summary>Puts a member's upper left corner at a distance right and down from that of the padded area.</summary>
    protected void Put(UiRect member, Vector2 corner) =>
        member.AnchoredPosition = new Vector2(
            Padding.Left + corner.X + member.SizeDelta.X * member.Pivot.X,
            -(Padding.Top + corner.Y + member.SizeDelta.Y * (1 - member.Pivot.Y))
        );

    private List<UiRect> Members()
    {
        _members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (
                child.Active
                && child.Get<LayoutElement>() is not { IgnoreLayout: true }
                && child.RectOrNone is { } rect
            )
                _members.Add(rect);
        }
        return _members;
    }
}
