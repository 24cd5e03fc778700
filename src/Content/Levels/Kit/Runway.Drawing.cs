/*
 * Paints the landing strip: plain grass before the lip, then paving, kerbs, verges, distance marks
 * and a chequered finish. Draw walks down the track and asks Covers before laying a slab or a
 * number, which leaves the channels to the terrain. The flat paint goes into the landscape's
 * shared chunks, so it must be drawn before those become meshes.
 */
namespace Hangtime.Content;

public sealed partial record Runway
{
    private const float Slab = 10;
    private const float KerbWidth = 1.2f;
    private const int BoardSpacing = 50;

    private static void Tile(MeshBuilder mesh, float left, float right, float z, float length, Color color) =>
        mesh.Quad(new(left, 0, z), new(left, 0, z + length), new(right, 0, z + length), new(right, 0, z), color);

    private void Draw(Landscape land)
    {
        for (float z = Terrain.Start; z < End; z += Slab)
        {
            // Channels span whole 20 m cells, so a slab's middle speaks for all of it: one from
            // 100 to 120 drops the slabs at 100 and 110.
            if (Covers(z + Slab / 2))
                DrawSlab(land, z);
        }

        // Marks come every 50 m until 200 m past the level's length, then every 100 m: for a
        // length of 400 they run 550, 600, 700.
        for (int metres = BoardSpacing; metres < End; metres += metres < land.Level.Length + 200 ? BoardSpacing : 2 * BoardSpacing)
        {
            // The number lies just before its line, so both sides need ground. At a finish line
            // the chequers take its place.
            if ((metres != land.Level.Length || land.Level.IsWonAtTarget) && Covers(metres - Slab) && Covers(metres + 1))
                DrawDistance(land, metres);
        }

        if (!land.Level.IsWonAtTarget)
            DrawFinishLine(land);
    }

    private void DrawSlab(Landscape land, float z)
    {
        const float Edge = HalfWidth - KerbWidth;
        int row = Maths.RoundToInt(z / Slab);
        MeshBuilder paving = land.Chunks.For(Vector3.Forward * z, Finish.Ground);
        Color mown = row % 2 == 0 ? Verge : Verge.Darker(0.05f);
        if (z < 0)
        {
            Tile(paving, -Side, Side, z, Slab, mown);
            return;
        }

        Tile(paving, -Edge, Edge, z, Slab, Noise.Mottle(Surface, Noise.Cell(0, row), 0.04f));
        paving.BothSides(() =>
        {
            Tile(paving, Edge, HalfWidth, z, Slab / 2, land.Level.Ramp.Trim);
            Tile(paving, Edge, HalfWidth, z + Slab / 2, Slab / 2, Markings);
            Tile(paving, HalfWidth, Side, z, Slab, mown);
        });

        // In the slab at 40 the dash would run from 43 to 47, under the number centred on 45.
        bool underNumber = (z + Slab) % BoardSpacing == 0;
        if (!underNumber)
            Tile(land.Chunks.For(Vector3.Forward * z, Finish.Markings), -0.2f, 0.2f, z + 3, 4, Markings);
    }

    private void DrawDistance(Landscape land, int metres)
    {
        MeshBuilder paint = land.Chunks.For(Vector3.Forward * metres, Finish.Markings);
        Tile(paint, KerbWidth - HalfWidth, HalfWidth - KerbWidth, metres - 0.3f, 0.6f, Markings);
        using (paint.At(new(0, 0.01f, metres - 5), new(90, 0, 0), 5))
            paint.Letters($"{metres}", Markings);

        // Turned to be read both from behind and from the camera that swings out to the left in flight.
        land.Place(Signs.DistanceBoard(metres, land.Level.Ramp.Trim), HalfWidth + 6, metres, 40);
    }

    private static void DrawFinishLine(Landscape land)
    {
        const float Square = 2.5f;
        float length = land.Level.Length;
        MeshBuilder paint = land.Chunks.For(Vector3.Forward * length, Finish.Markings);
        // Lifted clear of the slabs, which lie at height 0.
        using (paint.At(Vector3.Up * 0.02f))
        {
            for (int row = 0; row < 4; row++)
            {
                for (int column = -6; column < 6; column++)
                    Tile(paint, column * Square, (column + 1) * Square, length + row * Square, Square, Signs.Chequer(row + column));
            }
        }
    }
}
