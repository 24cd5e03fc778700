/*
 * Describes a low car whose body sections fall from 0.9 near the tail to 0.44 at the nose, with
 * the fittings added by Details.
 */
namespace Hangtime.Content;

/// <summary>A wide, low sports car in charcoal purple with a double stripe down its middle.</summary>
internal static class Sketcher
{
    /// <summary>
    /// Shared by the paint and the wing.
    /// </summary>
    private static readonly Color Charcoal = Color.Hex(0x5a2e9a);

    public static CarDesign Design => new()
    {
        Name = "Sketcher",
        Weight = 1100,
        Boost = 1.09f,
        Shape =
        [
            new(-2.2f, 0.94f, 0.34f, 0.86f), new(-2.05f, 0.98f, 0.3f, 0.9f), new(-0.2f, 0.98f, 0.3f, 0.84f),
            new(1.7f, 0.92f, 0.3f, 0.6f), new(2.3f, 0.8f, 0.34f, 0.44f),
        ],
        Cabin = new(-1.5f, -0.9f, -0.2f, 0.6f, 1.22f) { Lean = 0.22f, Roof = CarColors.Trim, Windows = [(0.6f, 1)] },
        Front = new(1.4f, 0.86f, 0.34f, 0.4f),
        Rear = new(-1.35f, 0.88f, 0.38f, 0.44f),
        Paint = Charcoal,
        Stripes = Color.Hex(0xffd233),
        Rims = Color.Hex(0xffd233),
        Wheels = WheelStyle.Spoked,
        Details = car =>
        {
            car.BarHeadlights(0.6f, 0.58f, 0.36f, 0.08f);
            car.BarTailLights(0.7f, 0.78f, 0.3f, 0.08f);
            car.Exhausts(0.3f, 0.38f);
            // The yellow 0xffd233 is typed out here as well as for the stripes and rims, so change
            // all three together. At x 0.45 the booster sits to one side, clear of the middle.
            car.Booster(new(0.45f, 0.62f, -2.45f), 0.2f, 1.2f, Color.Hex(0xffd233));
            car.Wing(-1.95f, 1.05f, 0.9f, Charcoal, CarColors.Trim);
        },
    };
}
