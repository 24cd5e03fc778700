/*
 * Defines one car and the load on its roof. Design holds the measurements and colours, and its
 * Details callback fits the standard parts before handing the body mesh to Boards. Boards lays the
 * two rails and calls Board twice, which shapes a single surfboard about its own origin and places
 * it.
 */
namespace Hangtime.Content;

/// <summary>A wood-sided estate with two surfboards on the roof, off to the coast.</summary>
internal static class Longboard
{
    private static readonly Color Seafoam = Color.Hex(0x5fd6c0);
    private static readonly Color Walnut = Color.Hex(0x9a5f34);

    public static CarDesign Design => new()
    {
        Name = "Longboard",
        Weight = 1300,
        Boost = 1.05f,
        Shape =
        [
            new(-2.35f, 0.88f, 0.44f, 1.06f), new(-2.2f, 0.94f, 0.34f, 1.12f), new(0.8f, 0.94f, 0.3f, 1.12f),
            new(2.05f, 0.9f, 0.32f, 1.0f), new(2.3f, 0.8f, 0.4f, 0.86f),
        ],
        Cabin = new(-2.2f, -2.1f, 0.3f, 0.95f, 1.84f) { Roof = CarColors.Cream, Lean = 0.18f, Windows = [(0, 0.3f), (0.34f, 0.64f), (0.68f, 1)] },
        Front = new(1.45f, 0.86f, 0.42f),
        Rear = new(-1.45f, 0.86f, 0.42f),
        Paint = Seafoam,
        Doors = Walnut,
        Arches = Seafoam.Darker(0.2f),
        Wheels = WheelStyle.Classic,
        Rims = CarColors.Cream,
        Details = car =>
        {
            car.RoundHeadlights(0.62f, 0.76f, 0.14f);
            car.Grille(0.64f, 0.8f, 0.2f, bars: 6);
            car.RoundTailLights(0.66f, 0.86f, 0.1f);
            car.Bumpers(CarColors.Chrome, 0.16f);
            car.Exhausts(0.5f, 0.3f);
            car.Booster(new(0, 0.8f, -2.62f), 0.22f, 1, CarColors.Cream);
            Boards(car.Body);
        },
    };

    private static void Boards(MeshBuilder mesh)
    {
        // The rails are centred at y 1.9, just above the cabin's 1.84, and the boards start higher
        // still at 1.98 and 2.02. Raising the roof means raising all three heights.
        mesh.BothSides(() => mesh.Beam(new(0.6f, 1.9f, -1.8f), new(0.6f, 1.9f, 0.2f), 0.05f, CarColors.Trim));
        Board(mesh, new(0.32f, 1.98f, -0.55f), Color.Hex(0xff7a45), 4);
        Board(mesh, new(-0.3f, 2.02f, -0.7f), Color.Hex(0xffe14d), -3);
    }

    private static void Board(MeshBuilder mesh, Vector3 at, Color color, float yaw)
    {
        // Nine points go once round the board, from the nose at 1.5 to the tail at -1.35 and back,
        // with the two sides mirrored in x.
        Vector2[] plan = Outline.Of((0, 1.5f), (0.2f, 1.2f), (0.27f, 0.4f), (0.24f, -1.1f), (0.12f, -1.35f), (-0.12f, -1.35f), (-0.24f, -1.1f), (-0.27f, 0.4f), (-0.2f, 1.2f));
        // Inside this block coordinates are relative to the board. Leaving it ends the placement,
        // so the next board starts again from the car's own axes.
        using (mesh.At(at, new Vector3(0, yaw, 0)))
        {
            mesh.Loft([plan.Level(Vector3.Zero), plan.Level(Vector3.Up * 0.06f)], color);
            // The stripe spans y 0.004 to 0.066 while the board is 0.06 thick, so it stands 0.006
            // proud on top instead of sharing that surface.
            mesh.Box(new(0, 0.035f, 0), new(0.04f, 0.062f, 2.6f), Color.White);
        }
    }
}
