/*
 * Describes a car through Design, whose Details callback draws the lamps and trim, then the
 * ladder, bell, beacon and side cylinders, from plain shapes placed by hand.
 */
namespace Hangtime.Content;

/// <summary>A short fire engine with a ladder on the roof and a bell on the nose.</summary>
internal static class Blazer
{
    private static readonly Color Engine = Color.Hex(0xe0242a);

    /// <summary>
    /// Two Shape sections only 0.1 apart, at z 0.6 and 0.7, drop the body from 1.76 to 1.3, which
    /// makes a step where the cabin begins.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Blazer",
        Weight = 1500,
        Boost = 1.03f,
        Shape =
        [
            new(-2.3f, 0.94f, 0.46f, 1.7f), new(-2.2f, 0.98f, 0.4f, 1.76f), new(0.6f, 0.98f, 0.38f, 1.76f),
            new(0.7f, 0.98f, 0.38f, 1.3f), new(1.9f, 0.96f, 0.4f, 1.24f), new(2.2f, 0.88f, 0.46f, 1.08f),
        ],
        Cabin = new(0.6f, 0.7f, 1.1f, 1.5f, 2.2f) { Roof = Color.White, Lean = 0.08f, Windows = [(0.1f, 1)] },
        Front = new(1.4f, 0.9f, 0.46f, 0.42f),
        Rear = new(-1.4f, 0.9f, 0.46f, 0.42f),
        Paint = Engine,
        Sills = CarColors.Chrome,
        Arches = Engine.Darker(0.2f),
        Rims = CarColors.Chrome,
        Details = car =>
        {
            car.RoundHeadlights(0.64f, 0.9f, 0.15f);
            car.Grille(0.82f, 0.9f, 0.3f, bars: 5);
            car.BarTailLights(0.78f, 1.0f, 0.12f, 0.3f);
            car.Bumpers(CarColors.Chrome, 0.2f);
            car.Booster(new(0.34f, 0.9f, -2.6f), 0.21f, 1, CarColors.Chrome);
            car.Body.BothSides(() => car.Body.Beam(new(0.5f, 1.86f, -2.3f), new(0.5f, 1.86f, 1.2f), 0.07f, CarColors.Chrome));
            // Ten rungs, from z -2.1 to 1.05; the next would fall at 1.4, past the rails' end at
            // 1.2. They span x -0.5 to 0.5 to meet both rails.
            for (float z = -2.1f; z < 1.2f; z += 0.35f)
                car.Body.Beam(new(-0.5f, 1.86f, z), new(0.5f, 1.86f, z), 0.04f, CarColors.Chrome);
            car.Body.Sphere(new(0, 1.1f, 2.3f), 0.16f, Color.Hex(0xffc531));
            // Spans heights 2.22 to 2.38, just above the roof at 2.2, and goes into the Lamps
            // mesh, not Body.
            car.Lamps.BevelBox(new(0, 2.3f, 1.1f), new(0.9f, 0.16f, 0.26f), 0.05f, Color.Hex(0x35b0ff));
            // The axis lies almost on the body's flank, so about half of the cylinder shows.
            car.Body.BothSides(() => car.Body.Cylinder(new(0.99f, 1.2f, -1.6f), new(0.99f, 1.2f, -0.6f), 0.3f, Color.White, 10));
        },
    };
}
