/*
 * Sets up a beach level from numbers that FennowicLevel turns into ground, then adds props on both
 * sides of the lagoon. Their places are plain numbers, so they must be checked when Ravine or
 * Length changes.
 */
namespace Hangtime.Content;

/// <summary>An orange buggy along a sunny beach of palms, over a lagoon.</summary>
public sealed class PalmCove : FennowicLevel
{
    public override int Id => 504;

    public override int Length => 110;

    public override float CoinBonus => 1.6f;

    public override int EngineLevel => 3;

    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x1E9BE8), Horizon = Color.Hex(0xC8F3FF) },
        Grass = Color.Hex(0xF5DFA0),
        Soil = Color.Hex(0xD9B46E),
        NearHills = Color.Hex(0x4BB679),
        FarHills = Color.Hex(0x7FCFB0),
        Mountains = Color.Hex(0x8FC6D8),
        Leaves = Color.Hex(0x2FA65A),
        Trunks = Color.Hex(0x9B7046),
        Water = Color.Hex(0x1FC7C9),
        Stripe = Color.Hex(0xFF6EC2),
        Flora = SideFlora.Palms,
    };

    public override SideCar Car { get; } = new("Buggy")
    {
        Paint = Color.Hex(0xFF8C1F),
        Stripe = Color.Hex(0x1A2150),
        Length = 3.4f,
        HalfWheelbase = 1.2f,
        WheelRadius = 0.48f,
        AxleDrop = 0.45f,
        Heights = (0.3f, 0.85f, 0.85f, 0.3f, 0.1f),
        Stations = (-0.85f, 0.25f, 0.75f),
        Mass = 700,
    };

    protected override float Swells => 3;

    /// <summary>
    /// Walls of 4 metres leave the lagoon floor from 42 to 84, with water over that stretch.
    /// </summary>
    protected override (float From, float To) Ravine => (38, 88);

    protected override void Furnish(SideScenery scenery)
    {
        base.Furnish(scenery);
        scenery.Crates(24, 2, 2);
        // Stands 5 metres past the far side of the ravine, at 88.
        scenery.Lift(93, 3);
        scenery.Fence(100, 106);
        // Starts at 106, just where the fence ends, and before Length at 110.
        scenery.Crates(106, 4, 3);
        scenery.SecondChance(94, 108);
    }
}
