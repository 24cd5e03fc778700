/*
 * Defines one very light electric car. Design holds the measurements and colours, with Arches set
 * to null, and its Details callback adds lamps, wheel struts, a rear wing and a jet tube with its
 * booster. The struts and tube repeat positions from the wheel and body figures, so an edit to one
 * calls for an edit to the other.
 */
namespace Hangtime.Content;

/// <summary>A featherweight rocket trike-car: a needle body between four wire wheels, and a jet where a boot would be.</summary>
internal static class Needle
{
    private static readonly Color Night = Color.Hex(0x2a2250);
    private static readonly Color Spark = Color.Hex(0x6ef0ff);

    public static CarDesign Design => new()
    {
        Name = "Needle",
        Weight = 450,
        Boost = 1.2f,
        IsElectric = true,
        Shape =
        [
            new(-1.9f, 0.44f, 0.4f, 0.9f), new(-1.5f, 0.56f, 0.34f, 0.96f), new(-0.2f, 0.54f, 0.32f, 0.92f),
            new(1.2f, 0.4f, 0.32f, 0.72f), new(2.0f, 0.16f, 0.4f, 0.5f),
        ],
        Cabin = new(-0.75f, -0.6f, -0.25f, 0.1f, 1.22f) { Lean = 0.5f, Pillars = Spark, Windows = [(0, 1)] },
        Front = new(1.3f, 0.86f, 0.32f, 0.22f),
        Rear = new(-1.15f, 0.9f, 0.36f, 0.3f),
        Paint = Night,
        Stripes = Spark,
        Arches = null,
        Rims = Spark,
        Wheels = WheelStyle.Spoked,
        Flame = Color.Hex(0x5aa0ff),
        Details = car =>
        {
            car.BarHeadlights(0.16f, 0.42f, 0.2f, 0.06f);
            // The z of 1.3 is the same as in Front, and the next line uses Rear's -1.15, so each
            // strut points at its wheel. Moving an axle means changing its strut as well.
            car.Body.BothSides(() => car.Body.Beam(new(0.3f, 0.5f, 1.3f), new(0.7f, 0.86f, 1.3f), 0.04f, CarColors.Steel));
            car.Body.BothSides(() => car.Body.Beam(new(0.3f, 0.6f, -1.15f), new(0.7f, 0.9f, -1.15f), 0.04f, CarColors.Steel));
            car.Body.Box(new(0, 1.2f, -1.75f), new(1.1f, 0.05f, 0.3f), Spark);
            // The tube starts inside the body and ends 0.1 past the last section at z -1.9, so its
            // mouth shows. The slightly narrower booster follows on the same axis.
            car.Body.Cylinder(new(0, 0.66f, -1.4f), new(0, 0.66f, -2.0f), 0.26f, CarColors.Steel, 14);
            car.Booster(new(0, 0.66f, -2.05f), 0.24f, 1.6f, Spark);
        },
    };
}
