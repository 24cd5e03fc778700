/*
 * Describes a truck whose body starts above y 1.1, and fills the space beneath with a visible
 * chassis. Details adds the fittings, then Frame on both sides, then RollBar. The chassis repeats
 * the axle positions from Front and Rear as plain numbers, so a change to the wheels must be made
 * in both places.
 */
namespace Hangtime.Content;

/// <summary>A stubby truck perched on tyres as tall as its driver.</summary>
internal static class Clodhopper
{
    private static readonly Color Lime = Color.Hex(0x7ed321);
    private static readonly Color Violet = Color.Hex(0x7a3fd1);

    public static CarDesign Design => new()
    {
        Name = "Clodhopper",
        Weight = 1400,
        Boost = 1.12f,
        IsWide = true,
        Shape =
        [
            new(-1.95f, 0.84f, 1.25f, 1.9f), new(-1.8f, 0.9f, 1.15f, 1.96f), new(0.85f, 0.9f, 1.1f, 1.96f),
            new(1.75f, 0.88f, 1.15f, 1.88f), new(1.98f, 0.8f, 1.22f, 1.74f),
        ],
        Cabin = new(-0.6f, -0.48f, 0.36f, 0.86f, 2.58f) { Windows = [(0, 1)], Lean = 0.13f },
        Front = new(1.32f, 1.08f, 0.72f, 0.64f),
        Rear = new(-1.28f, 1.08f, 0.72f, 0.64f),
        Paint = Lime,
        Sills = Violet,
        Stripes = Violet,
        Arches = CarColors.Trim,
        Wheels = WheelStyle.Knobbly,
        Rims = Violet,
        Details = car =>
        {
            car.BarHeadlights(0.58f, 1.56f, 0.26f, 0.18f);
            car.Grille(1.53f, 0.76f, 0.3f);
            car.BarTailLights(0.56f, 1.62f, 0.3f, 0.2f);
            car.Bumpers(CarColors.Chrome, 0.2f);
            car.Blower(new(0, 1.88f, 1.35f), Violet);
            car.Exhausts(0.5f, 1.08f);
            // At y 2.18 the booster rides above the body's highest section, 1.96.
            car.Booster(new(0.38f, 2.18f, -2.15f), 0.25f, 1.4f, CarColors.Amber);
            car.Body.BothSides(() => Frame(car.Body));
            RollBar(car);
        },
    };

    /// <summary>
    /// Draws for positive x and relies on the caller's BothSides for the other side.
    /// </summary>
    private static void Frame(MeshBuilder mesh)
    {
        mesh.Beam(new(0.4f, 0.7f, -1.28f), new(0.4f, 0.7f, 1.32f), 0.11f, CarColors.Trim);
        // These are the z positions of the rear and front wheels, and 0.72 below is their height
        // figure.
        foreach (float z in (float[])[-1.28f, 1.32f])
        {
            mesh.Cylinder(new(0.62f, 0.72f, z), new(0.45f, 1.25f, z), 0.1f, CarColors.Amber, 6);
            // Scaling z by 0.7 starts the struts at -0.896 and 0.924; both rise to the same point
            // at z 0, forming a shallow peak.
            mesh.Beam(new(0.4f, 0.7f, z * 0.7f), new(0.4f, 1.15f, 0), 0.08f, Violet);
            mesh.Sphere(new(0, 0.72f, z), 0.2f, CarColors.Steel, 6);
        }
    }

    private static void RollBar(CarSketch car)
    {
        MeshBuilder mesh = car.Body;
        // Beam returns the builder, so the calls chain. The post and its rear brace end at the
        // same point, 2.64 high, and must move together.
        mesh.BothSides(() => mesh
            .Beam(new(0.74f, 1.9f, -0.72f), new(0.64f, 2.64f, -0.66f), 0.09f, CarColors.Chrome)
            .Beam(new(0.76f, 1.9f, -1.55f), new(0.64f, 2.64f, -0.66f), 0.08f, CarColors.Chrome));
        // Reaches x 0.68, a little past the posts at 0.64, so it covers both joints.
        mesh.Beam(new(-0.68f, 2.64f, -0.66f), new(0.68f, 2.64f, -0.66f), 0.09f, CarColors.Chrome);
        // Headlights reused as roof lamps: 2.52 back from the nose at 1.98 is z -0.54, just ahead
        // of the bar, and 2.78 is 0.14 above it.
        car.RoundHeadlights(0.17f, 2.78f, 0.11f, setBack: 2.52f);
        car.RoundHeadlights(0.5f, 2.78f, 0.11f, setBack: 2.52f);
    }
}
