/*
 * Describes a saloon through Design, whose Details callback draws the lamps, trim, door star and
 * aerial before it calls two helpers. PushBar receives only the front bumper's mesh, so the bar
 * belongs to the bumper and not to the body. Beacons receives the whole sketch because it writes
 * to both Body and Lamps.
 */
namespace Hangtime.Content;

/// <summary>A patrol saloon, well outside its beat.</summary>
internal static class Whistler
{
    private static readonly Color Navy = Color.Hex(0x2347b8);

    public static CarDesign Design => new()
    {
        Name = "Whistler",
        Weight = 1200,
        Boost = 1.08f,
        Shape =
        [
            new(-2.2f, 0.84f, 0.44f, 1), new(-2, 0.93f, 0.34f, 1.1f), new(-1.3f, 0.95f, 0.29f, 1.13f),
            new(0.9f, 0.95f, 0.29f, 1.13f), new(2, 0.91f, 0.32f, 1.02f), new(2.2f, 0.82f, 0.4f, 0.9f),
        ],
        Cabin = new(-1.38f, -0.9f, 0.32f, 0.92f, 1.74f) { Roof = Color.White, Pillars = Color.White, Windows = [(0, 0.5f), (0.5f, 1)] },
        Front = new(1.36f, 0.85f, 0.41f),
        Rear = new(-1.3f, 0.85f, 0.41f),
        Paint = Navy,
        Doors = Color.White,
        Arches = Navy.Darker(0.25f),
        Flame = Color.Hex(0x2a7bff),
        Details = car =>
        {
            car.BarHeadlights(0.58f, 0.72f, 0.32f, 0.16f);
            car.Grille(0.69f, 0.7f, 0.24f);
            car.BarTailLights(0.58f, 0.78f, 0.34f, 0.17f);
            car.Bumpers(CarColors.Trim, 0.2f);
            car.Exhausts(0.55f, 0.3f);
            car.Booster(new(0, 0.78f, -2.52f), 0.22f, 1, Color.White);
            car.DoorBadge([.. Outline.Star(0.22f, 0.11f, 6).Select(point => point + new Vector2(0.28f, 0.73f))], CarColors.Amber);
            // Drawn without BothSides, so the aerial stands on the left only.
            car.Body.Cylinder(new(-0.6f, 1.05f, -1.8f), new(-0.6f, 2.05f, -2.05f), 0.015f, CarColors.Trim, 4);
            PushBar(car.FrontBumper);
            Beacons(car);
        },
    };

    private static void PushBar(MeshBuilder mesh)
    {
        mesh.BothSides(() => mesh.BevelBox(new(0.32f, 0.66f, 2.4f), new(0.09f, 0.62f, 0.14f), 0.03f, CarColors.Shadow));
        // Ends at the uprights' centres, x ±0.32, and lies within their height of 0.35 to 0.97.
        mesh.Beam(new(-0.32f, 0.88f, 2.41f), new(0.32f, 0.88f, 2.41f), 0.06f, CarColors.Shadow);
    }

    private static void Beacons(CarSketch car)
    {
        // Spans 1.725 to 1.795, slightly sunk into the roof at 1.74.
        car.Body.Box(new(0, 1.76f, -0.2f), new(1.2f, 0.07f, 0.34f), CarColors.Trim);
        car.Body.BevelBox(new(0, 1.86f, -0.2f), new(0.24f, 0.16f, 0.28f), 0.03f, CarColors.Chrome);
        // The two lamps are written out, not mirrored, because their colours differ. Each reaches
        // from 0.13 to 0.61 off centre, which leaves 0.01 beside the chrome block that ends at
        // 0.12.
        car.Lamps.BevelBox(new(-0.37f, 1.88f, -0.2f), new(0.48f, 0.2f, 0.3f), 0.06f, Color.Hex(0xff3040));
        car.Lamps.BevelBox(new(0.37f, 1.88f, -0.2f), new(0.48f, 0.2f, 0.3f), 0.06f, Color.Hex(0x35b0ff));
    }
}
