/*
 * Draws the meshes for the start tower and the ramp pieces, which Build places in the scene and
 * pairs with colliders. Build calls DrawPiece once for each parity and alternates the two looks
 * down the chain. DrawTower reads Height to reach the ground and calls Chequers to mark the deck,
 * while the lamps are a separate mesh because they take the glow finish. Slab and deck both have
 * their top at y = 0, level with the deck's collider.
 */
namespace Hangtime.Content;

public sealed partial record DrawnRamp
{
    private const float RailHeight = 1;
    /// <summary>
    /// Added at both ends of a piece, so a slab 4 m long runs from -0.12 to 4.12 and neighbours
    /// share 0.24 m when the chain is straight.
    /// </summary>
    private const float Overlap = 0.12f;
    private const float StoreyHeight = 8;

    private static readonly Color Ink = Color.Hex(0x23283A);

    /// <summary>One hinged piece: a slab with kerbs, rails and a centre dash, slightly longer than its step so joints never gape.</summary>
    private static void DrawPiece(MeshBuilder mesh, Ramp colours, int parity)
    {
        Color road = parity == 0 ? colours.Surface : colours.Surface.Lighter(0.06f);
        mesh.Box(new(0, -0.3f, PieceLength / 2), new(2 * HalfWidth, 0.6f, PieceLength + 2 * Overlap), road);
        mesh.Box(new(0, -0.75f, PieceLength / 2), new(2 * HalfWidth - 1.2f, 0.3f, PieceLength - 0.4f), colours.Supports);
        // Raised 2 cm so that it does not flicker against the slab's top at y = 0.
        mesh.Quad(new(-0.15f, 0.02f, 0.8f), new(-0.15f, 0.02f, PieceLength - 0.8f), new(0.15f, 0.02f, PieceLength - 0.8f), new(0.15f, 0.02f, 0.8f), colours.Markings);
        mesh.BothSides(() =>
        {
            Color kerb = parity == 0 ? colours.Trim : colours.Markings;
            mesh.Box(new(HalfWidth + 0.2f, 0.1f, PieceLength / 2), new(0.4f, 0.8f, PieceLength + 2 * Overlap), kerb);
            // One post at the near end is enough, as the next piece brings its own.
            mesh.Beam(new(HalfWidth + 0.2f, 0.5f, 0.2f), new(HalfWidth + 0.2f, 0.5f + RailHeight, 0.2f), 0.12f, colours.Markings, capped: false);
            mesh.Beam(new(HalfWidth + 0.2f, 0.5f + RailHeight, -Overlap), new(HalfWidth + 0.2f, 0.5f + RailHeight, PieceLength + Overlap), 0.16f, colours.Trim, capped: false);
            mesh.Sphere(new(HalfWidth + 0.2f, 0.5f, 0), 0.28f, Ink, 6);
        });
    }

    /// <summary>A braced steel tower under the deck, with a pennant on each corner and a fence round the back.</summary>
    private void DrawTower(MeshBuilder mesh, Ramp colours)
    {
        const float Back = DeckBack, Front = DeckFront;
        mesh.Box(new(0, -0.4f, (Back + Front) / 2), new(2 * HalfWidth + 2, 0.8f, Front - Back), colours.Supports.Lighter(0.3f));
        mesh.Box(new(0, 0.5f, Back - 0.3f), new(2 * HalfWidth + 2, 1.6f, 0.6f), colours.Trim);
        for (float z = Back + 1; z < Front; z += 2)
            mesh.Quad(new(-HalfWidth, 0.01f, z), new(-HalfWidth, 0.01f, z + 0.8f), new(HalfWidth, 0.01f, z + 0.8f), new(HalfWidth, 0.01f, z), colours.Surface);
        Chequers(mesh, colours, -1.2f);
        mesh.BothSides(() =>
        {
            foreach (float z in new[] { Back + 0.5f, Front - 0.8f })
            {
                var head = new Vector3(HalfWidth + 0.6f, -0.8f, z);
                // The leg leans out 5 cm for each metre of Height, so the foot block below uses
                // the same offset.
                mesh.Beam(head with { Y = -Height, X = head.X + Height * 0.05f }, head, 0.8f, colours.Supports, capped: false);
                // Braces count up from the ground and stop below the deck: a Height of 24 gives
                // -16 and -8, and 9 or less gives none. The two 0.8 terms cancel, leaving head.X -
                // 0.05 * y, which follows the lean.
                for (float y = -Height + StoreyHeight; y < -1; y += StoreyHeight)
                    mesh.Beam(new(head.X + (0.8f - y) * 0.05f - 0.8f * 0.05f, y, z), new(0, y, z), 0.4f, colours.Supports.Lighter(0.12f), capped: false);
                mesh.TaperedBox(new(head.X + Height * 0.05f, -Height + 0.5f, z), new(2.4f, 1, 2.4f), new(0.7f), colours.Markings.Darker(0.2f));
            }

            // Each diagonal falls nearly a storey from back to front, the lowest ending 0.5 m
            // above the ground.
            for (float y = -Height + StoreyHeight; y < -1; y += StoreyHeight)
                mesh.Beam(new(HalfWidth + 0.6f, y, Back + 0.5f), new(HalfWidth + 0.6f, y - StoreyHeight + 0.5f, Front - 0.8f), 0.3f, colours.Supports.Lighter(0.2f), capped: false);
            mesh.Beam(new(HalfWidth + 0.8f, 0, Back), new(HalfWidth + 0.8f, 0, Front), 0.2f, colours.Trim);
            mesh.Beam(new(HalfWidth + 0.8f, RailHeight, Back), new(HalfWidth + 0.8f, RailHeight, Front), 0.2f, colours.Trim);
            // Pennants at the back, where the camera never passes on its way over the edge.
            using (mesh.At(new Vector3(HalfWidth + 0.8f, 0, Back + 0.4f)))
            {
                mesh.Beam(default, new(0, 5, 0), 0.14f, colours.Markings, capped: false);
                mesh.Sheet([new(0, 5, 0), new(1.3f, 4.6f, -0.3f), new(1.3f, 2.6f, -0.3f), new(0, 2, 0)], Color.Hex(0xFFD233));
            }
        });
    }

    private static void Chequers(MeshBuilder mesh, Ramp colours, float z)
    {
        const int Squares = 8;
        const float Square = 2 * HalfWidth / Squares;
        for (int i = 0; i < 2 * Squares; i++)
        {
            // Integer division gives row 0 or 1 before the scaling by Square. The height of 0.02
            // clears the deck stripes at 0.01.
            Vector3 center = new((i % Squares + 0.5f) * Square - HalfWidth, 0.02f, z + i / Squares * Square);
            // Adding the row shifts the pattern: squares 1 and 9 share a column, but their sums of
            // 1 and 10 give different colours.
            mesh.Facing(Vector3.Up, Outline.Rectangle(new(Square)).Level(center), (i + i / Squares) % 2 == 0 ? colours.Markings : Ink);
        }
    }

    private static void DrawTowerLamps(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        // Listed from the lowest lamp up, 0.3 m apart.
        int[] signals = [0x3BEA6B, 0xFFC421, 0xFF4438];
        for (int i = 0; i < signals.Length; i++)
            mesh.Sphere(new(HalfWidth + 1.1f, 0.35f + i * 0.3f, DeckFront - 0.3f), new Vector3(0.13f, 0.13f, 0.06f), Color.Hex(signals[i]));
    });
}
