namespace Hangtime.Game;

/// <summary>
/// The scenery's boxes filed by the squares of ground they stand on, so that the camera's questions in every frame
/// look at the few boxes near it rather than at the thousands of a whole level.
/// </summary>
internal sealed class SceneryGrid
{
    private const float LeastSquareMetres = 16;
    private const int MostSquaresAcross = 512;

    /// <summary>A sight line's squares are widened by this much, so that rounding at a box's edge loses no box.</summary>
    private const float EdgeMetres = 0.5f;

    private readonly float left, near, square;
    private readonly int columns, rows;

    /// <summary>The boxes of each square, one square after another, and where each square's run begins.</summary>
    private readonly int[] filed, starts;

    /// <summary>Boxes that are not finite are looked at wherever the question is.</summary>
    private readonly int[] everywhere;

    public SceneryGrid(Bounds[] boxes)
    {
        Boxes = boxes;
        var finite = new List<int>(boxes.Length);
        var rest = new List<int>();
        (float right, float far) = (float.MinValue, float.MinValue);
        (left, near) = (float.MaxValue, float.MaxValue);
        for (int i = 0; i < boxes.Length; i++)
        {
            Bounds box = boxes[i];
            if (!box.Min.AllFinite || !box.Max.AllFinite)
            {
                rest.Add(i);
                continue;
            }

            finite.Add(i);
            (left, near) = (MathF.Min(left, box.Min.X), MathF.Min(near, box.Min.Z));
            (right, far) = (MathF.Max(right, box.Max.X), MathF.Max(far, box.Max.Z));
        }

        everywhere = [.. rest];
        if (finite.Count == 0)
        {
            (square, columns, rows, filed, starts) = (LeastSquareMetres, 0, 0, [], [0]);
            return;
        }

        square = MathF.Max(LeastSquareMetres, MathF.Max(right - left, far - near) / MostSquaresAcross);
        (columns, rows) = ((int)((right - left) / square) + 1, (int)((far - near) / square) + 1);
        starts = new int[columns * rows + 1];
        foreach (int i in finite)
            ForEachSquare(boxes[i].Min.X, boxes[i].Min.Z, boxes[i].Max.X, boxes[i].Max.Z, cell => starts[cell + 1]++);
        for (int cell = 0; cell < columns * rows; cell++)
            starts[cell + 1] += starts[cell];
        filed = new int[starts[^1]];
        int[] next = starts[..^1];
        foreach (int i in finite)
            ForEachSquare(boxes[i].Min.X, boxes[i].Min.Z, boxes[i].Max.X, boxes[i].Max.Z, cell => filed[next[cell]++] = i);
    }

    public Bounds[] Boxes { get; }

    /// <summary>Each box that may stand within the rectangle of ground, some more than once, and the boxes that are not finite.</summary>
    public void Near(float minX, float minZ, float maxX, float maxZ, List<int> found)
    {
        found.Clear();
        found.AddRange(everywhere);
        if (columns == 0 || !(maxX >= left && maxZ >= near))
            return;
        (int firstColumn, int lastColumn) = (Column(minX), Column(maxX));
        (int firstRow, int lastRow) = (Row(minZ), Row(maxZ));
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                int cell = row * columns + column;
                found.AddRange(filed.AsSpan(starts[cell], starts[cell + 1] - starts[cell]));
            }
        }
    }

    /// <summary>The boxes that may meet the segment, widened a little.</summary>
    public void NearSegment(Vector3 from, Vector3 to, List<int> found)
    {
        (Vector3 low, Vector3 high) = (Vector3.Min(from, to) - new Vector3(EdgeMetres), Vector3.Max(from, to) + new Vector3(EdgeMetres));
        if (low.AllFinite && high.AllFinite)
        {
            Near(low.X, low.Z, high.X, high.Z, found);
            return;
        }

        // A segment without an end is held against every box.
        found.Clear();
        for (int i = 0; i < Boxes.Length; i++)
            found.Add(i);
    }

    private int Column(float x) => Math.Clamp((int)MathF.Floor((x - left) / square), 0, columns - 1);

    private int Row(float z) => Math.Clamp((int)MathF.Floor((z - near) / square), 0, rows - 1);

    private void ForEachSquare(float minX, float minZ, float maxX, float maxZ, Action<int> each)
    {
        for (int row = Row(minZ); row <= Row(maxZ); row++)
        {
            for (int column = Column(minX); column <= Column(maxX); column++)
                each(row * columns + column);
        }
    }
}
