/*
 * Defines one low roadster. Design holds the measurements and colours, and its Details callback
 * adds lamps, fins, an exhaust pipe, a number disc and a booster. Cobalt and Cream are used in
 * both places, so fins and disc follow the paint and stripes.
 */
namespace Hangtime.Content;

/// <summary>A low single-seat roadster, all bonnet and tail fins, with a bubble windscreen and a racing number.</summary>
internal static class Skiff
{
    private static readonly Color Cobalt = Color.Hex(0x2f6bff);
    /// <summary>
    /// Private to this car and separate from CarColors.Cream, so a change to either leaves the
    /// other as it was.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xfff4dc);

    public static CarDesign Design => new()
    {
        Name = "Skiff",
        Weight = 560,
        Boost = 1.08f,
        Shape =
        [
            new(-1.9f, 0.56f, 0.36f, 0.8f), new(-1.6f, 0.72f, 0.32f, 0.86f), new(-0.4f, 0.76f, 0.3f, 0.84f),
            new(1.1f, 0.66f, 0.3f, 0.74f), new(1.95f, 0.38f, 0.34f, 0.58f),
        ],
        Cabin = new(-0.7f, -0.55f, -0.3f, 0.1f, 1.12f) { Lean = 0.5f, Pillars = Cobalt, Windows = [(0, 1)] },
        Front = new(1.25f, 0.82f, 0.34f, 0.3f),
        Rear = new(-1.2f, 0.84f, 0.36f, 0.36f),
        Paint = Cobalt,
        Stripes = Cream,
        Arches = Cobalt.Darker(0.3f),
        Wheels = WheelStyle.Spoked,
        Details = car =>
        {
            car.RoundHeadlights(0.4f, 0.6f, 0.1f);
            car.RoundTailLights(0.46f, 0.74f, 0.08f);
            car.Body.BothSides(() => car.Body.Box(new(0.55f, 1.0f, -1.65f), new(0.06f, 0.32f, 0.5f), Cobalt));
            // Drawn once, outside BothSides, so there is a single pipe on the positive-x side. It
            // drops and splays slightly as it runs back to z -2.0.
            car.Body.Cylinder(new(0.36f, 0.5f, -1.2f), new(0.42f, 0.46f, -2.0f), 0.06f, CarColors.Chrome, 8);
            // The ends are about 0.02 apart, which makes a thin disc. Its axis rises twice as far
            // as it goes forward, so the face tilts towards the nose.
            car.Body.Cylinder(new(0, 0.88f, 0.6f), new(0, 0.9f, 0.61f), 0.2f, Cream, 16);
            car.Booster(new(0, 0.6f, -1.95f), 0.17f, 1.1f, Cream);
        },
    };
}
