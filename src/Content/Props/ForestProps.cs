/*
 * Builds log stacks in two sizes and ice-fishing huts in three colours, each once as a static
 * property, with the cut ends and doors towards -Z.
 */
namespace Hangtime.Content;

/// <summary>What stands about a northern logging camp: stacks of logs and the huts that fishers drag onto the ice.</summary>
public static class ForestProps
{
    private static readonly Color Bark = Color.Hex(0x7a5230);
    private static readonly Color Cut = Color.Hex(0xe8c890);

    /// <summary>
    /// Range takes a start and a count, so the stacks have 3 and 4 rows, thus 6 and 10 logs.
    /// </summary>
    public static Prop[] LogStacks { get; } = [.. Enumerable.Range(3, 2).Select(rows => new Prop(Finish.Detail, mesh =>
    {
        for (int row = 0; row < rows; row++)
        {
            for (int log = 0; log < rows - row; log++)
            {
                // Centres each row: with 3 rows, row 1 has two logs at -0.45 and 0.45, over the
                // gaps of the row below.
                float x = (log - (rows - 1 - row) / 2f) * 0.9f;
                float y = 0.45f + row * 0.78f;
                mesh.Cylinder(new(x, y, -3), new(x, y, 3), 0.45f, Bark, 7);
                mesh.Cylinder(new(x, y, -3.01f), new(x, y, -2.99f), 0.36f, Cut, 7);
            }
        }
    }))];

    public static Prop[] IceHuts { get; } = Prop.InColors(Finish.Matt, (mesh, color) =>
    {
        mesh.Box(new(0, 1.1f, 0), new(2.4f, 2.2f, 2), color);
        mesh.TaperedBox(new(0, 2.5f, 0), new(2.6f, 0.6f, 2.2f), new(0.1f, 1), Color.Hex(0x4a4a4a));
        mesh.Box(new(0, 0.9f, -1.01f), new(0.7f, 1.6f, 0.04f), color.Darker(0.35f));
        mesh.Cylinder(new(0.8f, 2.5f, 0.5f), new(0.8f, 3.4f, 0.5f), 0.1f, CarColors.Steel);
    }, 0xd9262e, 0x2f5fa8, 0xf2c230);
}
