/*
 * Writes quads of four vertices, pairing each position with its place in the picture, into a
 * buffer that the caller provides. The sliced form is the largest with nine quads, which sets the
 * buffer size; a full pie needs four.
 */
namespace Engine;

/// <summary>Cuts images into quads. Each method writes its vertices and returns how many there are.</summary>
internal static class ImageGeometry
{
    public const int MaxVertices = 9 * 4;

    public static int Quad(Span<PaintVertex> into, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        into[0] = new PaintVertex(min, uvMin);
        into[1] = new PaintVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
        into[2] = new PaintVertex(max, uvMax);
        into[3] = new PaintVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        return 4;
    }

    public static int Sliced(Span<PaintVertex> into, Vector2 min, Vector2 max, float corner)
    {
        // In a rectangle narrower than two corners the inset shrinks to half: 20 wide with a
        // corner of 15 gives 10, and the empty middle column is skipped below. The picture is
        // still cut at its thirds.
        var inset = Vector2.Min(new Vector2(corner), (max - min) / 2);
        ReadOnlySpan<Vector2> cuts = [min, min + inset, max - inset, max];
        int count = 0;
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var (from, to) = (new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
                if (from.X < to.X && from.Y < to.Y)
                    count += Quad(into[count..], from, to, new Vector2(x, y) / 3, new Vector2(x + 1, y + 1) / 3);
            }
        }
        return count;
    }

    public static int Pie(Span<PaintVertex> into, Vector2 min, Vector2 max, float turns)
    {
        int count = 0;
        // One quad per quarter turn: the centre and three rim points an eighth apart. Points past
        // the end collapse onto it, so 0.3 turns gives a second quad with rim points at 0.25, 0.3
        // and 0.3.
        for (float start = 0; start < turns; start += 0.25f)
        {
            into[count++] = At(new Vector2(0.5f));
            for (int eighth = 0; eighth <= 2; eighth++)
                into[count++] = At(OnRim(MathF.Min(start + eighth / 8f, turns)));
        }
        return count;

        PaintVertex At(Vector2 uv) => new(min + (max - min) * uv, uv);
    }

    private static Vector2 OnRim(float turns)
    {
        (float x, float y) = float.SinCosPi(2 * turns);
        // Dividing by the larger coordinate pushes the point from the circle out to the square's
        // edge: 0 turns gives (0.5, 1), an eighth gives the corner (1, 1).
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
