namespace Quillmoor.Content;

/// <summary>A currency picture and a figure, centred together whatever the figure's length.</summary>
public sealed class AmountRow : SceneComponent
{
    public Image Icon = null!;
    public Text Value = null!;
}

/// <summary>The kit's builder of an <see cref="Content.AmountRow"/>.</summary>
public static class AmountRows
{
    /// <param name="art">The currency; none when the rules set it.</param>
    public static AmountRow AmountRow(
        this SceneComponent parent,
        string? art = null,
        string value = "0",
        float size = 72,
        float maxWidth = DialogFrame.BodyWidth
    )
    {
        var (iconSize, gap) = (size * 1.25f, size * 0.22f);
        var row = parent.Row(gap).Named("Amount").Node.Add<AmountRow>();
        row.Icon = row.Picture(art, iconSize);
        row.Value = row.Heading(value, size, maxWidth - iconSize - gap).Snug();
        return row;
    }
}
