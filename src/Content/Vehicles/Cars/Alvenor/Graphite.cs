/*
 * Sets out a car's outline, wheels and colours, and adds its fittings through Details. The
 * callback draws solid parts on the sketch itself and the light bar on its separate Lamps builder.
 */
namespace Hangtime.Content;

/// <summary>A silver rally car on knobbly tyres, with a light bar and mud flaps.</summary>
internal static class Graphite
{
    private static readonly Color Lead = Color.Hex(0xa8b0c0);
    /// <summary>
    /// Ties the roof, stripes, booster and wing trim to one accent colour.
    /// </summary>
    private static readonly Color Number = Color.Hex(0xff4a57);

    public static CarDesign Design => new()
    {
        Name = "Graphite",
        Weight = 1200,
        Boost = 1.1f,
        Shape =
        [
            new(-2.0f, 0.86f, 0.46f, 1.08f), new(-1.9f, 0.9f, 0.42f, 1.14f), new(0.8f, 0.9f, 0.42f, 1.02f),
            new(1.7f, 0.86f, 0.46f, 0.8f), new(2.05f, 0.76f, 0.5f, 0.66f),
        ],
        Cabin = new(-1.7f, -1.4f, 0.0f, 0.8f, 1.6f) { Lean = 0.12f, Roof = Number, Windows = [(0.5f, 1)] },
        Front = new(1.3f, 0.84f, 0.4f, 0.4f),
        Rear = new(-1.25f, 0.84f, 0.4f, 0.4f),
        Paint = Lead,
        Stripes = Number,
        Wheels = WheelStyle.Knobbly,
        Rims = Color.White,
        Details = car =>
        {
            car.RoundHeadlights(0.5f, 0.8f, 0.13f);
            car.RoundTailLights(0.62f, 0.98f, 0.09f);
            car.Grille(0.64f, 0.6f, 0.16f, bars: 4);
            car.Bumpers(CarColors.Trim);
            car.Booster(new(0.3f, 0.8f, -2.25f), 0.22f, 1.2f, Number);
            car.Wing(-1.75f, 1.65f, 0.85f, Lead, Number);
            // The bar is 0.14 high about y 1.72, so its underside is at 1.65, just over the
            // cabin's 1.6. Its z of 0.05 keeps it at the front edge of the roof.
            car.Lamps.BevelBox(new(0, 1.72f, 0.05f), new(1.2f, 0.14f, 0.18f), 0.04f, Color.Hex(0xfff0b0));
        },
    };
}
