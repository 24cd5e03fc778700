/*
 * Combines a long outline, given section by section from tail to nose, with a callback that bolts
 * chrome fittings to it.
 */
namespace Hangtime.Content;

/// <summary>A long orange muscle car with a bonnet scoop and twin pipes, painted thick.</summary>
internal static class Gouache
{
    /// <summary>
    /// Colours the paint only; the roof and stripes take the shared trim colour instead.
    /// </summary>
    private static readonly Color Tangerine = Color.Hex(0xff8c1f);

    public static CarDesign Design => new()
    {
        Name = "Gouache",
        Weight = 1450,
        Boost = 1.15f,
        Shape =
        [
            new(-2.5f, 0.9f, 0.36f, 0.96f), new(-2.35f, 0.94f, 0.32f, 1.02f), new(0.6f, 0.96f, 0.32f, 0.94f),
            new(2.1f, 0.94f, 0.34f, 0.8f), new(2.55f, 0.84f, 0.38f, 0.66f),
        ],
        Cabin = new(-1.7f, -1.1f, -0.1f, 0.5f, 1.36f) { Lean = 0.16f, Roof = CarColors.Trim, Windows = [(0.55f, 1)] },
        Front = new(1.6f, 0.86f, 0.38f, 0.38f),
        Rear = new(-1.6f, 0.88f, 0.42f, 0.46f),
        Paint = Tangerine,
        Stripes = CarColors.Trim,
        Rims = CarColors.Chrome,
        Details = car =>
        {
            car.BarHeadlights(0.6f, 0.68f, 0.3f, 0.1f);
            car.BarTailLights(0.72f, 0.82f, 0.34f, 0.1f);
            car.Grille(0.64f, 1.0f, 0.18f, bars: 6);
            car.Bumpers(CarColors.Chrome);
            car.Exhausts(0.45f, 0.4f);
            // Same height as the call above with the side offset negated, which gives the second
            // of the twin pipes.
            car.Exhausts(-0.45f, 0.4f);
            car.Booster(new(0, 0.72f, -2.7f), 0.22f, 1.3f, CarColors.Chrome);
            // At z 1.2 the blower sits on the bonnet, ahead of the cabin's front edge at 0.5 and
            // behind the nose at 2.55.
            car.Blower(new(0, 0.96f, 1.2f), CarColors.Chrome);
        },
    };
}
