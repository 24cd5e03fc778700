/*
 * Supplies the figures, colours and trim of one car. Design returns a new CarDesign on each read,
 * and its Details callback later adds lamps, bumpers and booster through the car it is handed.
 * That callback also calls Louvres, which adds the bonnet slots and running board straight to the
 * body mesh.
 */
namespace Hangtime.Content;

/// <summary>A pre-war roadster: long louvred bonnet, sweeping running boards and a folded hood.</summary>
internal static class Duchess
{
    private static readonly Color Claret = Color.Hex(0x8c1f3c);

    public static CarDesign Design => new()
    {
        Name = "Duchess",
        Weight = 1100,
        Boost = 1.1f,
        Shape =
        [
            new(-2.05f, 0.6f, 0.56f, 1.02f), new(-1.8f, 0.74f, 0.5f, 1.14f), new(-0.7f, 0.78f, 0.46f, 1.16f),
            new(0.1f, 0.7f, 0.46f, 1.12f), new(1.9f, 0.54f, 0.46f, 1.08f), new(2.1f, 0.48f, 0.5f, 0.98f),
        ],
        Cabin = new(-1.2f, -1.0f, -0.4f, -0.1f, 1.46f) { Roof = CarColors.Trim, Lean = 0.04f, Pillars = CarColors.Chrome, Windows = [(0.2f, 1)] },
        Front = new(1.5f, 0.9f, 0.46f, 0.26f),
        Rear = new(-1.3f, 0.9f, 0.46f, 0.28f),
        Paint = Claret,
        Arches = CarColors.Shadow,
        Wheels = WheelStyle.Spoked,
        Rims = CarColors.Chrome,
        Details = car =>
        {
            car.RoundHeadlights(0.62f, 1.06f, 0.17f, setBack: -0.3f);
            car.Grille(0.86f, 0.5f, 0.48f, bars: 8);
            car.RoundTailLights(0.7f, 0.86f, 0.09f);
            car.Bumpers(CarColors.Chrome, 0.08f);
            car.Exhausts(0.42f, 0.32f);
            car.Booster(new(0, 0.9f, -2.3f), 0.24f, 1.1f, CarColors.Chrome);
            // Louvres gives coordinates for positive x and leaves the other flank to BothSides, so
            // it must be called through it.
            car.Body.BothSides(() => Louvres(car.Body));
            car.Body.Cylinder(new(0, 1.2f, -1.5f), new(0, 1.2f, -1.9f), 0.3f, CarColors.Cream.Darker(0.25f), 10);
        },
    };

    private static void Louvres(MeshBuilder mesh)
    {
        // Slots sit at z 0.6, 0.76 and so on up to 1.4. Each is 0.05 long on a 0.16 pitch, which
        // leaves gaps of 0.11.
        for (int slot = 0; slot < 6; slot++)
            mesh.Box(new(0.55f, 0.86f, 0.6f + slot * 0.16f), new(0.02f, 0.2f, 0.05f), CarColors.Chrome);
        mesh.BevelBox(new(0.8f, 0.42f, 0.15f), new(0.3f, 0.05f, 2.3f), 0.02f, CarColors.Shadow);
    }
}
