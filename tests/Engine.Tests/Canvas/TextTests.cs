/*
 * Checks how marked-up text is parsed, broken into lines, shrunk and measured. Some tests ask a
 * Text component on a label of 380x100 units, others call TextLayout directly to choose the area
 * and see each glyph. No frame is run, so results must be up to date as soon as they are read.
 */
namespace Engine.Tests;

public class TextTests : CanvasFixture
{
    /// <summary>
    /// A tag with a bad value stays visible, and so does the closing tag that belongs to it. Loose
    /// angle brackets are plain text.
    /// </summary>
    [Theory]
    [InlineData("a <color=#FC9114>b</color>", "a b")]
    [InlineData("<color=orange>a<size=20>b</size></color>c", "abc")]
    [InlineData("1 < 2 > 0 <", "1 < 2 > 0 <")]
    [InlineData("<color=#12>a</color><size=0>", "<color=#12>a</color><size=0>")]
    public void OnlyWellFormedTagsDisappear(string markup, string shown) =>
        Assert.Equal(shown, Label(markup).PlainText);

    [Fact]
    public void TagsNestAndEnd()
    {
        var glyphs = new TextLayout()
            .Update("<color=#ff000080>a<size=20>b</size>c</color>d", new TextStyle(Font.Body, 40), default)
            .Glyphs;

        // The last two hex digits are the opacity, 0x80 = 128 of 255. After the closing tag the
        // colour is null again, as no tag sets one.
        Color red = new(1, 0, 0, 128 / 255f);
        Assert.Equal(
            [(red, 40), (red, 20), (red, 40), (null, 40)],
            glyphs.Select(glyph => (glyph.Color, (int)glyph.Size))
        );
    }

    /// <summary>
    /// A minimum size of 0 turns shrinking off. At 20 the long line can shrink enough to fit, at 35
    /// it cannot. The single long word has no space to wrap at, and the three short lines are too
    /// tall together.
    /// </summary>
    [Theory]
    [InlineData("Short", false, 0, false)]
    [InlineData("Rather too long for one line", false, 0, true)]
    [InlineData("Rather too long for one line", true, 0, false)]
    [InlineData("Rather too long for one line", false, 20, false)]
    [InlineData("Rather too long for one line", false, 35, true)]
    [InlineData("Incomprehensibilities", true, 0, true)]
    [InlineData("One\ntwo\nthree", false, 0, true)]
    public void TextOverflowsUnlessWrappingOrShrinkingMakesItFit(
        string content,
        bool wrap,
        float minSize,
        bool overflows
    )
    {
        var text = Label(content);
        (text.Wrap, text.MinFontSize) = (wrap, minSize);

        Assert.Equal(overflows, text.Overflows);
    }

    [Theory]
    [InlineData(Alignment.Center, 3)]
    [InlineData(Alignment.Left, 1)]
    public void CentredLinesAreEvenedOut(Alignment alignment, int wordsOnLastLine)
    {
        var style = new TextStyle(Font.Body, 40, alignment, Wrap: true);
        // Measures the exact width of five words, so that the sixth has to wrap. Left-aligned
        // lines then hold 5 and 1, centred ones 3 and 3.
        var fiveWords = new TextLayout().Update("o o o o o", style, new(1000, 200)).Size.X;

        var glyphs = new TextLayout().Update("o o o o o o", style, new(fiveWords, 200)).Glyphs;

        // Spaces yield no glyphs, so the glyphs level with the last one are the words of its line.
        Assert.Equal(wordsOnLastLine, glyphs.Count(glyph => glyph.Position.Y == glyphs[^1].Position.Y));
    }

    [Fact]
    public void TheFontKnowsItsGlyphsAndTheirWidths()
    {
        // The line break at the end must not count as a missing glyph.
        Assert.False(Label("×2 café – 50 % … 4,99 €\n").HasMissingGlyphs);
        Assert.True(Label("工").HasMissingGlyphs);
        Assert.True(Label("WWW").Measure().X > 2.5f * Label("iii").Measure().X);
    }

    private Text Label(string content)
    {
        var node = new SceneNode("Label", Root);
        node.Rect.SizeDelta = new(380, 100);
        return node.Add<Text>(text => text.Content = content);
    }
}
