namespace Hangtime.Content;

/// <summary>
/// The faceted ground of a level, measured from the point on it below the lip. It is level along the runway except where a
/// channel crosses, and whatever sinks below <see cref="WaterLevel"/> shows as water.
/// </summary>
public sealed partial class Terrain
{
    public const float CellSize = 20;
    public const float WaterLevel = -1.5f;

    /// <summary>The flat, solid strip that a vehicle can reach extends this far to either side.</summary>
    public const float CorridorHalfWidth = 30;

    public const float Start = -300;

    private const float ChannelDepth = -9;
    private const float FullReliefAt = 75;
    private const float FineHalfWidth = 250;
    private const float Margin = 850;

    private readonly LevelDefinition level;
    private readonly float[] columns;
    private readonly float[] rows;
    private readonly float[,] heights;

    public Terrain(LevelDefinition level)
    {
        this.level = level;
        columns = GridLines(-FineHalfWidth, FineHalfWidth);
        rows = GridLines(Start, Runway.End);
        heights = new float[columns.Length, rows.Length];
        for (int column = 0; column < columns.Length; column++)
        {
            for (int row = 0; row < rows.Length; row++)
                heights[column, row] = Shape(columns[column], rows[row]);
        }
    }

    public Spot At(float x, float z)
    {
        (int column, int row) = (CellOf(columns, x), CellOf(rows, z));
        float u = Maths.InverseLerp(columns[column], columns[column + 1], x);
        float v = Maths.InverseLerp(rows[row], rows[row + 1], z);
        Vector3[] facet = Facet(column, row, first: IsSplitRising(column, row) ? v > u : u + v < 1);
        Vector3 normal = Vector3.Cross(facet[1] - facet[0], facet[2] - facet[0]);
        float height = facet[0].Y - (normal.X * (x - facet[0].X) + normal.Z * (z - facet[0].Z)) / normal.Y;
        return new Spot(x, z, height, SlopeOf(facet));
    }

    /// <summary>The corridor as one connected surface: a vehicle would snag on the joints between separate pieces.</summary>
    public Mesh BuildCollisionMesh()
    {
        int[] across = [.. Enumerable.Range(0, columns.Length).Where(column => MathF.Abs(columns[column]) <= CorridorHalfWidth)];
        int[] along = [.. Enumerable.Range(0, rows.Length).Where(row => rows[row] is >= Start and <= Runway.End)];
        return Ribbon.Of([.. along.Select(row => across.Select(column => Corner(column, row)).ToArray())]);
    }

    /// <summary>Even cells between the limits, and ever larger ones in the margins beyond.</summary>
    private static float[] GridLines(float from, float to)
    {
        List<float> lines = [.. Enumerable.Range(0, (int)((to - from) / CellSize) + 1).Select(i => from + i * CellSize)];
        for (float step = 2 * CellSize; lines[^1] < to + Margin; step += CellSize / 2)
            lines = [lines[0] - step, .. lines, lines[^1] + step];
        return [.. lines];
    }

    private static int CellOf(float[] lines, float value)
    {
        int found = Array.BinarySearch(lines, value);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
    }

    private static bool IsSplitRising(int column, int row) => Noise.Cell(column, row, 3) < 0.5f;

    private static float SlopeOf(Vector3[] facet)
    {
        Vector3 normal = Vector3.Cross(facet[1] - facet[0], facet[2] - facet[0]);
        return new Vector2(normal.X, normal.Z).Length() / normal.Y;
    }

    private float Shape(float x, float z)
    {
        float outside = MathF.Max(MathF.Abs(x), MathF.Max(Start - z, z - Runway.End));
        float height = level.Relief(x, z) * Noise.Fade(CorridorHalfWidth, FullReliefAt, outside);
        float wild = Noise.Fade(CorridorHalfWidth, FineHalfWidth, outside);
        float meander = wild * 45 * MathF.Sin(x / 85);
        foreach ((float from, float to) in level.Runway.Channels)
        {
            float inside = MathF.Min(z + meander - from, to - z - meander);
            height = MathF.Min(height, Maths.Lerp(height, ChannelDepth, Maths.InverseLerp(-wild * 50, CellSize, inside)));
        }

        return height;
    }

    private Vector3 Corner(int column, int row) => new(columns[column], heights[column, row], rows[row]);

    /// <summary>One of a cell's two triangles, facing up.</summary>
    private Vector3[] Facet(int column, int row, bool first)
    {
        (Vector3 a, Vector3 b) = (Corner(column, row), Corner(column, row + 1));
        (Vector3 c, Vector3 d) = (Corner(column + 1, row + 1), Corner(column + 1, row));
        if (IsSplitRising(column, row))
            return first ? [a, b, c] : [a, c, d];
        return first ? [a, b, d] : [b, c, d];
    }
}
