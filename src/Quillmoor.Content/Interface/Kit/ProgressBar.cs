namespace Quillmoor.Content;

/// <summary>A pill-shaped bar. Both fills start empty, and the caption blank.</summary>
public sealed class ProgressBar : SceneComponent
{
    public Image Track = null!;

    /// <summary>A paler fill behind the main one, for bars that show where they are heading.</summary>
    public Image PaleFill = null!;

    public Image Fill = null!;
    public Text Caption = null!;
}

/// <summary>The kit's builder of a <see cref="Content.ProgressBar"/>.</summary>
public static class Bars
{
    /// <param name="color">Green unless given.</param>
    public static ProgressBar ProgressBar(
        this SceneComponent parent,
        float width,
        float height = 44,
        Color? color = null
    )
    {
        var track = parent.Panel(Theme.Of(ColorId.FillBarBGColor), width, height, corner: height).Named("Bar");
        var bar = track.Node.Add<ProgressBar>();
        var strong = color ?? Theme.Green;
        (bar.Track, bar.PaleFill, bar.Fill) = (track, Fill(strong.Lighten(0.6f)), Fill(strong));
        bar.Caption = bar.Heading("", height * 0.66f).Stretched(new Edges(height / 3, 0));
        return bar;

        Image Fill(Color tint)
        {
            var fill = track.Panel(tint, corner: height, art: "shape-face").Named("Fill").Stretched(2 + height * 0.08f);
            (fill.Fill, fill.FillAmount) = (FillMode.Horizontal, 0);
            return fill;
        }
    }
}
