namespace Engine;

/// <summary>A label. Its content may hold line breaks and the <c>color</c> and <c>size</c> tags.</summary>
public sealed class Text : Graphic
{
    [NotCopied]
    private readonly TextLayout _layout = new();

    [NotCopied]
    private TextLayout? _measured;

    private string _content = "";

    public Font Font = Font.Display;
    public float FontSize = 40;

    /// <summary>Above zero, text that does not fit the rectangle shrinks as far as this size.</summary>
    public float MinFontSize;

    public Alignment Alignment = Alignment.Center;
    public bool Wrap;
    public float LineSpacing = 1.2f;

    /// <summary>Shows only the first characters, each in its final place, for text that is being typed out.</summary>
    public int VisibleCharacters = int.MaxValue;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>The content as the player reads it, without its tags.</summary>
    public string PlainText => Layout.PlainText;

    public int CharacterCount => Layout.CharacterCount;

    /// <summary>Whether the text does not fit its rectangle, even shrunk.</summary>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyphs => Layout.Glyphs.Exists(glyph => glyph.Index == 0);

    /// <summary>The size of its smallest glyph once shrunk to fit, in its own units; 0 when nothing shows.</summary>
    public float SmallestGlyphSize
    {
        get
        {
            var smallest = float.PositiveInfinity;
            foreach (var glyph in Layout.Glyphs)
                smallest = MathF.Min(smallest, glyph.Size);
            return float.IsPositiveInfinity(smallest) ? 0 : smallest;
        }
    }

    private TextStyle Style => new(Font, FontSize, Alignment, Wrap, MinFontSize, LineSpacing);

    private TextLayout Layout => _layout.Update(_content, Style, Rect.Size);

    /// <summary>The room that the text takes at full size when wrapped to a width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        _measured ??= new TextLayout();
        return _measured.Update(_content, Style with { MinSize = 0 }, new Vector2(width, 0)).Size;
    }

    public override void Paint(in PaintContext context)
    {
        var origin = Rect.Area.Min;
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not Shadow { Enabled: true } shadow)
                continue;
            PaintGlyphs(context, origin + shadow.Offset, shadow);
            if (shadow.Spread > 0 && shadow.Offset != Vector2.Zero)
                PaintGlyphs(context, origin, shadow);
        }
        PaintGlyphs(context, origin, shadow: null);
    }

    internal override bool IsOutside(Rect screenArea) => Misses(screenArea);

    private void PaintGlyphs(in PaintContext context, Vector2 origin, Shadow? shadow)
    {
        foreach (var glyph in Layout.Glyphs)
        {
            if (glyph.Ordinal >= VisibleCharacters)
                return;
            var own = shadow?.Color ?? glyph.Color;
            var color = own is { } tint ? tint with { A = tint.A * Color.A } : Color;

            // Shrunk text gets a thinner rim, or the rim would swallow it.
            float spread = (shadow?.Spread ?? 0) * MathF.Min(1, glyph.Size / FontSize);
            context.Glyph(Font, glyph, origin, spread, color);
        }
    }
}
