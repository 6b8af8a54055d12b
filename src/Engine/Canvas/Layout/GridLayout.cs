/*
 * Gives every member the same cell size and places them row by row from the upper left, using the
 * base class for padding and the final position.
 */
namespace Engine;

/// <summary>Fills rows of equal cells. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    /// <summary>
    /// Must be above zero, because the row count divides by it.
    /// </summary>
    public int Columns = 1;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 SizeOf(UiRect member) => CellSize;

    protected override Vector2 Measure(List<UiRect> members) =>
        Span(Math.Min(members.Count, Columns), (members.Count + Columns - 1) / Columns);

    protected override void Place(List<UiRect> members)
    {
        // Rounds up: 7 members in 3 columns make 3 rows.
        int rows = (members.Count + Columns - 1) / Columns;
        for (int i = 0; i < members.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // Each row is aligned by its own number of cells, while the full row count keeps the
            // vertical start the same for all.
            var start = (InnerSize - Span(Math.Min(Columns, members.Count - row * Columns), rows)) * Bias;
            Put(members[i], start + new Vector2(column, row) * Pitch);
        }
    }

    /// <summary>
    /// The last cell has no gap after it; the clamp keeps an empty grid from measuring negative.
    /// </summary>
    private Vector2 Span(int columns, int rows) =>
        Vector2.Max(new Vector2(columns, rows) * Pitch - new Vector2(Spacing), Vector2.Zero);
}
