/*
 * Describes one car as a CarDesign: sizes and colours are set directly, while the extra parts wait
 * in the Details callback. Reading Design draws nothing; the parts are added when a holder of the
 * design calls Details with a car. Ink and Scarlet feed both the paint fields and the callback, so
 * the wing, scoop and booster follow a change of colour.
 */
namespace Hangtime.Content;

/// <summary>A low fastback muscle coupe: twin stripes, a scoop through the bonnet and side pipes.</summary>
internal static class Corsair
{
    private static readonly Color Ink = Color.Hex(0x20232c);
    private static readonly Color Scarlet = Color.Hex(0xf0302a);

    public static CarDesign Design => new()
    {
        Name = "Corsair",
        Weight = 1250,
        Boost = 1.08f,
        Shape =
        [
            new(-2.3f, 0.92f, 0.44f, 1.02f), new(-2.1f, 1, 0.34f, 1.06f), new(-0.8f, 1.02f, 0.28f, 1.06f),
            new(1.2f, 1, 0.28f, 1.0f), new(2.15f, 0.96f, 0.3f, 0.9f), new(2.35f, 0.88f, 0.38f, 0.78f),
        ],
        Cabin = new(-2.05f, -0.9f, -0.1f, 0.7f, 1.5f) { Lean = 0.24f, Windows = [(0, 0.7f)] },
        Front = new(1.48f, 0.88f, 0.42f, 0.42f),
        Rear = new(-1.42f, 0.9f, 0.46f, 0.5f),
        Paint = Ink,
        Stripes = Scarlet,
        Arches = Ink,
        Rims = CarColors.Chrome,
        Flame = Color.Hex(0xff3a14),
        Details = car =>
        {
            car.Grille(0.62f, 1.5f, 0.22f, bars: 2);
            car.RoundHeadlights(0.66f, 0.64f, 0.11f);
            car.BarTailLights(0.56f, 0.86f, 0.5f, 0.1f);
            car.Bumpers(CarColors.Chrome, 0.12f);
            car.Exhausts(new(0.98f, 0.38f, 0.6f), new(0.98f, 0.38f, -0.9f), 0.08f);
            car.Wing(-2.2f, 1.2f, 0.9f, Ink, Scarlet);
            car.Booster(new(0, 0.86f, -2.62f), 0.23f, 1, Scarlet);
            car.Bonnet.BevelBox(new(0, 1.1f, 1.1f), new(0.5f, 0.16f, 0.6f), 0.05f, Ink);
            // The scoop above ends at z 1.4 (1.1 plus half of 0.6). This dark plate spans 1.40 to
            // 1.42, so it shows on the scoop's front face; further back it would vanish inside.
            car.Bonnet.Box(new(0, 1.1f, 1.41f), new(0.4f, 0.08f, 0.02f), CarColors.Shadow);
        },
    };
}
