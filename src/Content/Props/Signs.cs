/*
 * Builds the runway's boards, finish gate and net in a colour the caller chooses. Each call makes
 * a new Prop with its own meshes, so keep the result where it is placed more than once. Solid
 * parts go into the body and lettering into the lights, and Chequer colours the gate's squares.
 */
namespace Hangtime.Content;

/// <summary>The furniture of the runway.</summary>
public static class Signs
{
    private static readonly Color Ink = Color.Hex(0x23283A);

    /// <summary>
    /// Parity alone decides, so a running index gives a true chequer only where the rows or columns
    /// it counts through have an odd length.
    /// </summary>
    public static Color Chequer(int square) => square % 2 == 0 ? Color.White : Ink;

    public static Prop DistanceBoard(int metres, Color color) => new(Finish.Matt,
        mesh =>
        {
            // The posts end at 2.4, just inside the board that starts at 2.3, which hides their
            // open tops.
            mesh.BothSides(() => mesh.Beam(new(2.8f, 0, 0), new(2.8f, 2.4f, 0), 0.35f, Color.White, capped: false));
            mesh.Extrude([.. Outline.Chamfered(new(8.4f, 3.8f), 0.5f).Select(point => point + new Vector2(0, 4.2f))], -0.2f, 0.2f, color);
        },
        lights =>
        {
            // The board's front is at z = -0.2, so the digits float 0.1 before it.
            using (lights.At(new(0, 4.2f, -0.3f), scale: 2.2f))
                lights.Letters($"{metres}", Color.White);
        });

    public static Prop FinishGate(Color color) => new(Finish.Landmark,
        mesh =>
        {
            mesh.Box(new(0, 21, 0), new(30, 6, 1), color);
            mesh.BothSides(() =>
            {
                using (mesh.At(new(16.5f, 0, 0)))
                {
                    Vector2[] tower = [.. Enumerable.Range(0, 11).Select(level => new Vector2(2, level * 2.6f))];
                    mesh.Lathe(tower, (ring, side) => Chequer(ring + side));
                    mesh.Cone(new(0, 26, 0), new(0, 31, 0), 2.8f, color).Beam(new(0, 30, 0), new(0, 37, 0), 0.25f, Color.White);
                    // Squares fill columns of three from the bottom: i / 3 is the column and i % 3
                    // the row. Square 3 starts the second column dark, beside the white square 0.
                    for (int i = 0; i < 12; i++)
                        mesh.Sheet(Outline.Rectangle(new(1.4f)).On(new(0.8f + i / 3 * 1.4f, 33.4f + i % 3 * 1.4f, 0), Vector3.Right, Vector3.Up), Chequer(i));
                }
            });
            // Two rows of 20 squares edge the banner, which spans 18 to 24: the first is centred
            // at 17.25, the second at 24.75.
            for (int i = 0; i < 40; i++)
                mesh.Box(new(i % 20 * 1.5f - 14.25f, 17.25f + i / 20 * 7.5f, 0), new(1.5f, 1.5f, 1), Chequer(i));
        },
        lights =>
        {
            foreach (float heading in (float[])[0, 180])
            {
                // The turn has to come first, so that the step of 0.65 inside it leads out of
                // either face, 0.15 clear of the banner.
                using (lights.At(Vector3.Up * 21, new(0, heading, 0)))
                using (lights.At(Vector3.Back * 0.65f, scale: 4))
                    lights.Letters("FINISH", Color.White);
            }
        })
    {
        // The camera may pass between the towers and under the banner, where a flight often ends.
        Solids =
        [
            new(new(-22, 0, -2.8f), new(-13.7f, 38, 2.8f)),
            new(new(13.7f, 0, -2.8f), new(22, 38, 2.8f)),
            new(new(-16.5f, 16.5f, -0.5f), new(16.5f, 25.5f, 0.5f)),
        ],
    };

    public static Prop SafetyNet(Color color) => new(Finish.Landmark, mesh =>
    {
        const float Height = 240;
        mesh.BothSides(() => mesh.Taper(new(40, 0, 0), new(40, Height + 8, 0), 4, 1.5f, color));
        // Steps of 8 are exact in a float, so the last rope lies right at Height. That holds only
        // while Height is a multiple of 8.
        for (float y = 0; y <= Height; y += 8)
            mesh.Beam(new(-40, y, 0), new(40, y, 0), 0.5f, Color.White, capped: false);
        for (float x = -32; x <= 32; x += 8)
            mesh.Beam(new(x, 0, 0), new(x, Height, 0), 0.5f, Color.White, capped: false);
    });
}
