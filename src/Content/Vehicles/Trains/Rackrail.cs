/*
 * Gives the measurements, colours and fittings of Rackrail, which Locomotives turns into a train
 * through ToTrain and marks as premium.
 */
namespace Hangtime.Content;

/// <summary>A stubby red mountain engine that climbs on a toothed rail; the prize that comes with buying the game.</summary>
internal static class Rackrail
{
    /// <summary>
    /// Each read builds a new design, so changing one that was read leaves the next untouched.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Rackrail",
        Weight = 2400,
        Front = new(1.3f, 0.72f, 0.55f, 0.3f),
        Rear = new(-1.1f, 0.72f, 0.55f, 0.3f),
        Tail = -2.3f,
        Nose = 2.3f,
        Floor = 0.5f,
        Deck = 1.05f,
        HalfWidth = 0.9f,
        Cab = new(-2.2f, -0.9f, 2.9f, 0.9f) { Kind = CabKind.Canopy },
        Paint = Color.Hex(0xb3262b),
        Frame = Color.Hex(0x25282d),
        Rims = Color.Hex(0x25282d),
        Wheels = WheelStyle.Spoked,
        Details = loco =>
        {
            // The boiler starts at -0.9, where the cab ends, so the two meet without a gap; change
            // both numbers together.
            loco.Boiler(-0.9f, 2.2f, 1.7f, 0.55f);
            loco.Chimney(1.75f, 2.2f, 0.5f, 0.18f, domeZ: 0.3f);
            loco.Chimney(-0.5f, 2.2f, 0.1f, 0.12f, domeZ: 0.9f);
            loco.Buffers(0.8f);
            loco.Rods(0.7f);
            loco.Headlights(0, 2.05f, 2.22f, 0.16f);
            loco.Booster(new(0, 1.6f, -2.4f), 0.18f, 0.7f, CarColors.Trim);
        },
    };
}
