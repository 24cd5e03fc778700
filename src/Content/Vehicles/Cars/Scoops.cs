/*
 * Describes a van through Design, whose Details callback draws the lamps and trim and then the two
 * set pieces on the body mesh. Hatch draws a single serving side and is run through BothSides,
 * which mirrors it. Cone sits on the centre line and is called once, in a tilted frame of its own.
 */
namespace Hangtime.Content;

/// <summary>An ice-cream van, with a striped awning and a giant cone on the roof.</summary>
internal static class Scoops
{
    private static readonly Color Strawberry = Color.Hex(0xff7fb0);
    private static readonly Color Mint = Color.Hex(0x7fe3c4);
    private static readonly Color Wafer = Color.Hex(0xe3a455);

    public static CarDesign Design => new()
    {
        Name = "Scoops",
        Weight = 1350,
        Boost = 1.06f,
        Shape =
        [
            new(-2.05f, 0.92f, 0.44f, 1.24f), new(-1.9f, 0.98f, 0.34f, 1.28f), new(1.3f, 0.98f, 0.32f, 1.28f),
            new(1.85f, 0.92f, 0.34f, 1.14f), new(2.08f, 0.8f, 0.42f, 0.94f),
        ],
        Cabin = new(-2, -1.94f, 0.85f, 1.34f, 2.22f)
        {
            Roof = Mint,
            Pillars = CarColors.Cream,
            Lean = 0.05f,
            Windows = [(0, 0.3f), (0.36f, 0.9f)],
        },
        Front = new(1.25f, 0.87f, 0.42f),
        Rear = new(-1.2f, 0.87f, 0.42f),
        Paint = Strawberry,
        Sills = CarColors.Cream,
        Arches = CarColors.Cream,
        Wheels = WheelStyle.Classic,
        Rims = Mint,
        Flame = Color.Hex(0xff3d9a),
        Details = car =>
        {
            car.RoundHeadlights(0.6f, 0.85f, 0.16f);
            car.Grille(0.68f, 0.7f, 0.22f);
            car.RoundTailLights(0.74f, 1, 0.11f);
            car.Bumpers(CarColors.Cream, 0.2f);
            car.Exhausts(0.62f, 0.3f);
            car.Booster(new(0.33f, 0.86f, -2.38f), 0.2f, 1, Mint);
            car.Body.BothSides(() => Hatch(car.Body));
            Cone(car.Body);
        },
    };

    private static void Hatch(MeshBuilder mesh)
    {
        // The counter runs from z -1.63 to 0.07 and shares its middle, z -0.78, with the awning
        // above.
        mesh.BevelBox(new(0.95f, 1.32f, -0.78f), new(0.3f, 0.06f, 1.7f), 0.02f, Wafer);
        Vector2[] awning = Outline.Of((0.76f, 2.14f), (1.16f, 1.96f), (1.16f, 1.84f), (1.12f, 1.92f), (0.76f, 2.06f));
        // Seven strips of 0.26 meet edge to edge from z -1.69 to 0.13. The count is odd, so both
        // ends come out in Strawberry.
        for (int stripe = 0; stripe < 7; stripe++)
            mesh.Extrude(awning, -1.69f + stripe * 0.26f, -1.43f + stripe * 0.26f, stripe % 2 == 0 ? Strawberry : CarColors.Cream);
    }

    private static void Cone(MeshBuilder mesh)
    {
        // The cradle spans heights 2.18 to 2.42, sunk a little into the roof at 2.22.
        mesh.Box(new(0, 2.3f, -0.55f), new(0.3f, 0.24f, 0.5f), CarColors.Steel);
        // The cone is built upright from its tip at the origin; the tilt of -72 degrees then lays
        // it back towards the tail, over the cradle.
        using (mesh.At(new(0, 2.3f, 0.45f), new Vector3(-72, 0, 0)))
        {
            Vector2[] wafer = Outline.Of((0, 0), (0.12f, 0.35f), (0.22f, 0.68f), (0.31f, 0.96f), (0.39f, 1.22f));
            // Ring plus side gives a chequer. Ten sides, an even number, keep it alternating where
            // the last side meets the first.
            mesh.Lathe(wafer, (ring, side) => (ring + side) % 2 == 0 ? Wafer : Wafer.Darker(0.15f), 10);
            mesh.Torus(new(0, 1.26f, 0), 0.34f, 0.13f, Strawberry, 10);
            // The scoops overlap so that no gap opens: this one reaches 1.83, while the next
            // starts at 1.52 and the cherry at 2.08, below the top of the cream.
            mesh.Sphere(new(0, 1.42f, 0), 0.41f, Strawberry, 10);
            mesh.Sphere(new(0, 1.85f, 0), 0.33f, CarColors.Cream, 10);
            mesh.Sphere(new(0, 2.2f, 0.05f), 0.12f, Color.Hex(0xe0203a));
        }
    }
}
