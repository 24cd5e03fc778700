/*
 * Fills in FennowicLevel's settings for a short desert level and adds its props; the base class
 * turns Length, Swells and Ravine into ground, with its own Fall of 10.
 */
namespace Hangtime.Content;

/// <summary>A yellow pickup over sand dunes and a dry gulch, under a pale hot sky.</summary>
public sealed class DuneDrift : FennowicLevel
{
    public override int Id => 502;

    public override int Length => 82;

    public override float CoinBonus => 1.2f;

    public override int EngineLevel => 1;

    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x4FA3E0), Horizon = Color.Hex(0xFBE3B5), SunColor = Color.Hex(0xFFF0C0) },
        Grass = Color.Hex(0xE9C27A),
        Soil = Color.Hex(0xC98F4E),
        NearHills = Color.Hex(0xE0AE63),
        FarHills = Color.Hex(0xE8C894),
        Mountains = Color.Hex(0xD4A68A),
        Leaves = Color.Hex(0x5E9E4A),
        Frame = Color.Hex(0x9B6B43),
        Crates = Color.Hex(0xB5773A),
        Water = Color.Hex(0x5FB9C9),
        Flora = SideFlora.Cacti,
        Haze = (110, 800),
    };

    public override SideCar Car { get; } = new("Pickup")
    {
        Paint = Color.Hex(0xF6B526),
        Stripe = Color.Hex(0x2B2F3A),
        Length = 4.2f,
        HalfWheelbase = 1.45f,
        Heights = (0.3f, 1.0f, 1.0f, 0.45f, 0.2f),
        Stations = (-0.35f, 0.55f, 1.05f),
        HasSpoiler = false,
        HasRoofBox = true,
        Mass = 1100,
    };

    /// <summary>
    /// Noise of 0.75 lifts the ground by 5 * 0.25 * 2 = 2.5, and 0.25 lowers it as much.
    /// </summary>
    protected override float Swells => 5;

    /// <summary>
    /// Opens before 40, where the base class brings fall and swells to full strength, so they still
    /// grow inside it.
    /// </summary>
    protected override (float From, float To) Ravine => (32, 60);

    protected override void Furnish(SideScenery scenery)
    {
        // Puts water from 36 to 56, inside the ravine's walls.
        base.Furnish(scenery);
        scenery.Crates(20, 2, 3);
        scenery.BrickWall(70, 6);
        scenery.Crates(78, 3, 2);
        scenery.SecondChance(66, 80);
    }
}
