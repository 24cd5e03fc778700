/*
 * Describes a pickup whose cabin stops at z -0.6, which leaves the rear of the body free for the
 * load that Details adds.
 */
namespace Hangtime.Content;

/// <summary>A highlighter-green pickup with a bed of traffic cones.</summary>
internal static class Marker
{
    /// <summary>
    /// Used for both paint and roof, so the cab matches the body.
    /// </summary>
    private static readonly Color Highlighter = Color.Hex(0x8ee83a);

    public static CarDesign Design => new()
    {
        Name = "Marker",
        Weight = 1400,
        Boost = 1.06f,
        Shape =
        [
            new(-2.4f, 0.95f, 0.5f, 1.2f), new(-2.3f, 0.98f, 0.46f, 1.24f), new(1.3f, 0.98f, 0.46f, 1.18f),
            new(2.1f, 0.94f, 0.5f, 1.0f), new(2.45f, 0.84f, 0.54f, 0.86f),
        ],
        Cabin = new(-0.6f, -0.5f, 0.5f, 1.2f, 1.85f) { Lean = 0.08f, Roof = Highlighter, Windows = [(1, 1)] },
        Front = new(1.6f, 0.9f, 0.44f, 0.42f),
        Rear = new(-1.5f, 0.9f, 0.44f, 0.42f),
        Paint = Highlighter,
        Arches = CarColors.Trim,
        Wheels = WheelStyle.Knobbly,
        Details = car =>
        {
            car.BarHeadlights(0.62f, 0.96f, 0.28f, 0.12f);
            car.BarTailLights(0.82f, 1.04f, 0.1f, 0.24f);
            car.Grille(0.82f, 0.9f, 0.26f, bars: 4);
            car.Bumpers(CarColors.Trim, 0.22f);
            car.Booster(new(0.35f, 0.9f, -2.6f), 0.22f, 1, CarColors.Chrome);
            // The cones stand at x -0.45, 0 and 0.45. The remainder of cone by 2 moves just the
            // middle one forward, giving z -1.6, -1.1 and -1.6, so they zigzag and all stay behind
            // the cabin.
            for (int cone = 0; cone < 3; cone++)
                car.Body.TaperedBox(new(-0.45f + cone * 0.45f, 1.3f, -1.6f + cone % 2 * 0.5f), new(0.32f, 0.55f, 0.32f), new(0.06f), Color.Hex(0xff7a1f));
        },
    };
}
