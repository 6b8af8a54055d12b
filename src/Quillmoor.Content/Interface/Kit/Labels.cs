namespace Quillmoor.Content;

/// <summary>The text styles. Single lines shrink to fit their width; paragraphs wrap and grow.</summary>
public static class Labels
{
    /// <summary>No text shrinks below this size: on the smallest window that the game accepts it is 14 pixels high.</summary>
    public const float SmallestSize = 28;

    extension(SceneComponent parent)
    {
        /// <summary>Extra-bold white with a dark rim: titles, numbers and whatever lies on colour or on the world.</summary>
        public Text Heading(string content, float size = 56, float width = DialogFrame.BodyWidth) =>
            parent.Label(content, size, width).Tinted(Color.White).Rimmed(Theme.Ink, 1 + size * 0.075f, size * 0.055f);

        /// <summary>Extra-bold dark, for names on cards.</summary>
        public Text Label(string content, float size = 44, float width = DialogFrame.BodyWidth) =>
            parent
                .Box("Text", width, size * 1.25f)
                .Node.Add<Text>(text =>
                    (text.Content, text.FontSize, text.MinFontSize, text.Color) = (
                        content,
                        size,
                        MathF.Min(size, MathF.Max(size / 2, SmallestSize)),
                        Theme.Ink
                    )
                );

        /// <summary>Small and muted, for hints and status lines.</summary>
        public Text Note(string content, float size = 32, float width = DialogFrame.BodyWidth)
        {
            var note = parent.Label(content, size, width).Tinted(Theme.SoftInk);
            note.Font = Font.Body;
            return note;
        }

        public Text Paragraph(string content, float size = 42, float width = DialogFrame.BodyWidth)
        {
            var paragraph = parent.Label(content, size, width);
            (paragraph.Font, paragraph.Wrap, paragraph.LineSpacing) = (Font.Body, true, 1.3f);
            paragraph.Node.Add<ContentFitter>().Vertical = true;
            return paragraph;
        }

        /// <summary>A word on a coloured pill that grows with it. The pill is the text's parent.</summary>
        public Text Sticker(string content, Color color, float size = 32) =>
            parent
                .Panel(color, corner: size)
                .Named("Sticker")
                .AsRow(0, new Edges(size * 0.65f, size * 0.26f))
                .Heading(content, size)
                .Snug();
    }

    extension(Text text)
    {
        public Text Aligned(Alignment alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        /// <summary>For rows: as wide as the content, and at most as wide as it is now.</summary>
        public Text Snug()
        {
            var fitter = text.Node.GetOrAdd<ContentFitter>();
            (fitter.Horizontal, fitter.MaxSize.X) = (true, text.Rect.Size.X);
            return text;
        }

        /// <summary>Wraps in a box with room for a number of lines, and shrinks if that is not enough.</summary>
        public Text Lines(int count)
        {
            text.Wrap = true;
            return text.Sized(text.Rect.SizeDelta.X, count * text.FontSize * text.LineSpacing);
        }
    }
}
