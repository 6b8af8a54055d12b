/*
 * Draws each picture into a bitmap in memory, repeats its edges into the padding and uploads it to
 * a free place on a texture page. Pages are divided into shelves, horizontal strips that fill from
 * left to right, and new shelves are stacked down the newest page. Space is never given back piece
 * by piece: disposal unloads every page at once, and the pictures handed out are useless from then
 * on.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Packs many small drawings into few textures, so that a whole screen of them is one draw call.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 2048;
    private const int Padding = 2;

    private readonly List<Texture2D> _pages = [];
    private readonly List<Shelf> _shelves = [];
    /// <summary>
    /// Starting at a full page makes the first shelf open the first page without a case of its own.
    /// </summary>
    private int _pageFill = PageSize;

    public int PageCount => _pages.Count;

    public unsafe Picture Add(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width + 2 * Padding, height + 2 * Padding, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Padding, Padding);
            // Keeps the drawing out of the padding, which belongs to the repeated edges.
            canvas.ClipRect(new SKRect(0, 0, width, height));
            draw(canvas);
        }
        Bleed(new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount), info.Width, info.Height, Padding);

        var shelf = ShelfFor(info.Width, info.Height);
        var (x, y) = (shelf.Fill, shelf.Y);
        shelf.Fill += info.Width;
        Raylib.UpdateTextureRec<byte>(shelf.Page, new Rectangle(x, y, info.Width, info.Height), bitmap.GetPixelSpan());

        const float Texel = 1f / PageSize;
        // The rectangle starts at the drawing's lower edge and has a negative height. A drawing 20
        // texels high at y = 0 runs from 22/2048 back to 2/2048, which leaves the padding out.
        var uv = new Rect((x + Padding) * Texel, (y + Padding + height) * Texel, width * Texel, -height * Texel);
        return new Picture(shelf.Page, uv, new Rect(0, 0, 1, 1));
    }

    /// <summary>
    /// Repeats a drawing's outermost texels into the padding around it. Filtering at its edges then reads the drawing
    /// itself, not the transparent gap: a stretched picture that meets another one shows no light seam between them.
    /// </summary>
    /// <param name="pixels">Four bytes a texel, rows of <paramref name="width"/> texels.</param>
    internal static void Bleed(Span<byte> pixels, int width, int height, int padding)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(pixels);
        // The last column of the drawing itself. With a width of 8 and a padding of 2 it is 5, and
        // columns 6 and 7 repeat it.
        int last = width - padding - 1;
        for (int y = padding; y < height - padding; y++)
        {
            var row = texels.Slice(y * width, width);
            row[..padding].Fill(row[padding]);
            row[(last + 1)..].Fill(row[last]);
        }
        // Whole rows are copied after their sides are filled, so the corners of the padding get
        // the drawing's corner texels.
        var first = texels.Slice(padding * width, width);
        var bottom = texels.Slice((height - padding - 1) * width, width);
        for (int y = 0; y < padding; y++)
        {
            first.CopyTo(texels.Slice(y * width, width));
            bottom.CopyTo(texels.Slice((height - 1 - y) * width, width));
        }
    }

    public void Dispose()
    {
        _pages.ForEach(Raylib.UnloadTexture);
        _pages.Clear();
    }

    /// <summary>
    /// Both sizes include the padding and must be at most PageSize.
    /// </summary>
    private Shelf ShelfFor(int width, int height)
    {
        // The upper bound keeps low drawings from wasting tall shelves: one 20 texels high takes a
        // shelf of 20 to 38. Shelves on older pages are searched too, so their free ends still
        // fill up.
        var shelf = _shelves.Find(s =>
            s.Height >= height && s.Height <= height * 1.5f + 8 && s.Fill + width <= PageSize
        );
        if (shelf is not null)
            return shelf;

        if (_pageFill + height > PageSize)
        {
            _pages.Add(NewPage());
            _pageFill = 0;
        }
        shelf = new Shelf(_pages[^1], _pageFill, height);
        _shelves.Add(shelf);
        _pageFill += height;
        return shelf;
    }

    private static unsafe Texture2D NewPage()
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        // Null data reserves the texture without filling it; each drawing later uploads its own
        // part.
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, PageSize, PageSize, Format, 1),
            Width = PageSize,
            Height = PageSize,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(page, TextureWrap.Clamp);
        return page;
    }

    private sealed record Shelf(Texture2D Page, int Y, int Height)
    {
        /// <summary>
        /// The x at which the next drawing goes.
        /// </summary>
        public int Fill { get; set; }
    }
}
