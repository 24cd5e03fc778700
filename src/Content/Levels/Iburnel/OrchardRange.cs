/*
 * Describes one level as data: TargetRange.BuildScene calls Mission once for each index from 0 to
 * 2, with a new kit whose height function blends Ground into the bluff.
 */
namespace Hangtime.Content;

/// <summary>Green orchard country in the morning: targets out in the open, near enough for a first pull.</summary>
public sealed class OrchardRange : RangeVariant
{
    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x3D8CE8), Horizon = Color.Hex(0xCDEBFF), SunColor = Color.Hex(0xFFF4D6) },
        Grass = Color.Hex(0x7CCB4E),
        Soil = Color.Hex(0x9A6A42),
        NearHills = Color.Hex(0x5DB35A),
        FarHills = Color.Hex(0x8FC97A),
    };

    public override float Far => 120;

    /// <summary>
    /// Rises and falls 1.5 m over a wave of about 107 m (2π × 17); RangeGround.Height keeps it out
    /// before x = 10.
    /// </summary>
    public override float Ground(float x) => 1.5f * MathF.Sin(x / 17);

    public override void Mission(int index, SideMission kit)
    {
        Band(kit, index);
        switch (index)
        {
            case 0:
                kit.Target(RangeCars.Saloon, 30);
                kit.Target(RangeCars.Pickup, 38);
                break;
            case 1:
                kit.Target(RangeCars.Saloon, 34);
                // Arguments run inside out: the post's result less 0.02 sets the beam, whose
                // result less 0.02 sets the van.
                kit.Target(RangeCars.Van, 44, kit.Beam(44, 5, kit.Post(42.4f, 1.4f) - 0.02f) - 0.02f);
                kit.Post(45.6f, 1.4f);
                break;
            default:
                kit.Target(RangeCars.Pickup, 32);
                kit.Target(RangeCars.Saloon, 40);
                kit.Target(RangeCars.Van, 48);
                break;
        }
    }
}
