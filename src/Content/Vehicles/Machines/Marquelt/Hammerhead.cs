/*
 * Describes a tracked machine with a tall mast as plain numbers plus a Details callback.
 * MachineSketch.Finish runs the callback after the frame, cab and tail lights, and it adds the
 * engine, mast, hammer, weight and booster to the same builders. DockMachines turns the design
 * into a definition and marks it premium.
 */
namespace Hangtime.Content;

/// <summary>A tracked pile driver: a tall mast stood up before the cab with the hammer hung near its top.</summary>
internal static class Hammerhead
{
    private static readonly Color Paint = Color.Hex(0xff8a1a);

    public static MachineDesign Design => new()
    {
        Name = "Hammerhead",
        Weight = 3900,
        Tracks = true,
        Front = new(1.5f, 1.05f, 0.45f, 0.6f),
        Rear = new(-1.5f, 1.05f, 0.45f, 0.6f),
        Tail = -2.4f,
        Nose = 1.6f,
        Reach = 2.6f,
        Floor = 0.4f,
        Deck = 1.35f,
        HalfWidth = 1.25f,
        Cab = new(-0.3f, 1.0f, 2.9f, 0.5f) { Offset = 0.65f },
        Paint = Paint,
        CenterOfMass = new(0, 0.6f, -0.2f),
        Details = machine =>
        {
            machine.Body.BevelBox(new(0, 1.2f, -0.4f), new(2.5f, 0.3f, 3.6f), 0.06f, CarColors.Trim);
            machine.Engine(-2.35f, -0.3f, 2.3f, 1.2f, grilleForward: false);
            // Centred at 3.6 and 4.8 tall, the mast runs from 1.2 to 6.0; the rails beside it and
            // the red lamp on top rely on that upper end.
            machine.Body.Box(new(0, 3.6f, 2.2f), new(0.5f, 4.8f, 0.45f), Paint);
            machine.Body.BothSides(() => machine.Body.Beam(new(0.22f, 1.0f, 2.3f), new(0.22f, 6.0f, 2.3f), 0.06f, CarColors.Trim));
            machine.Body.Beam(new(-0.4f, 2.3f, 0.4f), new(0, 5.2f, 2.0f), 0.14f, Paint.Darker(0.1f));
            machine.Body.Beam(new(-0.6f, 1.5f, 1.0f), new(0, 2.6f, 2.0f), 0.12f, CarColors.Chrome);
            // Drawn into Tool, so the hammer dents and comes off as the front bumper while the
            // mast stays with the body.
            machine.Tool.Box(new(0, 5.1f, 2.5f), new(0.7f, 1.2f, 0.55f), CarColors.Shadow);
            machine.Tool.Box(new(0, 5.1f, 2.78f), new(0.5f, 0.12f, 0.02f), CarColors.Amber);
            machine.Lamps.Box(new(0, 6.05f, 2.2f), new(0.2f, 0.12f, 0.2f), Color.Hex(0xff3030));
            machine.Weight(-2.35f, 1.35f, 2.2f, 1.2f, 0.3f);
            machine.Headlights(0.65f, 2.25f, 1.0f, 0.14f);
            machine.Booster(new(-0.6f, 2.4f, -2.5f), 0.2f, 0.9f, CarColors.Trim);
        },
    };
}
