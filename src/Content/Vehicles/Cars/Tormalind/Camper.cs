/*
 * Describes a van through Design, whose Details callback draws the lamps and trim, then the raised
 * roof and the bicycle, straight onto the body mesh.
 */
namespace Hangtime.Content;

/// <summary>A two-tone camper van with its roof popped up and a bicycle on the back.</summary>
internal static class Camper
{
    private static readonly Color Coral = Color.Hex(0xff7a6a);

    /// <summary>
    /// Windows holds start and end pairs along the cabin from 0 to 1; the three panes leave 0.04
    /// between them.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Camper",
        Weight = 1450,
        Boost = 1.06f,
        Shape =
        [
            new(-2.15f, 0.92f, 0.42f, 1.3f), new(-2.05f, 0.98f, 0.34f, 1.36f), new(1.6f, 0.98f, 0.32f, 1.36f),
            new(2.05f, 0.92f, 0.36f, 1.16f), new(2.2f, 0.84f, 0.42f, 0.98f),
        ],
        Cabin = new(-2.05f, -1.95f, 1.5f, 1.95f, 2.3f) { Roof = CarColors.Cream, Pillars = CarColors.Cream, Lean = 0.06f, Windows = [(0, 0.3f), (0.34f, 0.66f), (0.7f, 1)] },
        Front = new(1.45f, 0.9f, 0.42f),
        Rear = new(-1.4f, 0.9f, 0.42f),
        Paint = Coral,
        Sills = CarColors.Cream,
        Doors = CarColors.Cream,
        Arches = Coral.Darker(0.2f),
        Wheels = WheelStyle.Classic,
        Rims = CarColors.Cream,
        Details = car =>
        {
            car.RoundHeadlights(0.62f, 0.86f, 0.15f);
            car.RoundTailLights(0.72f, 0.94f, 0.1f);
            car.Bumpers(CarColors.Chrome, 0.18f);
            car.Booster(new(0, 0.86f, -2.5f), 0.22f, 1, Coral);
            // Centred at 2.6 and 0.6 tall, the box starts exactly on the cabin's top at 2.3. The
            // taper narrows its width from 1.7 to 1.36 and keeps its length.
            car.Body.TaperedBox(new(0, 2.6f, -0.3f), new(1.7f, 0.6f, 2.8f), new(0.8f, 1), Color.Hex(0x5fd6c0));
            car.Body.Torus(new(0.4f, 1.3f, -2.3f), 0.32f, 0.05f, CarColors.Trim, 12);
            car.Body.Torus(new(-0.4f, 1.3f, -2.3f), 0.32f, 0.05f, CarColors.Trim, 12);
            // The frame runs from hub to hub, so it must use the same centres as the two wheels,
            // which stand 0.8 apart and so do not touch.
            car.Body.Beam(new(-0.4f, 1.3f, -2.3f), new(0.4f, 1.3f, -2.3f), 0.05f, Color.Hex(0xffc531));
        },
    };
}
