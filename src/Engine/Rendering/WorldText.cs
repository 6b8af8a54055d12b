namespace Engine;

/// <summary>One line of extra-bold text in the world, centred on its node.</summary>
public sealed class WorldText : FlatRenderer
{
    public string Content = "";

    /// <summary>The font size, in the node's units.</summary>
    public float Size = 1;

    /// <summary>A longer line is shrunk to this width; 0 for no limit.</summary>
    public float MaxWidth;

    /// <summary>Transparent for no outline.</summary>
    public Color OutlineColor;

    // The typeface belongs to the window, so this is a generous guess.
    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Content.Length, 1.4f, 0) * Size);
}
