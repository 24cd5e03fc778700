/*
 * Describes the tunnelling machine for RoadMachines, with a new design on each read. Details draws
 * a round shield into Body and the cutting head into Tool, all centred on x 0 and y 2.1, so
 * raising the head means changing that height throughout, the spoke sums included. Cab and booster
 * sit on opposite sides of the middle.
 */
namespace Hangtime.Content;

/// <summary>A tunnelling machine on tracks: a round cutting head as tall as the machine, ringed with teeth, and a shield behind it.</summary>
internal static class Tunnelmole
{
    private static readonly Color Paint = Color.Hex(0x5a6a7a);

    public static MachineDesign Design => new()
    {
        Name = "Tunnelmole",
        Weight = 4400,
        IsWide = true,
        Tracks = true,
        Front = new(1.6f, 1.15f, 0.5f, 0.65f),
        Rear = new(-1.6f, 1.15f, 0.5f, 0.65f),
        Tail = -2.6f,
        Nose = 2.2f,
        Reach = 2.9f,
        Floor = 0.45f,
        Deck = 1.5f,
        HalfWidth = 1.4f,
        Cab = new(-1.9f, -0.8f, 2.9f, 0.55f) { Offset = 0.75f },
        Paint = Paint,
        CenterOfMass = new(0, 0.7f, 0.3f),
        Details = machine =>
        {
            machine.Body.Cylinder(new(0, 2.1f, -1.0f), new(0, 2.1f, 2.2f), 1.45f, Paint, 14);
            machine.Body.Cylinder(new(0, 2.1f, 0.6f), new(0, 2.1f, 0.75f), 1.5f, Color.Hex(0xf2c230), 14);
            machine.Tool.Cylinder(new(0, 2.1f, 2.2f), new(0, 2.1f, 2.6f), 1.6f, Color.Hex(0xd93a2b), 16);
            // Six spokes stand 60 degrees apart. Spoke 1 has angle pi / 3, so its rim point is x
            // 0.5 * 1.45 = 0.725 and y 2.1 + 0.866 * 1.45, about 3.36. At z 2.65 the spokes lie
            // just ahead of the head's face at 2.6, and the teeth reach 0.25 further.
            for (int spoke = 0; spoke < 6; spoke++)
            {
                float angle = spoke * MathF.PI / 3;
                Vector3 rim = new(MathF.Cos(angle) * 1.45f, 2.1f + MathF.Sin(angle) * 1.45f, 2.65f);
                machine.Tool.Beam(new(0, 2.1f, 2.65f), rim, 0.14f, CarColors.Trim);
                machine.Tool.Cone(rim, rim + new Vector3(0, 0, 0.25f), 0.09f, CarColors.Chrome, 5);
            }

            machine.Tool.Cone(new(0, 2.1f, 2.6f), new(0, 2.1f, 2.95f), 0.3f, CarColors.Chrome, 8);
            machine.Engine(-2.6f, -1.0f, 2.3f, 1.3f, grilleForward: false);
            machine.Lamps.Box(new(0.75f, 3.02f, -1.35f), new(0.25f, 0.12f, 0.25f), CarColors.Amber);
            machine.Headlights(1.2f, 1.1f, 2.25f, 0.14f);
            machine.Booster(new(-0.7f, 2.4f, -2.7f), 0.2f, 0.9f, CarColors.Trim);
        },
    };
}
