/*
 * Builds a car design from a few outline sections, then leaves the fittings to the Details
 * callback, which does its work only when it is called with a sketch.
 */
namespace Hangtime.Content;

/// <summary>A round little hatchback in pencil yellow, the first car on every tablet.</summary>
internal static class Doodle
{
    private static readonly Color Pencil = Color.Hex(0xffc82e);

    /// <summary>
    /// Boost is not set, so CarDesign's default applies.
    /// </summary>
    public static CarDesign Design => new()
    {
        Name = "Doodle",
        Weight = 1000,
        Shape =
        [
            new(-1.75f, 0.82f, 0.42f, 1.05f), new(-1.6f, 0.86f, 0.38f, 1.12f), new(0.9f, 0.86f, 0.38f, 1.0f),
            new(1.55f, 0.8f, 0.42f, 0.82f), new(1.8f, 0.7f, 0.46f, 0.7f),
        ],
        Cabin = new(-1.6f, -1.45f, 0.1f, 0.85f, 1.6f) { Lean = 0.12f, Windows = [(0.45f, 1)] },
        Front = new(1.15f, 0.78f, 0.36f),
        Rear = new(-1.1f, 0.78f, 0.36f),
        Paint = Pencil,
        Sills = CarColors.Trim,
        Details = car =>
        {
            car.RoundHeadlights(0.52f, 0.84f, 0.14f);
            car.RoundTailLights(0.66f, 1.0f, 0.1f);
            car.Grille(0.62f, 0.5f, 0.14f);
            car.Bumpers(CarColors.Trim);
            car.Booster(new(0, 0.78f, -2.0f), 0.2f, 1, CarColors.Chrome);
            // The pink roof panel is 1.1 long about z -0.7, so it runs from -1.25 to -0.15 and
            // stays within the cabin's -1.45 to 0.1.
            car.Body.Box(new(0, 1.72f, -0.7f), new(0.9f, 0.06f, 1.1f), Color.Hex(0xff6f91));
        },
    };
}
