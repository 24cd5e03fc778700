/*
 * Defines one long car. Design sets out the measurements and colours, with the window spans split
 * by gaps of 0.03. Its Details callback fits the stock parts, then adds the chrome strips, a gold
 * ball and the flags to the body mesh. Flag is written for the positive-x side and is run through
 * BothSides.
 */
namespace Hangtime.Content;

/// <summary>A stretched white limousine with a bar of chrome down each flank and a flag on each wing.</summary>
internal static class Regent
{
    private static readonly Color Pearl = Color.Hex(0xf7f4ee);
    private static readonly Color Gold = Color.Hex(0xe8b830);

    public static CarDesign Design => new()
    {
        Name = "Regent",
        Weight = 1700,
        Boost = 1.12f,
        Shape =
        [
            new(-2.9f, 0.88f, 0.42f, 1.06f), new(-2.72f, 0.94f, 0.32f, 1.12f), new(1.6f, 0.94f, 0.3f, 1.12f),
            new(2.6f, 0.92f, 0.32f, 1.04f), new(2.9f, 0.84f, 0.4f, 0.9f),
        ],
        Cabin = new(-2.5f, -2.1f, 1, 1.5f, 1.8f) { Roof = Pearl, Pillars = CarColors.Trim, Windows = [(0, 0.22f), (0.25f, 0.5f), (0.53f, 0.76f), (0.79f, 1)] },
        Front = new(2.0f, 0.86f, 0.42f),
        Rear = new(-1.95f, 0.86f, 0.42f),
        Paint = Pearl,
        Sills = CarColors.Trim,
        Arches = Pearl.Darker(0.15f),
        Rims = Gold,
        Flame = Color.Hex(0xffd04a),
        Details = car =>
        {
            car.BarHeadlights(0.6f, 0.8f, 0.3f, 0.12f);
            car.Grille(0.74f, 0.9f, 0.3f, bars: 9);
            car.BarTailLights(0.62f, 0.84f, 0.3f, 0.12f);
            car.Bumpers(CarColors.Chrome, 0.16f);
            car.Exhausts(0.55f, 0.3f);
            car.Booster(new(0, 0.82f, -3.22f), 0.24f, 1.2f, Gold);
            // The body is 0.94 out at its widest, so a strip centred at 0.955 rides just outside
            // the panel. Widening Shape beyond that would bury it.
            car.Body.BothSides(() => car.Body.Beam(new(0.955f, 0.72f, -2.6f), new(0.955f, 0.72f, 2.6f), 0.035f, CarColors.Chrome));
            car.Body.BothSides(() => Flag(car.Body));
            car.Body.Sphere(new(0, 1.16f, 2.82f), 0.07f, Gold);
        },
    };

    private static void Flag(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0.72f, 1.1f, 2.6f), new(0.72f, 1.5f, 2.6f), 0.015f, CarColors.Chrome, 4);
        // Points are (z, y). The edge at z 2.6 meets the pole and is 0.2 tall; the cloth trails
        // back to 2.3, where it is 0.16 tall. The x range 0.71 to 0.73 centres it on the pole at
        // 0.72.
        mesh.ExtrudeSideways(Outline.Of((2.6f, 1.3f), (2.3f, 1.34f), (2.3f, 1.5f), (2.6f, 1.5f)), 0.71f, 0.73f, Gold);
    }
}
