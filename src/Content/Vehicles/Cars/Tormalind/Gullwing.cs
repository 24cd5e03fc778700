/*
 * Describes a car through Design, whose Details callback draws lamps, bumpers, wing and booster,
 * then the raised doors as part of the fixed body mesh.
 */
namespace Hangtime.Content;

/// <summary>A silver wedge of a supercar with its doors swung up like wings.</summary>
internal static class Gullwing
{
    private static readonly Color Silver = Color.Hex(0xd8dde6);

    public static CarDesign Design => new()
    {
        Name = "Gullwing",
        Weight = 1100,
        Boost = 1.1f,
        Shape =
        [
            new(-2.2f, 0.98f, 0.34f, 0.96f), new(-2.0f, 1.02f, 0.26f, 1.0f), new(0, 1.02f, 0.22f, 0.9f),
            new(1.8f, 0.96f, 0.22f, 0.72f), new(2.25f, 0.86f, 0.26f, 0.52f),
        ],
        Cabin = new(-1.4f, -0.6f, 0.1f, 1.1f, 1.3f) { Lean = 0.35f, Roof = Silver, Windows = [(0, 1)] },
        Front = new(1.4f, 0.9f, 0.36f, 0.4f),
        Rear = new(-1.35f, 0.92f, 0.38f, 0.46f),
        Paint = Silver,
        Sills = CarColors.Trim,
        Stripes = Color.Hex(0xff3a2e),
        Arches = Silver,
        Rims = CarColors.Trim,
        Details = car =>
        {
            car.BarHeadlights(0.52f, 0.5f, 0.34f, 0.06f);
            car.BarTailLights(0.5f, 0.74f, 0.5f, 0.08f);
            car.Bumpers(CarColors.Trim, 0.08f);
            car.Wing(-2.05f, 1.12f, 0.9f, CarColors.Trim, Silver);
            car.Booster(new(0.36f, 0.68f, -2.45f), 0.2f, 1.2f, Color.Hex(0xff3a2e));
            // The outline is a cross-section seen from the front: a slab about 0.14 thick that
            // rises from the roof's edge near x 0.5 to x 1.6 at height 2.2. Extruding it from z
            // -0.9 to 0.3 gives the door its length of 1.2, and BothSides mirrors it.
            car.Body.BothSides(() => car.Body.Extrude(Outline.Of((0.5f, 1.3f), (1.6f, 2.2f), (1.66f, 2.1f), (0.6f, 1.2f)), -0.9f, 0.3f, Silver));
        },
    };
}
