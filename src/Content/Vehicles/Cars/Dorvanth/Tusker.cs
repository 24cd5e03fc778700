/*
 * Defines one off-road car and the gear it carries. Design holds the measurements and colours, and
 * its Details callback fits the stock parts, then hands the body mesh to Spare and Rack. Both
 * place their pieces in the car's own coordinates, so they depend on the tail at z -2 and the roof
 * at 2.26.
 */
namespace Hangtime.Content;

/// <summary>A square-built four-by-four with a spare wheel on the tailgate and a roof rack of jerrycans.</summary>
internal static class Tusker
{
    private static readonly Color Olive = Color.Hex(0x7c8f3a);
    private static readonly Color Sand = Color.Hex(0xe6cf94);

    public static CarDesign Design => new()
    {
        Name = "Tusker",
        Weight = 1500,
        Boost = 1.06f,
        IsWide = true,
        Shape =
        [
            new(-2, 0.96f, 0.62f, 1.36f), new(-1.92f, 1, 0.56f, 1.4f), new(1.3f, 1, 0.56f, 1.4f),
            new(1.9f, 0.98f, 0.58f, 1.34f), new(2.05f, 0.92f, 0.64f, 1.24f),
        ],
        Cabin = new(-1.9f, -1.85f, 0.6f, 0.78f, 2.26f) { Roof = Sand, Lean = 0.04f, Windows = [(0, 0.4f), (0.44f, 1)] },
        Front = new(1.3f, 0.98f, 0.54f, 0.46f),
        Rear = new(-1.25f, 0.98f, 0.54f, 0.46f),
        Paint = Olive,
        Sills = CarColors.Trim,
        Arches = CarColors.Trim,
        Wheels = WheelStyle.Knobbly,
        Rims = Sand,
        Details = car =>
        {
            car.RoundHeadlights(0.66f, 1.14f, 0.16f);
            car.Grille(1.1f, 0.84f, 0.4f, bars: 7);
            car.BarTailLights(0.78f, 1.2f, 0.12f, 0.26f);
            car.Bumpers(CarColors.Trim, 0.24f);
            car.Exhausts(0.56f, 0.5f);
            // Set to the left to clear the spare wheel: the tyre reaches x -0.12 (0.3 less 0.42),
            // and the booster's edge is at about -0.23.
            car.Booster(new(-0.45f, 1.05f, -2.3f), 0.22f, 1, Sand);
            Spare(car.Body);
            Rack(car.Body);
        },
    };

    private static void Spare(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0.3f, 1.2f, -2.02f), new(0.3f, 1.2f, -2.28f), 0.42f, CarColors.Rubber, 14);
        // The hub starts 0.01 inside the tyre's outer face at z -2.28 and ends 0.03 beyond it, so
        // it shows without a gap.
        mesh.Cylinder(new(0.3f, 1.2f, -2.27f), new(0.3f, 1.2f, -2.31f), 0.24f, Sand, 14);
    }

    private static void Rack(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.Beam(new(0.82f, 2.36f, -1.75f), new(0.82f, 2.36f, 0.5f), 0.05f, CarColors.Trim));
        // The cast is needed because a collection expression has no type of its own for foreach to
        // use. These bars run the full width from -0.82 to 0.82, so they are drawn once, outside
        // BothSides.
        foreach (float z in (float[])[-1.6f, -0.6f, 0.4f])
            mesh.Beam(new(-0.82f, 2.36f, z), new(0.82f, 2.36f, z), 0.04f, CarColors.Trim);
        // Cans are 0.26 wide and 0.35 apart, leaving gaps of 0.09. Their undersides are at 2.37,
        // level with the rack.
        foreach (float x in (float[])[-0.5f, -0.15f, 0.2f])
            mesh.BevelBox(new(x, 2.58f, -1.2f), new(0.26f, 0.42f, 0.5f), 0.04f, Color.Hex(0xd8412e));
    }
}
