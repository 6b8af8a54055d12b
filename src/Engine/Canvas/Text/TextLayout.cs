/*
 * Lays out text in two stages: BreakLines cuts the parsed characters into lines at a given shrink
 * factor, and PlaceGlyphs turns the final lines into positions. Update may break the lines many
 * times, first to shrink them into the box and then to even them out, but places glyphs once. Each
 * BreakLines call replaces the lines, the size, the shrink factor and the split flag, which the
 * loops read to decide whether to go on.
 */
namespace Engine;

/// <summary>Breaks marked-up text into lines and places its glyphs in a box. It works only when something changed.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly List<StyledCharacter> _characters = [];
    private readonly List<Line> _lines = [];
    private string? _markup;
    private TextStyle _style;
    private Vector2 _box;
    private float _shrink;
    private bool _splitsWord;

    /// <summary>The glyphs that leave ink, in reading order.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    public int CharacterCount => _characters.Count;

    /// <summary>Whether the text spills out of its box, or had to be broken inside a word.</summary>
    public bool Overflows => _splitsWord || Size.X > _box.X + Tolerance || Size.Y > _box.Y + Tolerance;

    public string PlainText => string.Concat(_characters.Select(styled => styled.Character));

    /// <summary>
    /// Returns this same instance, whose results the next call with other input overwrites.
    /// </summary>
    public TextLayout Update(string markup, TextStyle style, Vector2 box)
    {
        if (markup == _markup && style == _style && box == _box)
            return this;
        (_markup, _style, _box) = (markup, style, box);
        RichText.Parse(markup, _characters);

        float smallest = style.MinSize > 0 ? style.MinSize / style.Size : 1;
        BreakLines(shrink: 1, box.X);
        // For size 40 and minimum 20 the factor goes 1, 0.95, 0.9025 and so on, and the Max makes
        // the last try exactly 0.5, which ends the loop.
        while (Overflows && _shrink > smallest)
            BreakLines(MathF.Max(smallest, _shrink * ShrinkStep), box.X);
        if (style.Wrap && style.Alignment.ToPoint().X == 0.5f && _lines.Count > 1 && !_splitsWord)
            EvenOutLines();
        PlaceGlyphs();
        return this;
    }

    /// <summary>Wraps as narrowly as the same number of lines allows, so that no last word is left on its own.</summary>
    private void EvenOutLines()
    {
        var (count, width) = (_lines.Count, _box.X);
        // Each round makes the room slightly too small for the widest line, forcing it to break
        // earlier. With a widest line of 300 the room is 299, and FindLineEnd accepts up to 299.5.
        // The loop stops once that costs a line, splits a word or gains nothing.
        while (_lines.Count == count && !_splitsWord && Size.X > 0)
        {
            width = Size.X;
            BreakLines(_shrink, width - 2 * Tolerance);
            if (Size.X >= width)
                break;
        }
        // The last try may have failed, so the lines are broken again at the last width known to
        // work.
        BreakLines(_shrink, width);
    }

    private void BreakLines(float shrink, float room)
    {
        (_shrink, _splitsWord, Size) = (shrink, false, Vector2.Zero);
        _lines.Clear();
        for (int start = 0; start < _characters.Count; )
        {
            (int end, int next) = FindLineEnd(start, room);
            float width = 0;
            // Starts from the first character even if the line is empty, so a blank line takes its
            // height from its own line break.
            float size = SizeAt(start);
            for (int i = start; i < end; i++)
                (width, size) = (width + AdvanceAt(i), MathF.Max(size, SizeAt(i)));
            _lines.Add(new Line(start, end, width, size));
            Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * _style.LineSpacing);
            start = next;
        }
    }

    /// <summary>
    /// Gives the end of the line, exclusive, and where the next one starts; they differ when a
    /// space or line break between them is dropped. Next is always beyond start, or BreakLines
    /// would not finish.
    /// </summary>
    private (int End, int Next) FindLineEnd(int start, float room)
    {
        float width = 0;
        int lastSpace = -1;
        for (int i = start; i < _characters.Count; i++)
        {
            char character = _characters[i].Character;
            if (character == '\n')
                return (i, i + 1);
            if (character == ' ')
                lastSpace = i;
            width += AdvanceAt(i);
            // The first character is accepted however wide it is, so that every line makes
            // progress.
            if (!_style.Wrap || width <= room + Tolerance || i == start)
                continue;
            // The space that overflows may be the current one; it then becomes the break and takes
            // no room.
            if (lastSpace > start)
                return (lastSpace, lastSpace + 1);
            _splitsWord = true;
            return (i, i);
        }
        return (_characters.Count, _characters.Count);
    }

    private void PlaceGlyphs()
    {
        Glyphs.Clear();
        var bias = _style.Alignment.ToPoint();
        // Y grows upwards. A block of 60 centred in a box of 100 has its top at 80 and its bottom
        // at 20.
        float top = Size.Y + (_box.Y - Size.Y) * bias.Y;
        foreach (var line in _lines)
        {
            // Capitals and digits are centred in the line, so a caption sits in the optical middle of its button.
            float height = line.Size * _style.LineSpacing;
            var pen = new Vector2(
                (_box.X - line.Width) * bias.X,
                top - (height + line.Size * _style.Font.CapHeight) / 2
            );
            for (int i = line.Start; i < line.End; i++)
            {
                var (character, color, _) = _characters[i];
                // Spaces and line breaks leave no glyph but still count in the ordinal, which is
                // the index among all characters.
                if (character != ' ')
                    Glyphs.Add(new PlacedGlyph(_style.Font.GlyphOf(character), pen, SizeAt(i), color, i));
                pen.X += AdvanceAt(i);
            }
            top -= height;
        }
    }

    private float SizeAt(int index) => (_characters[index].Size ?? _style.Size) * _shrink;

    private float AdvanceAt(int index) =>
        _style.Font.AdvanceOf(_style.Font.GlyphOf(_characters[index].Character)) * SizeAt(index);

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
