/*
 * Describes a short car in two colours, with the outline and wheels given as data and the fittings
 * added by Details.
 */
namespace Hangtime.Content;

/// <summary>A pink-and-mint bubble car from a sketchbook's last page, all curves and chrome.</summary>
internal static class Pastel
{
    private static readonly Color Mint = Color.Hex(0x8ef0c8);
    /// <summary>
    /// Carries the second colour to the doors, the booster and the roof ball.
    /// </summary>
    private static readonly Color Blush = Color.Hex(0xff9ac8);

    public static CarDesign Design => new()
    {
        Name = "Pastel",
        Weight = 900,
        Boost = 1.12f,
        Shape =
        [
            new(-1.6f, 0.72f, 0.4f, 0.9f), new(-1.45f, 0.8f, 0.36f, 1.06f), new(0.6f, 0.82f, 0.36f, 1.02f),
            new(1.4f, 0.72f, 0.4f, 0.78f), new(1.7f, 0.58f, 0.44f, 0.62f),
        ],
        Cabin = new(-1.3f, -0.8f, 0.2f, 0.75f, 1.55f) { Lean = 0.26f, Roof = Color.White, Pillars = CarColors.Chrome, Windows = [(1, 1)] },
        Front = new(1.05f, 0.74f, 0.34f),
        Rear = new(-1.0f, 0.74f, 0.34f),
        Paint = Mint,
        Doors = Blush,
        Rims = Color.White,
        Wheels = WheelStyle.Spoked,
        Details = car =>
        {
            car.RoundHeadlights(0.48f, 0.74f, 0.15f);
            car.RoundTailLights(0.5f, 0.86f, 0.1f);
            car.Bumpers(CarColors.Chrome);
            car.Booster(new(0, 0.7f, -1.85f), 0.2f, 1.1f, Blush);
            // z -0.3 is midway between the cabin's roof edges at -0.8 and 0.2. With a radius of
            // 0.14 about y 1.62 the ball dips to 1.48, below the cabin's 1.55, so it looks set
            // into the roof.
            car.Body.Sphere(new(0, 1.62f, -0.3f), 0.14f, Blush);
        },
    };
}
