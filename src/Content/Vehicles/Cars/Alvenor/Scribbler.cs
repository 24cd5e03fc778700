/*
 * Describes an estate car and, in Details, loads its roof: first the two rails, then the rolls
 * between them.
 */
namespace Hangtime.Content;

/// <summary>A boxy estate in felt-tip blue, with a roof rack full of spare paper rolls.</summary>
internal static class Scribbler
{
    private static readonly Color Felt = Color.Hex(0x2f7ee0);

    public static CarDesign Design => new()
    {
        Name = "Scribbler",
        Weight = 1250,
        Boost = 1.02f,
        Shape =
        [
            new(-2.3f, 0.86f, 0.42f, 1.1f), new(-2.2f, 0.9f, 0.38f, 1.14f), new(1.2f, 0.9f, 0.38f, 1.02f),
            new(2.0f, 0.86f, 0.42f, 0.86f), new(2.3f, 0.76f, 0.46f, 0.72f),
        ],
        Cabin = new(-2.2f, -2.1f, 0.3f, 1.1f, 1.58f) { Lean = 0.1f, Roof = Color.White, Windows = [(0, 0.4f), (0.4f, 1)] },
        Front = new(1.5f, 0.82f, 0.38f),
        Rear = new(-1.45f, 0.82f, 0.38f),
        Paint = Felt,
        Stripes = Color.White,
        Details = car =>
        {
            car.BarHeadlights(0.56f, 0.78f, 0.3f, 0.12f);
            car.BarTailLights(0.72f, 1.0f, 0.1f, 0.3f);
            car.Grille(0.66f, 0.7f, 0.16f, bars: 4);
            car.Bumpers(CarColors.Chrome);
            car.Booster(new(0.3f, 0.78f, -2.5f), 0.2f, 1, Felt);
            // Only the rail at x 0.6 is written out; BothSides supplies its mirror image at -0.6.
            car.Body.BothSides(() => car.Body.Beam(new(0.6f, 1.7f, -1.8f), new(0.6f, 1.7f, 0.0f), 0.05f, CarColors.Chrome));
            // The rolls lie across the car at z -1.5, -1.0 and -0.5. Each is 0.34 thick, so the
            // 0.5 step leaves gaps of 0.16, and their ends at x 0.5 stop short of the rails. A
            // wider roll or a fourth one needs these figures checked again.
            for (int roll = 0; roll < 3; roll++)
                car.Body.Cylinder(new(-0.5f, 1.84f, -1.5f + roll * 0.5f), new(0.5f, 1.84f, -1.5f + roll * 0.5f), 0.17f, Color.Hex(0xf4f0e0), 10);
        },
    };
}
