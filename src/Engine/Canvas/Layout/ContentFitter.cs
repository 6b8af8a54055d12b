namespace Engine;

/// <summary>Sizes a rectangle to the children of its layout group, to its text or to what it scrolls.</summary>
public sealed class ContentFitter : SceneComponent
{
    public bool Horizontal;
    public bool Vertical;
    public Vector2 MinSize;
    public Vector2 MaxSize = new(float.PositiveInfinity);

    internal void Fit()
    {
        var size = Node.Rect.Size;
        Vector2 wanted;
        if (Node.Get<LayoutGroup>() is { } group)
            wanted = group.PreferredSize;
        else if (Node.Get<Text>() is { } text)
            wanted = text.Measure(Horizontal ? float.PositiveInfinity : size.X);
        else if (Node.Get<ScrollView>() is { } view)
            wanted = view.Content.Size;
        else
            return;

        wanted = Vector2.Clamp(wanted, MinSize, MaxSize);
        var fitted = new Vector2(Horizontal ? wanted.X : size.X, Vertical ? wanted.Y : size.Y);
        if (fitted != size)
            Node.Rect.Size = fitted;
    }
}
