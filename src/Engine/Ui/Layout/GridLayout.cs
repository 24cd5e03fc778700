/*
 * Places the items by index, row by row, in cells one Pitch apart. Layout.Refresh calls Measure
 * for the block's size, then Arrange with the aligned area.
 */
namespace Hangtime.Engine;

/// <summary>Equal cells in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>0 for as many as fit.</summary>
    public int Columns;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no gap after it, so one Spacing is added back: width 320, cells 100,
    /// spacing 10 and no padding give 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Size.X - 2 * Padding + Spacing.X) / Pitch.X));

    protected override Vector2 Measure()
    {
        int rows = (Items.Count + ColumnCount - 1) / ColumnCount;
        return Vector2.Max(new Vector2(ColumnCount, rows) * Pitch - Spacing, Vector2.Zero);
    }

    protected override void Arrange(Area content)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, ColumnCount);
            Items[i].Size = CellSize;
            Put(Items[i], new Vector2(content.Min.X + column * Pitch.X, content.Max.Y - row * Pitch.Y - CellSize.Y));
        }
    }
}
