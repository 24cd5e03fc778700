/*
 * Describes a wide four-wheeled machine as data, with one callback that draws its tools into the
 * mesh and another that mounts a gun on the finished object.
 */
namespace Hangtime.Content;

/// <summary>The biggest tractor on the farm: four tall wheels the same size, a canopy high over a long bonnet and a potato gun on top.</summary>
internal static class Goliath
{
    /// <summary>
    /// Fittings run in MachineAssembly.Build but not in Showpiece, so the gun is no part of the
    /// shared model. It mounts at 3.85, which is 0.3 above the roof at 3.55.
    /// </summary>
    public static MachineDesign Design => new()
    {
        Name = "Goliath",
        Weight = 4600,
        IsWide = true,
        Front = new(1.5f, 1.1f, 1.0f, 0.6f),
        Rear = new(-1.5f, 1.1f, 1.0f, 0.6f),
        Tail = -2.4f,
        Nose = 2.7f,
        Floor = 0.8f,
        Deck = 1.55f,
        HalfWidth = 0.6f,
        Cab = new(-1.7f, -0.2f, 3.55f, 0.72f) { Kind = CabKind.Canopy, SeatHeight = 0.4f, SeatBack = 0.55f },
        Paint = Color.Hex(0x1e7a3a),
        Rims = Color.Hex(0xf5c518),
        CenterOfMass = new(0, 1.05f, 0.1f),
        FlightCenterOfMass = new(0, 1.1f, -0.25f),
        Rider = new() { Top = Color.Hex(0x8a2a4a), Legs = Color.Hex(0x2e3a55), Hair = Color.Hex(0x1a1a1a), Gloves = Color.Hex(0xf5c518) },
        Fittings = machine => SpudGun.Mount(machine, new Vector3(0.35f, 3.85f, -0.6f)),
        Details = machine =>
        {
            machine.Engine(-0.2f, 2.7f, 2.35f, 0.55f);
            // Stands at 2.35, the height given for the engine, so raise or lower the two together.
            machine.Stack(new(0.3f, 2.35f, 1.6f), 0.9f, 0.1f);
            machine.Weight(2.95f, 0.9f, 1.7f, 0.55f, -0.25f);
            machine.Headlights(0.38f, 2.0f, 2.7f, 0.18f);
            machine.RearBar(1.1f);
            machine.Booster(new(0, 1.9f, -2.5f), 0.22f, 0.9f, CarColors.Trim);
        },
    };
}
