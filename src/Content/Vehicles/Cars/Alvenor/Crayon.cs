/*
 * Describes a car as outline figures plus a Details callback that adds lamps, grille, pipes,
 * booster and wing to the sketch it is handed.
 */
namespace Hangtime.Content;

/// <summary>A low wax-red coupe with a long bonnet and a short tail.</summary>
internal static class Crayon
{
    /// <summary>
    /// Shared by the paint, the roof and the wing, so one edit recolours them together.
    /// </summary>
    private static readonly Color Wax = Color.Hex(0xe8343a);

    public static CarDesign Design => new()
    {
        Name = "Crayon",
        Weight = 1150,
        Boost = 1.04f,
        Shape =
        [
            new(-2.1f, 0.82f, 0.36f, 0.92f), new(-1.95f, 0.88f, 0.32f, 0.98f), new(0.3f, 0.9f, 0.32f, 0.86f),
            new(1.8f, 0.86f, 0.34f, 0.66f), new(2.25f, 0.74f, 0.38f, 0.52f),
        ],
        Cabin = new(-1.6f, -0.9f, 0.0f, 0.6f, 1.3f) { Lean = 0.18f, Roof = Wax, Windows = [(0.55f, 1)] },
        Front = new(1.35f, 0.8f, 0.36f),
        Rear = new(-1.3f, 0.82f, 0.38f, 0.4f),
        Paint = Wax,
        Stripes = Color.White,
        Rims = Color.Hex(0x2a2a38),
        Details = car =>
        {
            car.BarHeadlights(0.55f, 0.62f, 0.34f, 0.09f);
            car.RoundTailLights(0.6f, 0.78f, 0.09f);
            car.Grille(0.5f, 0.8f, 0.12f, bars: 5);
            car.Exhausts(0.4f, 0.4f);
            // Negative z is the tail: -2.35 puts the booster 0.25 behind the rearmost Shape entry
            // at -2.1.
            car.Booster(new(0, 0.7f, -2.35f), 0.2f, 1.1f, CarColors.Chrome);
            car.Wing(-1.85f, 1.1f, 0.85f, Wax, CarColors.Trim);
        },
    };
}
