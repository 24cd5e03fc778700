/*
 * Defines one rally car. Design gives the measurements and colours, and its Details callback adds
 * the stock parts, a two-layer door roundel, mud flaps and a roof scoop. LightPod takes the whole
 * car, not just a mesh, because its housing goes into Body while the lamps go into Lamps.
 */
namespace Hangtime.Content;

/// <summary>A stage-rally hatchback: roof scoop, light pod on the bonnet, big wing and mud flaps.</summary>
internal static class Rallina
{
    private static readonly Color Ice = Color.Hex(0xf2f6fb);
    private static readonly Color Cobalt = Color.Hex(0x1f5fe0);

    public static CarDesign Design => new()
    {
        Name = "Rallina",
        Weight = 1050,
        Boost = 1.04f,
        Shape =
        [
            new(-1.85f, 0.86f, 0.44f, 1.02f), new(-1.72f, 0.96f, 0.34f, 1.12f), new(0.5f, 0.98f, 0.3f, 1.1f),
            new(1.5f, 0.94f, 0.32f, 0.98f), new(1.86f, 0.84f, 0.42f, 0.84f),
        ],
        Cabin = new(-1.66f, -1.3f, 0.28f, 0.82f, 1.78f) { Roof = Cobalt, Windows = [(0, 0.52f), (0.52f, 1)] },
        Front = new(1.12f, 0.88f, 0.4f, 0.4f),
        Rear = new(-1.12f, 0.88f, 0.4f, 0.4f),
        Paint = Ice,
        Sills = Cobalt,
        Stripes = Color.Hex(0xff3a2e),
        Arches = Cobalt,
        Wheels = WheelStyle.Knobbly,
        Rims = Ice,
        Details = car =>
        {
            car.BarHeadlights(0.56f, 0.76f, 0.26f, 0.12f);
            car.Grille(0.66f, 0.6f, 0.18f, bars: 2);
            car.BarTailLights(0.62f, 0.86f, 0.22f, 0.14f);
            car.Bumpers(CarColors.Trim, 0.16f);
            car.Exhausts(0.55f, 0.32f);
            car.Wing(-1.78f, 1.86f, 0.86f, Cobalt, Ice);
            car.Booster(new(-0.35f, 0.86f, -2.2f), 0.21f, 1, Cobalt);
            car.DoorBadge([.. Outline.Circle(0.2f, 16).Select(point => point + new Vector2(-0.3f, 0.7f))], Color.White);
            // Shares the centre of the white disc, so a radius of 0.15 inside 0.2 leaves a white
            // ring 0.05 wide. The higher coat number puts it over the first disc; change both
            // offsets together.
            car.DoorBadge([.. Outline.Circle(0.15f, 16).Select(point => point + new Vector2(-0.3f, 0.7f))], Color.Hex(0xff3a2e), coat: 2);
            LightPod(car);
            car.Body.BothSides(() => car.Body.BevelBox(new(0.7f, 0.42f, -1.62f), new(0.32f, 0.42f, 0.04f), 0.01f, CarColors.Shadow));
            // The scoop's underside is 1.84 less 0.06, or 1.78, which is the cabin's height, so it
            // sits right on the roof.
            car.Body.BevelBox(new(0, 1.84f, -0.1f), new(0.36f, 0.12f, 0.5f), 0.04f, Cobalt);
        },
    };

    private static void LightPod(CarSketch car)
    {
        car.Body.BevelBox(new(0, 1.04f, 1.62f), new(1.3f, 0.24f, 0.12f), 0.04f, CarColors.Shadow);
        // Lamps fall at x -0.46, -0.15, 0.16 and 0.47, inside a housing that reaches 0.65 either
        // way. Each starts at z 1.66, behind the housing's front face at 1.68, and ends at 1.72,
        // so no gap shows at its base.
        for (int lamp = 0; lamp < 4; lamp++)
            car.Lamps.Taper(new(-0.46f + lamp * 0.31f, 1.04f, 1.66f), new(-0.46f + lamp * 0.31f, 1.04f, 1.72f), 0.11f, 0.09f, CarColors.Beam, 10);
    }
}
