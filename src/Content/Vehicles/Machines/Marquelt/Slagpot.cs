/*
 * Describes a slag carrier as a set of sizes and colours plus a Details callback that adds its own
 * shapes. Each read of Design makes a new object, and the callback draws nothing until it is run
 * with a machine. Positions are x sideways, y up and z forward.
 */
namespace Hangtime.Content;

/// <summary>A steelworks slag carrier: a glowing iron pot cradled between two arms behind a low cab.</summary>
internal static class Slagpot
{
    private static readonly Color Paint = Color.Hex(0x3b4049);
    private static readonly Color Iron = Color.Hex(0x5a4a42);

    public static MachineDesign Design => new()
    {
        Name = "Slagpot",
        Weight = 3900,
        Front = new(2.0f, 1.1f, 0.8f, 0.6f),
        Rear = new(-1.9f, 1.2f, 0.9f, 0.8f),
        Tail = -3.2f,
        Nose = 2.8f,
        Floor = 0.6f,
        Deck = 1.35f,
        HalfWidth = 1.2f,
        Cab = new(1.3f, 2.6f, 2.75f, 0.95f),
        Paint = Paint,
        Rims = Color.Hex(0xff9a1f),
        Details = machine =>
        {
            machine.Engine(2.2f, 2.8f, 2.1f, 0.9f);
            // Radius and height pairs: the wall widens to 1.45, then steps in to 1.3 at the same
            // height to give the rim thickness.
            Vector2[] pot = Outline.Of((0.2f, 0), (0.9f, 0.15f), (1.25f, 0.7f), (1.45f, 1.5f), (1.3f, 1.5f));
            // The offset lasts only for this block and lifts the rim to 1.2 + 1.5 = 2.7.
            using (machine.Body.At(new(0, 1.2f, -1.5f), Quaternion.Identity, Vector3.One))
                machine.Body.Lathe(pot, Iron, 14);
            // Radius 1.28 just fits the 1.3 inner rim, and the top at 2.6 stays 0.1 below it.
            machine.Lamps.Cylinder(new(0, 2.55f, -1.5f), new(0, 2.6f, -1.5f), 1.28f, Color.Hex(0xff7a1a), 14);
            machine.Body.BothSides(() =>
            {
                machine.Body.Beam(new(1.2f, 1.3f, 0.8f), new(1.5f, 2.2f, -1.5f), 0.22f, CarColors.Amber);
                machine.Body.Cylinder(new(1.45f, 2.2f, -1.5f), new(1.65f, 2.2f, -1.5f), 0.25f, CarColors.Steel);
            });
            machine.Tool.BevelBox(new(0, 1.0f, 2.95f), new(2.3f, 0.45f, 0.3f), 0.06f, CarColors.Amber);
            machine.Headlights(0.7f, 1.8f, 2.8f, 0.16f);
            machine.Stack(new(0.8f, 2.1f, 2.3f), 0.9f, 0.08f);
            machine.RearBar(1.0f);
            machine.Booster(new(0, 1.5f, -3.3f), 0.2f, 0.9f, CarColors.Trim);
        },
    };
}
