/*
 * Describes a pickup and the load on its bed. Details adds the road fittings and then calls Load,
 * which builds the bed floor, the side rails and three bales on the same body mesh. The bed
 * figures follow the Shape entries from -2.2 to -0.5, so the two must be changed together.
 */
namespace Hangtime.Content;

/// <summary>A farm pickup with the hay still on board.</summary>
internal static class Baler
{
    private static readonly Color Teal = Color.Hex(0x1fb5ad);
    private static readonly Color Timber = Color.Hex(0xb9773d);
    private static readonly Color Hay = Color.Hex(0xf5cb4a);

    public static CarDesign Design => new()
    {
        Name = "Baler",
        Weight = 1250,
        Boost = 1.02f,
        Shape =
        [
            new(-2.2f, 0.86f, 0.48f, 1.14f), new(-2.05f, 0.9f, 0.4f, 1.16f), new(-0.5f, 0.9f, 0.36f, 1.16f),
            new(-0.4f, 0.9f, 0.36f, 1.3f), new(0.95f, 0.9f, 0.36f, 1.3f), new(1.9f, 0.8f, 0.4f, 1.24f), new(2.15f, 0.68f, 0.46f, 1.06f),
        ],
        Cabin = new(-0.4f, -0.3f, 0.58f, 0.95f, 2.02f) { Roof = CarColors.Cream, Pillars = CarColors.Cream, Lean = 0.1f, Windows = [(0, 1)] },
        Front = new(1.36f, 0.86f, 0.45f, 0.38f),
        Rear = new(-1.3f, 0.86f, 0.45f, 0.38f),
        Paint = Teal,
        Sills = CarColors.Cream,
        Arches = Teal.Darker(0.2f),
        Wheels = WheelStyle.Classic,
        Rims = Color.Hex(0xe8503a),
        Details = car =>
        {
            car.RoundHeadlights(0.62f, 0.94f, 0.15f, setBack: 0.03f);
            car.Grille(0.8f, 0.76f, 0.4f, bars: 4);
            car.BarTailLights(0.7f, 0.85f, 0.16f, 0.3f);
            car.Bumpers(CarColors.Chrome, 0.2f);
            // This overload takes a start and an end point: an upright stack just behind the
            // cabin, ending at 2.15, which is 0.13 above the roof figure of 2.02.
            car.Exhausts(new Vector3(0.8f, 1.1f, -0.52f), new Vector3(0.8f, 2.15f, -0.52f));
            car.Booster(new(0.32f, 0.85f, -2.5f), 0.19f, 1, Color.Hex(0xe8503a));
            Load(car.Body);
        },
    };

    private static void Load(MeshBuilder mesh)
    {
        // The floor is 1.66 long about z -1.34, so it spans -2.17 to -0.51, just inside the bed.
        mesh.Box(new(0, 1.17f, -1.34f), new(1.5f, 0.04f, 1.66f), Timber.Darker(0.3f));
        mesh.BothSides(() =>
        {
            foreach (float y in (float[])[1.28f, 1.48f])
                mesh.Box(new(0.8f, y, -1.4f), new(0.05f, 0.13f, 1.56f), Timber);
            foreach (float z in (float[])[-2.12f, -1.4f, -0.7f])
                mesh.Box(new(0.75f, 1.35f, z), new(0.07f, 0.48f, 0.08f), Timber.Darker(0.25f));
        });
        // The two lower bales are 0.43 high about y 1.4, so their undersides at 1.185 meet the
        // floor's top at 1.19.
        Bale(mesh, new(0, 1.4f, -0.92f), 0);
        Bale(mesh, new(-0.04f, 1.4f, -1.68f), -6);
        // Its underside, 1.605, touches the lower bales' tops at 1.615, and its z of -1.22 lets it
        // bridge the gap between them.
        Bale(mesh, new(0.05f, 1.82f, -1.22f), 13);
    }

    private static void Bale(MeshBuilder mesh, Vector3 at, float yaw)
    {
        // Places the bale by position and yaw; the coordinates inside are the bale's own, and
        // leaving the block ends the placement.
        using (mesh.At(at, new Vector3(0, yaw, 0)))
        {
            mesh.BevelBox(default, new(1.15f, 0.43f, 0.62f), 0.07f, Hay);
            // The straps are 0.01 larger than the hay in height and depth, so they stand out by
            // 0.005 instead of sharing its faces.
            mesh.BothSides(() => mesh.Box(new(0.28f, 0, 0), new(0.04f, 0.44f, 0.63f), Timber.Darker(0.2f)));
        }
    }
}
