/*
 * Defines one hot rod. Design gives the measurements and colours; Shape narrows sharply from 0.72
 * to 0.56 between z 0.3 and 0.55, where the cabin gives way to the slim nose. The Details callback
 * adds the stock parts, blower and exhaust stubs, then calls Flames twice for the two layers of
 * the door badge.
 */
namespace Hangtime.Content;

/// <summary>A chopped hot rod: narrow body, open wheels, bare engine and flames on the doors.</summary>
internal static class Emberjack
{
    private static readonly Color Plum = Color.Hex(0x8a35d6);

    public static CarDesign Design => new()
    {
        Name = "Emberjack",
        Weight = 950,
        Boost = 1.1f,
        Shape =
        [
            new(-1.95f, 0.56f, 0.52f, 0.95f), new(-1.7f, 0.68f, 0.42f, 1.2f), new(-1.3f, 0.72f, 0.36f, 1.28f),
            new(0.3f, 0.72f, 0.3f, 1.2f), new(0.55f, 0.56f, 0.3f, 1.02f), new(1.7f, 0.46f, 0.3f, 0.96f), new(1.9f, 0.42f, 0.34f, 1.08f),
        ],
        Cabin = new(-1.3f, -1.12f, 0.08f, 0.26f, 1.74f) { Roof = CarColors.Trim, Lean = 0.06f, Windows = [(0, 0.7f)] },
        Front = new(1.5f, 0.84f, 0.38f, 0.28f),
        Rear = new(-1.15f, 1, 0.58f, 0.54f),
        Paint = Plum,
        Wheels = WheelStyle.Classic,
        Rims = CarColors.Amber,
        Details = car =>
        {
            car.Grille(0.72f, 0.6f, 0.58f, bars: 6);
            car.RoundHeadlights(0.57f, 0.92f, 0.14f, setBack: 0.08f);
            car.RoundTailLights(0.44f, 0.76f, 0.09f);
            car.Bumpers(CarColors.Chrome, 0.09f);
            car.Blower(new(0, 1.04f, 1.1f), CarColors.Amber);
            // Each pass moves both ends back by 0.22, so the pipes start at z 1.3, 1.08 and 0.86
            // and stay parallel. Each rises and sweeps back 0.3 as it leaves the body.
            for (int pipe = 0; pipe < 3; pipe++)
                car.Exhausts(new(0.35f, 0.85f, 1.3f - pipe * 0.22f), new(0.76f, 1.14f, 1 - pipe * 0.22f), 0.06f);
            car.Booster(new(0, 0.9f, -2.3f), 0.27f, 1.1f, CarColors.Amber);
            car.DoorBadge(Flames(1), Color.Hex(0xff5a14));
            car.DoorBadge(Flames(0.62f), Color.Hex(0xffd23a), coat: 2);
        },
    };

    /// <summary>
    /// Scales the flame about its own root at x 0, then moves it onto the door. With that order
    /// both sizes keep their root at 0.24, while the longest tip falls at -0.74 for size 1 and
    /// about -0.37 for 0.62. Moving first would scale the offset too, and the layers would drift
    /// apart.
    /// </summary>
    private static Vector2[] Flames(float size) =>
    [
        .. Outline.Of(
                (0, -0.22f), (-0.45f, -0.24f), (-0.8f, -0.16f), (-0.42f, -0.1f), (-0.98f, 0.02f), (-0.45f, 0.07f), (-0.75f, 0.22f),
                (-0.3f, 0.24f), (0, 0.2f))
            .Select(point => point * size + new Vector2(0.24f, 0.78f)),
    ];
}
