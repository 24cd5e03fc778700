/*
 * Describes a site dumper in which the engine, cab and tipping body follow one another from nose
 * to tail.
 */
namespace Hangtime.Content;

/// <summary>A site dumper with its tipping body's canopy reaching over the cab.</summary>
internal static class Tipper
{
    public static MachineDesign Design => new()
    {
        Name = "Tipper",
        Weight = 3000,
        Front = new(1.9f, 1.05f, 0.8f, 0.6f),
        Rear = new(-1.4f, 1.05f, 0.8f, 0.7f),
        Tail = -3,
        Nose = 2.8f,
        Floor = 0.6f,
        Deck = 1.3f,
        HalfWidth = 1.15f,
        Cab = new(0.9f, 2, 2.95f, 0.7f),
        Paint = Color.Hex(0xe8542f),
        Frame = Color.Hex(0x30343c),
        Rims = Color.Hex(0xeaeaea),
        Details = machine =>
        {
            machine.Engine(2, 2.8f, 2, 0.7f);
            // The body stops at z 0.75, 0.15 behind the cab, while the canopy goes on to 2.1, past
            // the cab's front at 2; its 3.25 height clears the 2.95 roof.
            machine.Bed(-3, 0.75f, 1.45f, 3.25f, 1.25f, canopy: 2.1f);
            machine.Headlights(0.72f, 1.55f, 2.8f, 0.18f);
            machine.Stack(new(-0.6f, 1.9f, 1.1f), 1.1f);
            machine.RearBar(0.95f);
            machine.Booster(new(0.9f, 1.6f, -3.1f), 0.18f, 0.8f, Color.Hex(0x30343c));
        },
    };
}
