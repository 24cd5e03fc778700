/*
 * Describes an electric car through Design, whose Details callback draws lamps, bumpers and
 * booster before it turns to the body mesh. Fins draws the tail fin, stub wing and wing-tip pod of
 * one side. BothSides runs it, so a change there shows on both sides of the car.
 */
namespace Hangtime.Content;

/// <summary>An electric wedge with fins, stub wings and two big rockets: more aeroplane than car.</summary>
internal static class Skylance
{
    private static readonly Color Pearl = Color.Hex(0xf4f8ff);
    private static readonly Color Azure = Color.Hex(0x12a8f5);

    public static CarDesign Design => new()
    {
        Name = "Skylance",
        Weight = 1050,
        Boost = 1.15f,
        IsElectric = true,
        Shape =
        [
            new(-2.15f, 0.92f, 0.42f, 0.98f), new(-1.9f, 1, 0.3f, 1.04f), new(-0.8f, 1, 0.25f, 1), new(1, 0.96f, 0.25f, 0.92f),
            new(2.1f, 0.86f, 0.26f, 0.68f), new(2.45f, 0.62f, 0.3f, 0.52f),
        ],
        Cabin = new(-1.35f, -0.62f, 0.12f, 1.1f, 1.42f) { Lean = 0.3f, Pillars = CarColors.Trim, Windows = [(0, 0.8f)] },
        Front = new(1.42f, 0.88f, 0.38f),
        Rear = new(-1.3f, 0.9f, 0.44f, 0.46f),
        Paint = Pearl,
        Sills = Azure,
        Stripes = Azure,
        Arches = Pearl,
        Rims = CarColors.Amber,
        Flame = Color.Hex(0x14b8ff),
        Details = car =>
        {
            car.BarHeadlights(0.4f, 0.44f, 0.3f, 0.06f);
            car.BarTailLights(0.42f, 0.72f, 0.8f, 0.09f);
            car.Bumpers(CarColors.Trim, 0.08f);
            car.Booster(new(0.42f, 1.14f, -2.45f), 0.26f, 1.5f, Color.Hex(0xff4a3a));
            car.Body.BothSides(() => Fins(car.Body));
        },
    };

    private static void Fins(MeshBuilder mesh)
    {
        // The roll of -16 degrees leans the fin outwards from its foot at x 0.8: at its full
        // height of 0.8 the tip has moved out by about 0.22. The tilt covers only this block, so
        // the wing below is drawn level.
        using (mesh.At(new(0.8f, 0.95f, 0), new Vector3(0, 0, -16)))
        {
            mesh.ExtrudeSideways(Outline.Of((-1.05f, 0), (-2.05f, 0), (-2.3f, 0.62f), (-1.8f, 0.62f)), -0.035f, 0.035f, Azure);
            // The tip repeats the corners (-1.8, 0.62) and (-2.3, 0.62) of the blue part, so the
            // two colours meet without a gap; move them in both outlines together.
            mesh.ExtrudeSideways(Outline.Of((-1.8f, 0.62f), (-2.3f, 0.62f), (-2.37f, 0.8f), (-2.02f, 0.8f)), -0.035f, 0.035f, Pearl);
        }

        Vector2[] wing = Outline.Of((0.9f, 0.55f), (1.5f, -0.4f), (1.5f, -0.78f), (0.9f, -0.6f));
        // Two copies of the outline, at heights 0.42 and 0.48, make a wing 0.06 thick; the pod is
        // centred between them at 0.45.
        mesh.Loft([wing.Level(Vector3.Up * 0.42f), wing.Level(Vector3.Up * 0.48f)], Azure);
        mesh.Sphere(new(1.5f, 0.45f, -0.55f), new Vector3(0.07f, 0.07f, 0.38f), Color.Hex(0xff4a3a), 6);
    }
}
