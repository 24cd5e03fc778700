/*
 * Defines one open beach car. Design holds the measurements and colours, and its Details callback
 * adds lamps, a booster and a sun top built from poles, a canvas sheet and a cross strip. Arches
 * is set to null, so code that reads a design has to accept a missing arch colour.
 */
namespace Hangtime.Content;

/// <summary>A roofless beach runabout with a boat's flared tub, a canvas sun top on four poles and fat sand tyres.</summary>
internal static class Dinghy
{
    private static readonly Color Coral = Color.Hex(0xff7a5c);
    private static readonly Color Canvas = Color.Hex(0xfff0d8);

    public static CarDesign Design => new()
    {
        Name = "Dinghy",
        Weight = 520,
        Boost = 1.04f,
        Shape =
        [
            new(-1.55f, 0.68f, 0.5f, 0.96f), new(-1.4f, 0.8f, 0.46f, 1.04f), new(0.2f, 0.84f, 0.44f, 1.02f),
            new(1.2f, 0.7f, 0.46f, 0.94f), new(1.62f, 0.44f, 0.56f, 0.86f),
        ],
        Cabin = new(-0.9f, -0.8f, -0.3f, -0.2f, 1.25f) { Roof = Coral, Pillars = Coral, Lean = 0.4f, Windows = [(0.6f, 1)] },
        Front = new(1.08f, 0.92f, 0.44f, 0.46f),
        Rear = new(-1.02f, 0.92f, 0.46f, 0.5f),
        Paint = Coral,
        Sills = Canvas,
        Arches = null,
        Wheels = WheelStyle.Knobbly,
        Rims = Canvas,
        Details = car =>
        {
            car.RoundHeadlights(0.42f, 0.94f, 0.12f);
            car.RoundTailLights(0.5f, 0.92f, 0.08f);
            car.Body.BothSides(() =>
            {
                // Poles lean inwards, from x 0.62 at the tub to 0.56 at the top, which keeps their
                // heads under a canvas that reaches 0.65.
                car.Body.Beam(new(0.62f, 1.0f, -1.1f), new(0.56f, 2.0f, -1.1f), 0.05f, CarColors.Chrome);
                car.Body.Beam(new(0.62f, 1.0f, 0.5f), new(0.56f, 2.0f, 0.5f), 0.05f, CarColors.Chrome);
            });
            car.Body.Box(new(0, 2.04f, -0.3f), new(1.3f, 0.06f, 1.9f), Canvas);
            // The strip's top meets the canvas underside at y 2.01, and its extra 0.04 of width
            // shows as 0.02 beyond each edge.
            car.Body.Box(new(0, 1.98f, -0.3f), new(1.34f, 0.06f, 0.2f), Coral);
            car.Booster(new(0, 0.8f, -1.65f), 0.18f, 0.9f, Coral);
        },
    };
}
