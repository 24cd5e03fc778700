/*
 * Describes a car through Design, whose Details callback draws the lamps, trim and wing, then a
 * door number made of a white disc and the outline from Seven.
 */
namespace Hangtime.Content;

/// <summary>An oval-track stock car: big number on the doors, sponsor-free stickers and a roof flap.</summary>
internal static class Stocker
{
    private static readonly Color Lime = Color.Hex(0x9ae02a);
    private static readonly Color Navy = Color.Hex(0x1a2a6a);

    public static CarDesign Design => new()
    {
        Name = "Stocker",
        Weight = 1150,
        Boost = 1.05f,
        Shape =
        [
            new(-2.2f, 0.92f, 0.36f, 1.0f), new(-2.05f, 0.98f, 0.28f, 1.06f), new(0.9f, 1, 0.24f, 1.0f),
            new(2.0f, 0.96f, 0.26f, 0.86f), new(2.25f, 0.88f, 0.32f, 0.74f),
        ],
        Cabin = new(-1.6f, -0.9f, 0.1f, 0.72f, 1.56f) { Roof = Navy, Lean = 0.2f, Windows = [(0, 0.62f)] },
        Front = new(1.4f, 0.9f, 0.38f, 0.42f),
        Rear = new(-1.35f, 0.9f, 0.38f, 0.42f),
        Paint = Lime,
        Sills = Navy,
        Arches = Lime,
        Rims = Navy,
        Details = car =>
        {
            car.BarHeadlights(0.58f, 0.66f, 0.28f, 0.1f);
            car.Grille(0.5f, 1.2f, 0.14f, bars: 2);
            car.BarTailLights(0.6f, 0.84f, 0.3f, 0.1f);
            car.Bumpers(Navy, 0.12f);
            car.Wing(-2.1f, 1.18f, 0.95f, Navy, Lime);
            car.Booster(new(0, 0.8f, -2.52f), 0.22f, 1, Navy);
            // Circle is centred on the origin, so its points are shifted to the badge's place on
            // the door.
            car.DoorBadge([.. Outline.Circle(0.32f, 18).Select(point => point + new Vector2(-0.2f, 0.66f))], Color.White);
            // The numeral covers the same spot as the disc, hence its own coat number.
            car.DoorBadge(Seven(), Navy, coat: 2);
        },
    };

    /// <summary>
    /// A bar 0.08 deep with a slanted leg. Its farthest corners lie about 0.31 from the disc's
    /// centre, just inside the radius of 0.32, so a larger numeral needs a larger disc.
    /// </summary>
    private static Vector2[] Seven() =>
    [
        .. Outline.Of((-0.42f, 0.88f), (0.02f, 0.88f), (0.02f, 0.8f), (-0.22f, 0.42f), (-0.32f, 0.42f), (-0.1f, 0.8f), (-0.42f, 0.8f)),
    ];
}
