/*
 * Describes a traction engine as data, with a Details callback that uses the general Tank shape as
 * its boiler and dresses it with a chimney, flywheel and fittings.
 */
namespace Hangtime.Content;

/// <summary>A steam traction engine: a long boiler, a chimney at the front, a flywheel on the side and wheels as tall as the driver.</summary>
internal static class Steamer
{
    private static readonly Color Paint = Color.Hex(0x1f5a3a);
    /// <summary>
    /// Colours both the rims and the flywheel. In the initializer, Wheels on the left of an equals
    /// sign is the design's WheelStyle, while on the right it is this colour.
    /// </summary>
    private static readonly Color Wheels = Color.Hex(0xc8302a);

    public static MachineDesign Design => new()
    {
        Name = "Steamer",
        Weight = 3600,
        Front = new(1.6f, 0.62f, 0.6f, 0.3f),
        Rear = new(-0.7f, 0.85f, 1.05f, 0.45f),
        Tail = -1.45f,
        Nose = 2.1f,
        Floor = 0.55f,
        Deck = 1.05f,
        HalfWidth = 0.5f,
        Cab = new(-1.45f, -0.1f, 2.9f, 0.6f) { Kind = CabKind.Canopy, SeatHeight = 0.35f, SeatBack = 0.45f, Paint = Color.Hex(0x2b2e35) },
        Paint = Paint,
        Rims = Wheels,
        Wheels = WheelStyle.Spoked,
        CenterOfMass = new(0, 0.95f, 0.2f),
        FlightCenterOfMass = new(0, 1.0f, -0.1f),
        Rider = new() { Top = Color.Hex(0x2a2d36), Legs = Color.Hex(0x2a2d36), Hair = Color.Hex(0xe8e8e8), Gloves = Color.Hex(0x6a4a2a) },
        Details = machine =>
        {
            // The last colour is for the bands only; the barrel takes the design's Paint.
            machine.Tank(-0.1f, 2.05f, 1.5f, 0.45f, Color.Hex(0xd8b040));
            machine.Body.Cylinder(new(0, 1.5f, 2.05f), new(0, 1.5f, 2.12f), 0.42f, CarColors.Shadow, 12);
            // Starts at 1.9, a little under the boiler's top at 1.5 + 0.45 = 1.95, so its foot is
            // sunk into the curve.
            machine.Stack(new(0, 1.9f, 1.75f), 1.3f, 0.13f);
            // The first number, 0.62, replaces the hub's X and keeps the wheel outside the
            // boiler's bands, which reach 0.48.
            machine.Flywheel(0.62f, new(0, 1.65f, 0.35f), 0.48f, Wheels);
            machine.Body.Cylinder(new(0.2f, 1.95f, 0.1f), new(0.2f, 2.05f, 0.1f), 0.12f, Color.Hex(0xd8b040));
            machine.Headlights(0.34f, 1.2f, 2.1f, 0.12f);
            machine.RearBar(0.8f);
            machine.Booster(new(0, 1.25f, -1.55f), 0.18f, 0.75f, Color.Hex(0xd8b040));
        },
    };
}
