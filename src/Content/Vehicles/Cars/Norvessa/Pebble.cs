namespace Hangtime.Content;

/// <summary>A two-seat city pod: one round shell on four small wheels, so short that it is nearly as tall as long.</summary>
internal static class Pebble
{
    private static readonly Color Mint = Color.Hex(0x7fe0c0);

    public static CarDesign Design => new()
    {
        Name = "Pebble",
        Weight = 480,
        Boost = 1.0f,
        Shape =
        [
            new(-1.2f, 0.66f, 0.36f, 0.86f), new(-1.08f, 0.78f, 0.3f, 1.0f), new(-0.2f, 0.82f, 0.3f, 1.04f),
            new(0.8f, 0.78f, 0.3f, 0.96f), new(1.2f, 0.64f, 0.36f, 0.76f),
        ],
        Cabin = new(-1.0f, -0.75f, 0.15f, 0.72f, 1.78f) { Lean = 0.28f, Windows = [(0, 1)] },
        Front = new(0.78f, 0.76f, 0.32f, 0.26f),
        Rear = new(-0.76f, 0.76f, 0.32f, 0.26f),
        Paint = Mint,
        Sills = CarColors.Trim,
        Arches = Mint.Darker(0.25f),
        Details = car =>
        {
            car.RoundHeadlights(0.5f, 0.74f, 0.13f);
            car.RoundTailLights(0.52f, 0.8f, 0.08f);
            car.Bumpers(CarColors.Trim, 0.12f);
            car.Booster(new(0, 0.66f, -1.3f), 0.16f, 0.8f, Mint);
        },
    };
}
