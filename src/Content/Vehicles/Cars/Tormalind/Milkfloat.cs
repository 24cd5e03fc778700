/*
 * Describes an electric float through Design, whose Details callback draws the lamps and trim,
 * then the canopy, its posts and a load of three crates with four bottles each.
 */
namespace Hangtime.Content;

/// <summary>A dairy's electric milk float, crates rattling in the back.</summary>
internal static class Milkfloat
{
    private static readonly Color Sky = Color.Hex(0x6ac4f0);

    public static CarDesign Design => new()
    {
        Name = "Milkfloat",
        Weight = 1100,
        IsElectric = true,
        Shape =
        [
            new(-1.9f, 0.84f, 0.4f, 0.95f), new(-1.8f, 0.9f, 0.34f, 1), new(0.7f, 0.9f, 0.32f, 1),
            new(1.6f, 0.88f, 0.34f, 1.02f), new(1.9f, 0.8f, 0.4f, 0.94f),
        ],
        Cabin = new(0.55f, 0.62f, 1.2f, 1.5f, 2.02f) { Roof = Color.White, Pillars = Color.White, Lean = 0.05f, Windows = [(0.1f, 1)] },
        Front = new(1.15f, 0.84f, 0.36f),
        Rear = new(-1.2f, 0.84f, 0.36f),
        Paint = Color.White,
        Sills = Sky,
        Stripes = Sky,
        Arches = Sky,
        Rims = Sky,
        Flame = Color.Hex(0x6ad0ff),
        Details = car =>
        {
            car.RoundHeadlights(0.62f, 0.8f, 0.13f);
            car.BarTailLights(0.7f, 0.8f, 0.12f, 0.14f);
            car.Bumpers(CarColors.Trim, 0.14f);
            car.Booster(new(0, 0.78f, -2.2f), 0.2f, 1, Sky);
            // The underside lies at 2.02, which is both the cab's roof height and the top of the
            // rear posts, so the canopy rests on both.
            car.Body.Box(new(0, 2.06f, -0.6f), new(1.8f, 0.08f, 2.8f), Sky);
            car.Body.BothSides(() => car.Body.Beam(new(0.82f, 1.0f, -1.8f), new(0.82f, 2.02f, -1.8f), 0.06f, CarColors.Steel));
            for (int crate = 0; crate < 3; crate++)
            {
                // Crates are 0.56 deep and 0.62 apart, which leaves gaps of 0.06; their centres
                // lie at z -1.5, -0.88 and -0.26.
                car.Body.BevelBox(new(0, 1.2f, -1.5f + crate * 0.62f), new(1.3f, 0.38f, 0.56f), 0.03f, Color.Hex(0xff6f3d));
                for (int bottle = 0; bottle < 4; bottle++)
                    car.Body.Cylinder(new(-0.45f + bottle * 0.3f, 1.38f, -1.5f + crate * 0.62f), new(-0.45f + bottle * 0.3f, 1.62f, -1.5f + crate * 0.62f), 0.08f, Color.White, 6);
            }
        },
    };
}
