/*
 * Describes a bulldozer whose cab sits at the rear, with the engine filling the length from the
 * cab's front to the nose.
 */
namespace Hangtime.Content;

/// <summary>A crawler with a curved blade as wide as it is, and a ripper at the back.</summary>
internal static class Dozer
{
    public static MachineDesign Design => new()
    {
        Name = "Dozer",
        Weight = 3400,
        Tracks = true,
        Front = new(1.3f, 0.95f, 0.45f, 0.55f),
        Rear = new(-1.3f, 0.95f, 0.45f, 0.55f),
        Tail = -2,
        Nose = 1.8f,
        Reach = 2.6f,
        Floor = 0.4f,
        Deck = 1.25f,
        HalfWidth = 1,
        Cab = new(-1.35f, -0.1f, 2.9f, 0.62f),
        Paint = Color.Hex(0xffc21a),
        CenterOfMass = new(0, 0.6f, 0.2f),
        Details = machine =>
        {
            machine.Engine(-0.1f, 1.8f, 1.95f, 0.58f);
            machine.Stack(new(0.3f, 1.95f, 1.1f), 0.6f, 0.09f);
            // The blade stands at z 2.45, ahead of the 1.8 nose, which is why Reach is set to 2.6;
            // the last vector lies back between the tracks' axles.
            machine.Blade(2.45f, 0.05f, 1.5f, 1.45f, new(1.3f, 0.6f, -0.3f));
            machine.Headlights(0.4f, 1.7f, 1.8f, 0.14f);
            machine.RearBar(0.8f);
            machine.Booster(new(0, 1.6f, -2.2f), 0.2f, 0.8f, CarColors.Trim);
        },
    };
}
