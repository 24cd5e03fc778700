/*
 * Describes a truck through Design, whose Details callback draws the lamps and trim, then the
 * crane as a chain of boom, cable and ring.
 */
namespace Hangtime.Content;

/// <summary>A tow truck with its crane boom and hook swinging over the tail.</summary>
internal static class Hookline
{
    private static readonly Color Amber = Color.Hex(0xffa21a);

    /// <summary>
    /// Shape steps up from 1.14 to 1.4 between z 0.3 and 0.4, so a low deck lies behind the cab.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Hookline",
        Weight = 1600,
        Boost = 1.04f,
        Shape =
        [
            new(-2.2f, 0.92f, 0.5f, 1.1f), new(-2.1f, 0.96f, 0.44f, 1.14f), new(0.3f, 0.96f, 0.42f, 1.14f),
            new(0.4f, 0.96f, 0.42f, 1.4f), new(1.8f, 0.94f, 0.44f, 1.32f), new(2.1f, 0.86f, 0.5f, 1.14f),
        ],
        Cabin = new(0.4f, 0.5f, 0.9f, 1.3f, 2.2f) { Roof = CarColors.Trim, Lean = 0.08f, Windows = [(0.1f, 1)] },
        Front = new(1.35f, 0.92f, 0.5f, 0.44f),
        Rear = new(-1.35f, 0.92f, 0.5f, 0.44f),
        Paint = Amber,
        Sills = CarColors.Trim,
        Arches = CarColors.Trim,
        Wheels = WheelStyle.Knobbly,
        Rims = CarColors.Chrome,
        Details = car =>
        {
            car.BarHeadlights(0.6f, 1.0f, 0.26f, 0.14f);
            car.Grille(0.9f, 0.8f, 0.32f, bars: 6);
            car.BarTailLights(0.74f, 0.98f, 0.12f, 0.2f);
            car.Bumpers(CarColors.Trim, 0.22f);
            car.Booster(new(0.5f, 0.95f, -2.5f), 0.2f, 1, Amber);
            car.Lamps.BevelBox(new(0, 2.3f, 0.7f), new(1.2f, 0.14f, 0.24f), 0.04f, Color.Hex(0xffb02e));
            // The foot, at height 1.2, sinks into the deck because the boom is 0.26 thick.
            car.Body.Beam(new(0, 1.2f, -0.2f), new(0, 2.6f, -2.1f), 0.26f, CarColors.Trim);
            // Starts at the boom's exact tip, and the ring below is centred 0.1 past its lower
            // end; move the tip and these two must follow.
            car.Body.Cylinder(new(0, 2.6f, -2.1f), new(0, 1.7f, -2.4f), 0.03f, CarColors.Steel, 4);
            car.Body.Torus(new(0, 1.6f, -2.42f), 0.14f, 0.05f, CarColors.Chrome, 8);
        },
    };
}
