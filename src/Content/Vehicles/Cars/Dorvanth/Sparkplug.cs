/*
 * Defines one small electric car. Design returns the measurements, colours and electric flag, and
 * its Details callback adds lamps, bumpers, side tubes, a booster and an aerial. The aerial's mast
 * goes into Body while its tip goes into Lamps, so the two are built in separate meshes and line
 * up by their numbers alone.
 */
namespace Hangtime.Content;

/// <summary>A bubble-topped electric runabout on a rocket sled, more egg than car.</summary>
internal static class Sparkplug
{
    private static readonly Color Lilac = Color.Hex(0xb48cff);
    private static readonly Color Volt = Color.Hex(0xc8ff3a);

    public static CarDesign Design => new()
    {
        Name = "Sparkplug",
        Weight = 900,
        Boost = 1.15f,
        IsElectric = true,
        Shape =
        [
            new(-1.55f, 0.7f, 0.46f, 0.9f), new(-1.35f, 0.86f, 0.36f, 1.08f), new(-0.3f, 0.9f, 0.32f, 1.14f),
            new(0.8f, 0.86f, 0.32f, 1.04f), new(1.4f, 0.74f, 0.36f, 0.86f), new(1.58f, 0.56f, 0.44f, 0.72f),
        ],
        Cabin = new(-1.2f, -0.7f, 0.2f, 0.75f, 1.86f) { Lean = 0.45f, Pillars = Lilac, Windows = [(0, 1)] },
        Front = new(0.95f, 0.84f, 0.38f, 0.32f),
        Rear = new(-0.95f, 0.84f, 0.38f, 0.32f),
        Paint = Lilac,
        Sills = Volt,
        Arches = Lilac.Darker(0.2f),
        Rims = Volt,
        Flame = Color.Hex(0x7a5cff),
        Details = car =>
        {
            car.RoundHeadlights(0.52f, 0.72f, 0.14f);
            car.RoundTailLights(0.5f, 0.82f, 0.1f);
            car.Bumpers(CarColors.Trim, 0.1f);
            car.Body.BothSides(() => car.Body.Cylinder(new(0.62f, 0.9f, 0.4f), new(0.62f, 0.9f, -1.9f), 0.16f, CarColors.Steel, 10));
            // Shares the tube's x and y and starts 0.05 behind its end at z -1.9, so a change to
            // the tube must be repeated here.
            car.Booster(new(0.62f, 0.9f, -1.95f), 0.18f, 1.6f, Volt);
            car.Body.Cylinder(new(0, 1.86f, -0.2f), new(0, 2.4f, -0.3f), 0.02f, CarColors.Trim, 4);
            // The mast leans back and ends at y 2.4. A ball of radius 0.07 centred at 2.42 reaches
            // down to 2.35 and covers that end.
            car.Lamps.Sphere(new(0, 2.42f, -0.3f), 0.07f, Volt);
        },
    };
}
