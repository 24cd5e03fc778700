/*
 * Describes a concrete mixer, with the drum, its two supports and the chute added by the Details
 * callback. The same blue is written out for the frame, rims, supports, chute and booster, so a
 * new trim colour has to be changed in each place.
 */
namespace Hangtime.Content;

/// <summary>A concrete mixer, its striped drum tilted up towards the tail.</summary>
internal static class Churner
{
    public static MachineDesign Design => new()
    {
        Name = "Churner",
        Weight = 3200,
        Front = new(2.2f, 0.95f, 0.62f, 0.45f),
        Rear = new(-1.6f, 0.95f, 0.62f, 0.6f),
        Tail = -3.1f,
        Nose = 3.05f,
        Floor = 0.55f,
        Deck = 1.15f,
        HalfWidth = 1.1f,
        Cab = new(1.35f, 2.55f, 2.8f, 1),
        Paint = Color.Hex(0xf4f1ea),
        Frame = Color.Hex(0x2f5fa8),
        Rims = Color.Hex(0x2f5fa8),
        Wheels = WheelStyle.Classic,
        Details = machine =>
        {
            machine.Engine(2.55f, 3.05f, 1.7f, 0.9f);
            // The axis climbs from 1.95 to 2.7 towards the tail, and its front end at z 1.05 stops
            // 0.3 short of the cab.
            machine.Drum(new(0, 2.7f, -3), new(0, 1.95f, 1.05f), 1.15f, Color.Hex(0xe8542f));
            machine.Body.Box(new(0, 1.35f, -1), new(1.6f, 0.4f, 0.5f), Color.Hex(0x2f5fa8));
            machine.Body.Box(new(0, 1.35f, 0.8f), new(1.6f, 0.4f, 0.5f), Color.Hex(0x2f5fa8));
            // The chute starts by the drum's raised end and drops to z -3.5, past the Tail value
            // of -3.1.
            machine.Body.Beam(new(0, 2.5f, -3.05f), new(0, 1.3f, -3.5f), 0.3f, Color.Hex(0x2f5fa8));
            machine.Headlights(0.75f, 1.4f, 3.05f, 0.16f);
            machine.Stack(new(-0.95f, 1.2f, 1.25f), 1.5f, 0.07f);
            machine.RearBar(0.9f);
            machine.Booster(new(0.8f, 1.45f, -3.2f), 0.16f, 0.8f, Color.Hex(0x2f5fa8));
        },
    };
}
