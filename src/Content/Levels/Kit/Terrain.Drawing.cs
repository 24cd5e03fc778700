/*
 * Draws the land and water around the runway as flat-coloured facets. Draw takes each cell outside
 * the level corridor as two triangles, DrawFacet slices them into bands at the contours and the
 * water level, and Split makes each cut. Every band gets one colour from the level and joins the
 * chunk for its place and finish.
 */
namespace Hangtime.Content;

public sealed partial class Terrain
{
    private const float LandMottle = 0.035f;
    private const float WaterMottle = 0.02f;

    /// <summary>Draws everything but the level parts of the corridor, which are the runway's to draw.</summary>
    public void Draw(SceneryChunks chunks)
    {
        // Must ascend, as each cut works on what the last left above it. The final one takes all
        // that remains.
        float[] cuts = [.. level.Contours.Append(WaterLevel).Order(), float.MaxValue];
        for (int column = 0; column + 1 < columns.Length; column++)
        {
            for (int row = 0; row + 1 < rows.Length; row++)
            {
                Vector3 center = (Corner(column, row) + Corner(column + 1, row + 1)) / 2;
                // Grid lines fall on the corridor's edges at -30 and 30, so a cell's centre
                // decides for the whole cell.
                if (MathF.Abs(center.X) < CorridorHalfWidth && level.Runway.Covers(center.Z))
                    continue;
                DrawFacet(chunks, Facet(column, row, first: true), cuts, Noise.Cell(column, row, 1));
                DrawFacet(chunks, Facet(column, row, first: false), cuts, Noise.Cell(column, row, 2));
            }
        }
    }

    private void DrawFacet(SceneryChunks chunks, Vector3[] facet, float[] cuts, float shade)
    {
        Vector3 center = (facet[0] + facet[1] + facet[2]) / 3;
        float slope = SlopeOf(facet);
        Vector3[] rest = facet;
        foreach (float cut in cuts)
        {
            (Vector3[] band, rest) = Split(rest, cut);
            if (band.Length < 3)
                continue;
            // The water level is itself a cut, so no band straddles it and the average height
            // tells wet from dry.
            var spot = new Spot(center.X, center.Z, band.Average(corner => corner.Y), slope);
            Color color = Noise.Mottle(level.Paint(spot), shade, spot.IsFlooded ? WaterMottle : LandMottle);
            Finish finish = spot.IsFlooded ? level.Runway.IsLava ? Finish.Lava : Finish.Water : Finish.Ground;
            // The bed is raised to a flat surface only here, after Paint has seen its true depth.
            chunks.For(center, finish).Face([.. band.Select(corner => corner with { Y = MathF.Max(corner.Y, WaterLevel) })], color);
        }
    }

    private static (Vector3[] Below, Vector3[] Above) Split(Vector3[] face, float height)
    {
        if (face.All(corner => corner.Y >= height))
            return ([], face);
        List<Vector3> below = [], above = [];
        for (int i = 0; i < face.Length; i++)
        {
            (Vector3 from, Vector3 to) = (face[i], face[(i + 1) % face.Length]);
            (from.Y < height ? below : above).Add(from);
            // A corner exactly at the cut counts as above. Heights 0, 4, 4 cut at 2 give a
            // triangle below and a quad above, both in the face's winding.
            if (from.Y < height == to.Y < height)
                continue;
            Vector3 crossing = Maths.Lerp(from, to, Maths.InverseLerp(from.Y, to.Y, height));
            below.Add(crossing);
            above.Add(crossing);
        }

        return ([.. below], [.. above]);
    }
}
