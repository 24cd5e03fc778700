/*
 * Defines one tall hatchback. Design holds the measurements and colours, and its Details callback
 * adds lamps, grille, bumpers, a spare wheel, a loaded roof rack and a booster. These extras are
 * placed by fixed numbers against the tail at z -1.45 and the roof at 2.0, so they need moving if
 * either changes.
 */
namespace Hangtime.Content;

/// <summary>A stubby three-door hatch on tall springs, with a spare wheel on its tailgate and a ladder to its roof rack.</summary>
internal static class Hopper
{
    private static readonly Color Moss = Color.Hex(0x8fbf4a);

    public static CarDesign Design => new()
    {
        Name = "Hopper",
        Weight = 610,
        Boost = 1.05f,
        Shape =
        [
            new(-1.45f, 0.74f, 0.5f, 1.16f), new(-1.35f, 0.8f, 0.46f, 1.24f), new(0.4f, 0.82f, 0.46f, 1.24f),
            new(1.2f, 0.8f, 0.48f, 1.12f), new(1.5f, 0.7f, 0.52f, 0.98f),
        ],
        Cabin = new(-1.35f, -1.3f, 0.25f, 0.6f, 2.0f) { Lean = 0.1f, Roof = Color.White, Windows = [(0, 0.45f), (0.45f, 1)] },
        Front = new(0.98f, 0.84f, 0.44f, 0.36f),
        Rear = new(-0.98f, 0.84f, 0.44f, 0.36f),
        Paint = Moss,
        Sills = CarColors.Trim,
        Arches = CarColors.Trim,
        Wheels = WheelStyle.Knobbly,
        Rims = Color.White,
        Details = car =>
        {
            car.RoundHeadlights(0.5f, 0.96f, 0.15f);
            car.BarTailLights(0.62f, 1.0f, 0.14f, 0.3f);
            car.Grille(0.86f, 0.7f, 0.18f, bars: 2);
            car.Bumpers(CarColors.Trim, 0.16f);
            car.Body.Cylinder(new(0, 1.05f, -1.5f), new(0, 1.05f, -1.72f), 0.36f, CarColors.Trim, 14);
            // Begins at z -1.72, exactly where the tyre ends, so the two must be moved as a pair.
            car.Body.Cylinder(new(0, 1.05f, -1.72f), new(0, 1.05f, -1.76f), 0.2f, Color.White, 12);
            car.Body.BothSides(() => car.Body.Beam(new(0.6f, 2.04f, -1.1f), new(0.6f, 2.04f, 0.1f), 0.04f, CarColors.Steel));
            // The load's underside is at 2.03, a little below the centre of the rails at 2.04, so
            // it looks held between them.
            car.Body.Box(new(0, 2.1f, -0.5f), new(1.0f, 0.14f, 0.8f), Color.Hex(0xe8a040));
            // Set to one side to miss the spare: the tyre reaches x 0.36 and the booster starts at
            // about 0.41.
            car.Booster(new(0.55f, 0.7f, -1.6f), 0.14f, 0.9f, Moss);
        },
    };
}
