/*
 * Defines one streamlined car. Design gives the measurements and colours; Shape is widest at 0.8
 * near the middle and narrows to 0.3 at the tail and 0.5 at the nose. The Details callback adds
 * lamps, a fin and a booster.
 */
namespace Hangtime.Content;

/// <summary>A teardrop record car with covered rear wheels and a tail fin, made to slip through the air.</summary>
internal static class Glider
{
    private static readonly Color Silver = Color.Hex(0xd8e0ea);
    private static readonly Color Teal = Color.Hex(0x1fb8b0);

    public static CarDesign Design => new()
    {
        Name = "Glider",
        Weight = 590,
        Boost = 1.1f,
        Shape =
        [
            new(-2.1f, 0.3f, 0.5f, 0.7f), new(-1.6f, 0.62f, 0.34f, 1.0f), new(-0.3f, 0.8f, 0.3f, 1.12f),
            new(1.0f, 0.78f, 0.3f, 0.96f), new(1.9f, 0.5f, 0.34f, 0.66f),
        ],
        Cabin = new(-0.9f, -0.5f, 0.3f, 0.9f, 1.5f) { Lean = 0.42f, Pillars = Teal, Windows = [(0, 1)] },
        Front = new(1.2f, 0.8f, 0.34f, 0.3f),
        Rear = new(-1.1f, 0.72f, 0.34f, 0.3f),
        Paint = Silver,
        Stripes = Teal,
        Arches = Silver.Darker(0.2f),
        Wheels = WheelStyle.Classic,
        Details = car =>
        {
            car.BarHeadlights(0.34f, 0.7f, 0.36f, 0.1f);
            car.RoundTailLights(0.3f, 0.8f, 0.08f);
            // One fin on the centre line, so it needs no BothSides. It spans z -2.1 to -1.3, which
            // makes its rear edge flush with the last body section.
            car.Body.Box(new(0, 1.32f, -1.7f), new(0.06f, 0.6f, 0.8f), Teal);
            car.Booster(new(0, 0.68f, -2.15f), 0.16f, 1.2f, Teal);
        },
    };
}
