/*
 * Describes a car through Design, which makes a new CarDesign on each read. Its Details callback
 * draws the lamps and trim on the sketch it is given, then passes the body mesh to Luggage.
 * Luggage lays the roof rails and calls Suitcase once for each of two stacked cases.
 */
namespace Hangtime.Content;

/// <summary>A round-eyed little hatchback, packed for the holidays.</summary>
internal static class Pipkin
{
    private static readonly Color Cherry = Color.Hex(0xf0402f);

    public static CarDesign Design => new()
    {
        Name = "Pipkin",
        Weight = 1000,
        Shape =
        [
            new(-1.75f, 0.76f, 0.42f, 0.98f), new(-1.58f, 0.88f, 0.32f, 1.12f), new(0.7f, 0.9f, 0.28f, 1.12f),
            new(1.3f, 0.88f, 0.3f, 1.07f), new(1.62f, 0.83f, 0.32f, 0.98f), new(1.78f, 0.72f, 0.4f, 0.84f),
        ],
        Cabin = new(-1.56f, -1.22f, 0.2f, 0.74f, 1.82f) { Roof = CarColors.Cream },
        Front = new(1.05f, 0.81f, 0.4f),
        Rear = new(-1.02f, 0.81f, 0.4f),
        Paint = Cherry,
        Stripes = CarColors.Cream,
        Arches = Cherry.Darker(0.18f),
        Wheels = WheelStyle.Classic,
        Rims = Cherry,
        Details = car =>
        {
            car.RoundHeadlights(0.56f, 0.8f, 0.16f);
            car.Grille(0.64f, 0.66f, 0.22f);
            car.RoundTailLights(0.56f, 0.76f, 0.12f);
            car.Bumpers(CarColors.Chrome);
            car.Exhausts(0.45f, 0.3f);
            car.Booster(new(0, 0.76f, -2.08f), 0.22f, 1, Color.Hex(0xffc531));
            Luggage(car.Body);
        },
    };

    private static void Luggage(MeshBuilder mesh)
    {
        // The rails are centred at 1.86, so that with a thickness of 0.06 they sink slightly into
        // the roof at 1.82.
        mesh.BothSides(() => mesh.Beam(new(0.46f, 1.86f, -1.1f), new(0.46f, 1.86f, 0.08f), 0.06f, CarColors.Trim));
        Suitcase(mesh, new(0, 2, -0.52f), new(1, 0.24f, 0.82f), 0, Color.Hex(0x22b3c7));
        // Heights are centres: the lower case spans 1.88 to 2.12, and this one, 0.18 tall, spans
        // 2.12 to 2.30 and so rests on it. Change one case's height and the other must move.
        Suitcase(mesh, new(0.05f, 2.21f, -0.55f), new(0.66f, 0.18f, 0.52f), 14, Color.Hex(0xffc531));
    }

    private static void Suitcase(MeshBuilder mesh, Vector3 at, Vector3 size, float yaw, Color color)
    {
        // Box and straps are both drawn inside this placement, so they shift and turn together.
        using (mesh.At(at, new Vector3(0, yaw, 0)))
        {
            mesh.BevelBox(default, size, 0.05f, color);
            // The extra 0.02 lets the strap stand 0.01 proud of the case on each face; at equal
            // size the surfaces would coincide.
            Vector3 strap = new(0.07f, size.Y + 0.02f, size.Z + 0.02f);
            mesh.BothSides(() => mesh.BevelBox(Vector3.Right * size.X * 0.27f, strap, 0.02f, Color.Hex(0x7a4a2b)));
        }
    }
}
