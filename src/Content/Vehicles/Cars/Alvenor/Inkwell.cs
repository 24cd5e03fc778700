/*
 * Describes a van whose height comes from the body sections, which reach 1.96, while the cabin
 * covers only the short slope at the front. Details then adds the fittings and the roof panel.
 */
namespace Hangtime.Content;

/// <summary>A tall ink-black van with a white roof and a pen nib painted on its side.</summary>
internal static class Inkwell
{
    private static readonly Color Ink = Color.Hex(0x24283e);

    public static CarDesign Design => new()
    {
        Name = "Inkwell",
        Weight = 1500,
        Boost = 1.05f,
        Shape =
        [
            new(-2.2f, 0.92f, 0.44f, 1.9f), new(-2.1f, 0.96f, 0.4f, 1.96f), new(1.1f, 0.96f, 0.4f, 1.9f),
            new(1.7f, 0.92f, 0.44f, 1.1f), new(2.25f, 0.82f, 0.48f, 0.82f),
        ],
        Cabin = new(1.05f, 1.2f, 1.3f, 1.75f, 1.85f) { Lean = 0.06f, Roof = Color.White, Windows = [(1, 1)] },
        Front = new(1.55f, 0.88f, 0.4f),
        Rear = new(-1.45f, 0.88f, 0.4f),
        Paint = Ink,
        Sills = Color.White,
        Rims = Color.White,
        Details = car =>
        {
            car.RoundHeadlights(0.6f, 0.86f, 0.14f);
            // The last two figures make these lights narrow and tall, 0.12 by 0.5, to suit the
            // high rear.
            car.BarTailLights(0.8f, 1.2f, 0.12f, 0.5f);
            car.Grille(0.7f, 0.8f, 0.2f, bars: 3);
            car.Bumpers(Color.White, 0.2f);
            car.Booster(new(0.4f, 0.85f, -2.45f), 0.22f, 1, CarColors.Chrome);
            // The white panel is 3.2 long about z -0.5, so it runs from -2.1 to 1.1, exactly
            // between the second and third Shape entries. Move those and this must follow.
            car.Body.Box(new(0, 1.98f, -0.5f), new(1.8f, 0.06f, 3.2f), Color.White);
            car.DoorBadge(Outline.Of((0, 0.5f), (0.25f, 0.1f), (0.12f, -0.4f), (-0.12f, -0.4f), (-0.25f, 0.1f)), Color.Hex(0x4de6ff));
        },
    };
}
