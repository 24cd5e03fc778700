/*
 * Describes a dragster through Design, whose Details callback draws tail lamps, booster and
 * blower, then the tail wing on its struts and the door badge.
 */
namespace Hangtime.Content;

/// <summary>A drag racer: needle nose, tiny front wheels, huge rear slicks and a tail wing on stilts.</summary>
internal static class Thunderbolt
{
    private static readonly Color Midnight = Color.Hex(0x2a1a6a);
    private static readonly Color Bolt = Color.Hex(0xffe14d);

    /// <summary>
    /// The front wheels stand at x 0.5 with a width of 0.2, clear of a nose that is only about 0.29
    /// wide to each side there.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Thunderbolt",
        Weight = 1000,
        Boost = 1.15f,
        Shape =
        [
            new(-2.2f, 0.62f, 0.4f, 1.0f), new(-1.8f, 0.64f, 0.34f, 1.1f), new(-0.6f, 0.56f, 0.32f, 1.0f),
            new(1.4f, 0.36f, 0.3f, 0.72f), new(2.6f, 0.22f, 0.3f, 0.56f),
        ],
        Cabin = new(-1.6f, -1.4f, -0.9f, -0.6f, 1.42f) { Lean = 0.2f, Roof = Midnight, Windows = [(0.3f, 1)] },
        Front = new(2.0f, 0.5f, 0.3f, 0.2f),
        Rear = new(-1.25f, 0.92f, 0.62f, 0.62f),
        Paint = Midnight,
        Stripes = Bolt,
        Wheels = WheelStyle.Spoked,
        Rims = Bolt,
        Flame = Color.Hex(0x9a6aff),
        Details = car =>
        {
            car.RoundTailLights(0.36f, 0.7f, 0.08f);
            car.Booster(new(0.3f, 0.8f, -2.5f), 0.22f, 1.4f, Bolt);
            car.Blower(new(0, 1.0f, -0.3f), Bolt);
            car.Body.BothSides(() => car.Body.Beam(new(0.4f, 0.9f, -2.0f), new(0.4f, 2.1f, -2.4f), 0.07f, CarColors.Trim));
            // The blade's underside is at 2.11, where the struts end, and its depth from z -2.8 to
            // -2.1 covers their tops at -2.4.
            car.Body.BevelBox(new(0, 2.15f, -2.45f), new(1.9f, 0.08f, 0.7f), 0.02f, Bolt);
            // The corners are listed in order round the zigzag; reordering them would make the
            // edges cross.
            car.DoorBadge(Outline.Of((-0.2f, 0.9f), (0.3f, 0.6f), (0.1f, 0.6f), (0.4f, 0.3f), (-0.1f, 0.66f), (0.1f, 0.66f)), Bolt);
        },
    };
}
