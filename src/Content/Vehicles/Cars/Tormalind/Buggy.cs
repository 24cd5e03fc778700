/*
 * Describes an open car through Design, whose Details callback adds lamps, exhausts and booster,
 * then builds the roll hoop from two mirrored legs and a crossbar.
 */
namespace Hangtime.Content;

/// <summary>A beach buggy: tub body, no roof, fat tyres and a roll hoop.</summary>
internal static class Buggy
{
    private static readonly Color Sunshine = Color.Hex(0xffd23a);

    public static CarDesign Design => new()
    {
        Name = "Buggy",
        Weight = 850,
        Boost = 1.07f,
        Shape =
        [
            new(-1.7f, 0.7f, 0.56f, 1.0f), new(-1.55f, 0.8f, 0.5f, 1.1f), new(0.2f, 0.84f, 0.48f, 1.12f),
            new(1.3f, 0.72f, 0.5f, 1.0f), new(1.7f, 0.56f, 0.56f, 0.86f),
        ],
        Cabin = new(-0.8f, -0.7f, -0.2f, 0.2f, 1.5f) { Roof = CarColors.Trim, Pillars = CarColors.Chrome, Lean = 0.3f, Windows = [(0.5f, 1)] },
        Front = new(1.25f, 0.96f, 0.48f, 0.5f),
        Rear = new(-1.15f, 0.98f, 0.52f, 0.56f),
        Paint = Sunshine,
        Arches = null,
        Wheels = WheelStyle.Knobbly,
        Rims = Color.Hex(0xff4a8a),
        Details = car =>
        {
            car.RoundHeadlights(0.45f, 1.0f, 0.14f);
            car.RoundTailLights(0.5f, 0.96f, 0.09f);
            // Given by its two ends, the pipe rises from height 0.7 to 1.2 as it runs back to z
            // -1.95.
            car.Exhausts(new(0.3f, 0.7f, -1.5f), new(0.35f, 1.2f, -1.95f), 0.07f);
            car.Booster(new(0, 0.9f, -2.05f), 0.22f, 1, Sunshine);
            // The foot stands at z -1.0, behind the cabin, and the leg leans in from x 0.7 to 0.6.
            car.Body.BothSides(() => car.Body.Beam(new(0.7f, 1.1f, -1.0f), new(0.6f, 2.0f, -0.9f), 0.08f, CarColors.Chrome));
            // Shares its end points and thickness with the legs' tops, so the hoop closes only
            // while both lines agree.
            car.Body.Beam(new(-0.6f, 2.0f, -0.9f), new(0.6f, 2.0f, -0.9f), 0.08f, CarColors.Chrome);
            car.Body.Box(new(0, 0.8f, -1.0f), new(1.2f, 0.1f, 1.2f), CarColors.Trim);
        },
    };
}
