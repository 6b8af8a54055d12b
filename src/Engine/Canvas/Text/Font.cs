using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>A TrueType font with the metrics that layout needs, all in ems. Drawing glyphs is the window's job.</summary>
public sealed class Font : Asset
{
    private readonly Dictionary<char, int> _glyphs = [];
    private readonly float[] _advances;

    private Font(string weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        Data = new byte[stream.Length];
        stream.ReadExactly(Data);

        float unitsPerEm = U16(Table("head") + 18);
        CapHeight = U16(Table("OS/2") + 88) / unitsPerEm;
        int metrics = Table("hmtx");
        _advances = new float[U16(Table("hhea") + 34)];
        for (int i = 0; i < _advances.Length; i++)
            _advances[i] = U16(metrics + 4 * i) / unitsPerEm;
        ReadCharacterMap(Table("cmap"));
    }

    /// <summary>Extra bold, for titles, buttons and numbers.</summary>
    public static Font Display { get; } = new("ExtraBold");

    /// <summary>Bold, for sentences.</summary>
    public static Font Body { get; } = new("Bold");

    /// <summary>The font file.</summary>
    public byte[] Data { get; }

    public float CapHeight { get; }

    /// <summary>The glyph that shows a character; 0, the empty box, when the font has none.</summary>
    public int GlyphOf(char character) => _glyphs.GetValueOrDefault(character);

    public float AdvanceOf(int glyph) => _advances[Math.Min(glyph, _advances.Length - 1)];

    private void ReadCharacterMap(int table)
    {
        const int SegmentFormat = 4;
        int map = Enumerable
            .Range(0, U16(table + 2))
            .Select(i => table + I32(table + 8 + 8 * i))
            .First(subtable => U16(subtable) == SegmentFormat);

        // Four parallel arrays describe the segments: last code, first code, glyph delta and glyph list offset.
        int arrayLength = U16(map + 6);
        for (int at = map + 14; at < map + 14 + arrayLength; at += 2)
        {
            int first = U16(at + 2 + arrayLength);
            int delta = U16(at + 2 + 2 * arrayLength);
            int listOffsetAt = at + 2 + 3 * arrayLength;
            int listOffset = U16(listOffsetAt);
            for (int code = first; code <= U16(at) && code < char.MaxValue; code++)
            {
                int glyph = listOffset == 0 ? code : U16(listOffsetAt + listOffset + 2 * (code - first));
                if (glyph != 0)
                    _glyphs[(char)code] = (ushort)(glyph + delta);
            }
        }
    }

    private int Table(string tag)
    {
        int entry = Enumerable
            .Range(0, U16(4))
            .Select(i => 12 + 16 * i)
            .First(at => Encoding.ASCII.GetString(Data, at, 4) == tag);
        return I32(entry + 8);
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));
}
