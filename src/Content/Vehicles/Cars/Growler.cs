/*
 * Defines one muscle car. Design returns a new CarDesign with the measurements and colours, and
 * its Details callback adds lamps, bumpers, blower, wing, exhausts and booster when it is called
 * with a car. Tangerine serves as paint, arch and wing colour, so one edit changes them together.
 */
namespace Hangtime.Content;

/// <summary>A long-nosed fastback with more engine than bonnet.</summary>
internal static class Growler
{
    private static readonly Color Tangerine = Color.Hex(0xff8a14);

    public static CarDesign Design => new()
    {
        Name = "Growler",
        Weight = 1200,
        Boost = 1.04f,
        Shape =
        [
            new(-2.2f, 0.9f, 0.5f, 1.12f), new(-2, 0.98f, 0.38f, 1.14f), new(-1.1f, 1, 0.3f, 1.16f), new(-0.4f, 0.96f, 0.27f, 1.08f),
            new(0.6f, 0.96f, 0.27f, 1.08f), new(2.05f, 0.94f, 0.3f, 0.99f), new(2.25f, 0.88f, 0.38f, 0.9f),
        ],
        Cabin = new(-1.75f, -0.85f, 0.02f, 0.62f, 1.62f) { Lean = 0.2f, Windows = [(0, 0.55f), (0.55f, 0.85f)] },
        Front = new(1.42f, 0.86f, 0.4f),
        Rear = new(-1.3f, 0.88f, 0.47f, 0.48f),
        Paint = Tangerine,
        Sills = CarColors.Trim,
        Stripes = CarColors.Trim,
        Arches = Tangerine,
        Details = car =>
        {
            car.Grille(0.66f, 1.6f, 0.28f, bars: 2);
            car.RoundHeadlights(0.68f, 0.67f, 0.1f);
            // A second, smaller set of lamps inboard of the first, at the same height of 0.67.
            car.RoundHeadlights(0.44f, 0.67f, 0.08f);
            car.BarTailLights(0.58f, 0.9f, 0.44f, 0.13f);
            car.Bumpers(CarColors.Chrome, 0.14f);
            // The height follows the bonnet: between 1.08 at z 0.6 and 0.99 at z 2.05, the top at
            // z 1.3 is about 1.04. Lowering Shape there would leave the blower hanging.
            car.Blower(new(0, 1.02f, 1.3f), Color.Hex(0xe02424));
            car.Wing(-2, 1.34f, 0.9f, CarColors.Trim, Tangerine);
            car.Exhausts(0.6f, 0.36f);
            car.Booster(new(0, 0.86f, -2.52f), 0.23f, 1, CarColors.Trim);
        },
    };
}
