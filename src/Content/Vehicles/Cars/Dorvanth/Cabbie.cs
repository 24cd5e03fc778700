/*
 * Describes a taxi and its markings. Details adds the usual fittings, then lays a chequered band
 * square by square with outlines from Chequer, and ends with RoofSign, which splits its parts
 * between the body and the lamps.
 */
namespace Hangtime.Content;

/// <summary>A square-shouldered city taxi with its roof sign lit, meter still running.</summary>
internal static class Cabbie
{
    /// <summary>
    /// Also the source of the arches, which are a darker shade of it.
    /// </summary>
    private static readonly Color Yolk = Color.Hex(0xffc21a);

    public static CarDesign Design => new()
    {
        Name = "Cabbie",
        Weight = 1150,
        Shape =
        [
            new(-2.1f, 0.86f, 0.42f, 1.02f), new(-1.95f, 0.92f, 0.32f, 1.1f), new(1.05f, 0.92f, 0.3f, 1.1f),
            new(1.85f, 0.9f, 0.32f, 1.02f), new(2.1f, 0.82f, 0.4f, 0.9f),
        ],
        Cabin = new(-1.5f, -1.2f, 0.5f, 1.02f, 1.86f) { Lean = 0.08f, Windows = [(0, 0.48f), (0.52f, 1)] },
        Front = new(1.3f, 0.84f, 0.4f),
        Rear = new(-1.28f, 0.84f, 0.4f),
        Paint = Yolk,
        Sills = CarColors.Trim,
        Arches = Yolk.Darker(0.2f),
        Details = car =>
        {
            car.BarHeadlights(0.56f, 0.78f, 0.3f, 0.14f);
            car.Grille(0.7f, 0.64f, 0.2f, bars: 4);
            car.BarTailLights(0.6f, 0.8f, 0.26f, 0.16f);
            car.Bumpers(CarColors.Chrome, 0.18f);
            car.Exhausts(0.5f, 0.3f);
            car.Booster(new(0, 0.78f, -2.42f), 0.22f, 1, CarColors.Shadow);
            // Even squares are dark and odd ones white, so the band starts dark at the rear and
            // ends white.
            for (int square = 0; square < 8; square++)
                car.DoorBadge(Chequer(square), square % 2 == 0 ? CarColors.Shadow : Color.White);
            RoofSign(car);
        },
    };

    /// <summary>One square of the band along the doors.</summary>
    private static Vector2[] Chequer(int square)
    {
        const float Size = 0.16f;
        // Square 0 starts at z -1.1 and square 7 at 0.02, so eight squares end at 0.18. Each
        // begins where the last one stops, and a larger Size lengthens the band as well as raising
        // it.
        float z = -1.1f + square * Size;
        return Outline.Of((z, 0.76f), (z + Size, 0.76f), (z + Size, 0.76f + Size), (z, 0.76f + Size));
    }

    private static void RoofSign(CarSketch car)
    {
        // The base is 0.08 high about y 1.9, so its underside rests at 1.86, the cabin's roof
        // figure.
        car.Body.BevelBox(new(0, 1.9f, -0.3f), new(0.86f, 0.08f, 0.3f), 0.02f, CarColors.Trim);
        // The lit part starts at 1.93, 0.01 below the base's top, so no gap shows. It goes to
        // Lamps, not Body, to be kept with the car's lights.
        car.Lamps.BevelBox(new(0, 2.04f, -0.3f), new(0.76f, 0.22f, 0.26f), 0.05f, Color.Hex(0xfff3b0));
    }
}
