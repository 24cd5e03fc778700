/*
 * Defines one parade car. Design holds the measurements and colours, and its Details callback adds
 * the stock parts, roof lamps, a gilt post and a booster. Roof pieces are set by hand against the
 * cabin height of 1.95, so a taller cabin would swallow them unless their y values rise too.
 */
namespace Hangtime.Content;

/// <summary>A glass-topped parade microcar, gilt all over, with a lamp on each corner of its roof.</summary>
internal static class Gildling
{
    private static readonly Color Gilt = Color.Hex(0xf0c040);
    private static readonly Color Ruby = Color.Hex(0xc8284a);

    public static CarDesign Design => new()
    {
        Name = "Gildling",
        Weight = 640,
        Boost = 1.12f,
        Shape =
        [
            new(-1.4f, 0.7f, 0.4f, 0.96f), new(-1.28f, 0.8f, 0.36f, 1.06f), new(0.3f, 0.82f, 0.36f, 1.08f),
            new(1.1f, 0.78f, 0.38f, 1.0f), new(1.45f, 0.66f, 0.42f, 0.86f),
        ],
        Cabin = new(-1.1f, -1.0f, 0.5f, 0.65f, 1.95f) { Lean = 0.08f, Roof = Gilt, Pillars = Gilt, Windows = [(0, 0.5f), (0.5f, 1)] },
        Front = new(0.92f, 0.8f, 0.36f, 0.3f),
        Rear = new(-0.92f, 0.8f, 0.36f, 0.3f),
        Paint = Ruby,
        Sills = Gilt,
        Arches = Gilt,
        Rims = Gilt,
        Wheels = WheelStyle.Spoked,
        Details = car =>
        {
            car.RoundHeadlights(0.52f, 0.8f, 0.13f);
            car.RoundTailLights(0.52f, 0.86f, 0.08f);
            car.Bumpers(Gilt, 0.12f);
            car.Body.BothSides(() =>
            {
                // A radius of 0.08 puts the underside of the lamp at 1.96, just above the roof. It
                // goes into Lamps, apart from the gilt bodywork in Body.
                car.Lamps.Sphere(new(0.6f, 2.04f, -1.0f), 0.08f, Color.Hex(0xfff2b0));
                car.Lamps.Sphere(new(0.6f, 2.04f, 0.55f), 0.08f, Color.Hex(0xfff2b0));
            });
            // Stands upright from the roof at 1.95 to 2.2, since its two ends differ in y alone.
            car.Body.Cylinder(new(0, 1.95f, -0.2f), new(0, 2.2f, -0.2f), 0.12f, Gilt, 10);
            car.Booster(new(0, 0.7f, -1.5f), 0.17f, 1.0f, Gilt);
        },
    };
}
