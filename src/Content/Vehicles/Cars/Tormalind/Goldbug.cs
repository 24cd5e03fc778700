/*
 * Describes a car through Design, with paint, roof and the darkened arches drawn from one gold,
 * and a Details callback that adds the lamps, trim and roof knob.
 */
namespace Hangtime.Content;

/// <summary>A round-backed little beetle, plated in gold from bumper to bumper.</summary>
internal static class Goldbug
{
    private static readonly Color Gold = Color.Hex(0xf0c030);

    public static CarDesign Design => new()
    {
        Name = "Goldbug",
        Weight = 950,
        Boost = 1.12f,
        Shape =
        [
            new(-1.95f, 0.7f, 0.42f, 0.9f), new(-1.8f, 0.82f, 0.34f, 1.12f), new(-1.2f, 0.88f, 0.3f, 1.24f),
            new(0.6f, 0.88f, 0.3f, 1.2f), new(1.45f, 0.8f, 0.32f, 1.0f), new(1.9f, 0.64f, 0.4f, 0.78f),
        ],
        Cabin = new(-1.55f, -0.9f, 0.05f, 0.6f, 1.7f) { Lean = 0.4f, Roof = Gold, Windows = [(0, 0.5f), (0.5f, 1)] },
        Front = new(1.15f, 0.84f, 0.38f),
        Rear = new(-1.15f, 0.84f, 0.38f),
        Paint = Gold,
        Arches = Gold.Darker(0.15f),
        Wheels = WheelStyle.Classic,
        Rims = Color.White,
        Flame = Color.Hex(0xffd04a),
        Details = car =>
        {
            // The nose is only 0.78 high at its front end, below the lamps at 0.9; moved back by
            // 0.2, they sit where the body has risen to about 0.88.
            car.RoundHeadlights(0.6f, 0.9f, 0.16f, setBack: 0.2f);
            car.RoundTailLights(0.62f, 0.9f, 0.1f);
            car.Bumpers(CarColors.Chrome, 0.1f);
            car.Exhausts(0.4f, 0.3f);
            car.Booster(new(0, 0.78f, -2.2f), 0.22f, 1.1f, CarColors.Chrome);
            // Centred 0.04 above the roof's height of 1.7, the ball shows a little more than its
            // upper half.
            car.Body.Sphere(new(0, 1.74f, -0.4f), 0.1f, Color.White);
        },
    };
}
