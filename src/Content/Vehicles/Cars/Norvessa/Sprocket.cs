/*
 * Describes a car as data plus a drawing callback: reading Design makes a new CarDesign, and
 * Details adds the frame, engine and pipes only when it is called with a sketch.
 */
namespace Hangtime.Content;

/// <summary>A frame go-kart grown up: open tube chassis, a seat behind a tiny nose cone and an engine out in the air.</summary>
internal static class Sprocket
{
    private static readonly Color Tangerine = Color.Hex(0xff8a1f);

    public static CarDesign Design => new()
    {
        Name = "Sprocket",
        Weight = 420,
        Boost = 1.12f,
        Shape =
        [
            new(-1.5f, 0.5f, 0.3f, 0.66f), new(-1.2f, 0.6f, 0.28f, 0.8f), new(0.2f, 0.5f, 0.28f, 0.7f),
            new(1.2f, 0.36f, 0.28f, 0.56f), new(1.6f, 0.2f, 0.3f, 0.48f),
        ],
        Cabin = new(-0.9f, -0.85f, -0.5f, -0.45f, 1.05f) { Lean = 0.5f, Roof = CarColors.Trim, Pillars = CarColors.Trim, Windows = [] },
        Front = new(1.1f, 0.82f, 0.3f, 0.34f),
        Rear = new(-1.05f, 0.86f, 0.34f, 0.46f),
        Paint = Tangerine,
        Arches = null,
        Rims = CarColors.Trim,
        Details = car =>
        {
            car.RoundHeadlights(0.2f, 0.44f, 0.08f);
            car.Body.BothSides(() =>
            {
                car.Body.Beam(new(0.5f, 0.34f, 1.1f), new(0.5f, 0.34f, -1.2f), 0.05f, CarColors.Steel);
                // The leg starts on the side rail (x 0.5, height 0.34) and leans in to x 0.3 at
                // height 1.4; BothSides mirrors it.
                car.Body.Beam(new(0.5f, 0.34f, -0.9f), new(0.3f, 1.4f, -0.95f), 0.05f, CarColors.Chrome);
            });
            // Closes the hoop, so its ends must match the tops of the mirrored legs.
            car.Body.Beam(new(-0.3f, 1.4f, -0.95f), new(0.3f, 1.4f, -0.95f), 0.05f, CarColors.Chrome);
            car.Body.Box(new(0, 0.85f, -1.3f), new(0.6f, 0.4f, 0.4f), CarColors.Steel);
            // The pipe starts inside the engine block, which spans z -1.5 to -1.1.
            car.Exhausts(new(0.2f, 0.9f, -1.35f), new(0.3f, 1.2f, -1.7f), 0.05f);
            car.Booster(new(0, 0.56f, -1.6f), 0.15f, 1.0f, Tangerine);
        },
    };
}
