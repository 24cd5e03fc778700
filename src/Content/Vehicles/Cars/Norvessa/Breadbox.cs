/*
 * Defines one small van. Design holds the measurements and colours, and its Details callback adds
 * lamps, bumpers, a booster and a roof sign made of a board, a panel and two struts. The sign's
 * pieces are placed by fixed numbers above a roof at 1.8, so they move together or come apart.
 */
namespace Hangtime.Content;

/// <summary>A tiny one-box delivery van: a flat nose, a tall square back and a sign board on its roof.</summary>
internal static class Breadbox
{
    private static readonly Color Butter = Color.Hex(0xffd866);
    private static readonly Color Crust = Color.Hex(0xb8683a);

    public static CarDesign Design => new()
    {
        Name = "Breadbox",
        Weight = 690,
        Boost = 1.02f,
        Shape =
        [
            new(-1.5f, 0.74f, 0.38f, 1.7f), new(-1.42f, 0.8f, 0.34f, 1.8f), new(0.6f, 0.8f, 0.34f, 1.8f),
            new(1.22f, 0.78f, 0.36f, 1.34f), new(1.45f, 0.72f, 0.4f, 1.0f),
        ],
        Cabin = new(0.55f, 0.6f, 0.95f, 1.3f, 1.78f) { Lean = 0.06f, Windows = [(0, 1)] },
        Front = new(1.0f, 0.78f, 0.34f, 0.3f),
        Rear = new(-1.0f, 0.78f, 0.34f, 0.3f),
        Paint = Butter,
        Sills = Crust,
        Doors = Color.White,
        Arches = Crust,
        Details = car =>
        {
            car.RoundHeadlights(0.52f, 0.74f, 0.12f);
            car.BarTailLights(0.64f, 1.1f, 0.12f, 0.36f);
            car.Bumpers(CarColors.Trim, 0.14f);
            car.Body.Box(new(0, 2.05f, -0.4f), new(1.3f, 0.4f, 0.12f), Color.White);
            // The board's rear face is at z -0.46, so this panel is half sunk in it and stands
            // 0.01 proud. It is on the rear face alone.
            car.Body.Box(new(0, 2.05f, -0.46f), new(1.1f, 0.22f, 0.02f), Crust);
            // Struts run from the roof at 1.8 to 1.86, which is 0.01 inside the board's underside
            // at 1.85.
            car.Body.BothSides(() => car.Body.Beam(new(0.5f, 1.8f, -0.4f), new(0.5f, 1.86f, -0.4f), 0.04f, CarColors.Steel));
            car.Booster(new(0.5f, 0.6f, -1.6f), 0.14f, 0.8f, Butter);
        },
    };
}
