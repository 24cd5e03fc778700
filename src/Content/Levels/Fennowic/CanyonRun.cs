/*
 * Supplies the numbers from which FennowicLevel builds the ground, and the props on top. Relief in
 * the base class reads Length, Swells, Fall and Ravine, so a change to one of them moves the land
 * under the props placed here.
 */
namespace Hangtime.Content;

/// <summary>A winged racer with a propeller's roar across red canyon country at sundown.</summary>
public sealed class CanyonRun : FennowicLevel
{
    public override int Id => 505;

    public override int Length => 128;

    public override float CoinBonus => 1.8f;

    public override int EngineLevel => 4;

    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x5A4FB8), Horizon = Color.Hex(0xFFB07A), SunColor = Color.Hex(0xFFD6A0) },
        Grass = Color.Hex(0xD9764A),
        Soil = Color.Hex(0xA8482E),
        NearHills = Color.Hex(0xC65E3C),
        FarHills = Color.Hex(0xD98A62),
        Mountains = Color.Hex(0xB8738A),
        Leaves = Color.Hex(0x6E9A4A),
        Frame = Color.Hex(0x5C3A28),
        Stripe = Color.Hex(0xFFD233),
        Water = Color.Hex(0x4C8FC0),
        Flora = SideFlora.Cacti,
        Ambient = Color.Hex(0xC8A8A0),
        Haze = (120, 900),
    };

    public override SideCar Car { get; } = new("Racer")
    {
        Paint = Color.Hex(0xF4F4F4),
        Stripe = Color.Hex(0xFF4A57),
        Engine = SideEngine.Plane,
        Length = 4.0f,
        HalfWheelbase = 1.35f,
        Heights = (0.35f, 0.75f, 0.75f, 0.3f, 0.05f),
        Stations = (-0.6f, 0.2f, 0.9f),
        Mass = 850,
    };

    protected override float Swells => 7;

    /// <summary>
    /// Spread evenly over Length: at 72 the ground has dropped 18 * 72 / 128, about 10.1.
    /// </summary>
    protected override float Fall => 18;

    /// <summary>
    /// Each wall takes 4 metres, so the full depth runs from 44 to 100.
    /// </summary>
    protected override (float From, float To) Ravine => (40, 104);

    protected override void Furnish(SideScenery scenery)
    {
        // Lays the water in the ravine, which would be missing without this call.
        base.Furnish(scenery);
        scenery.Crates(26, 3, 3);
        // The wall and the crates after it stand between the far side at 104 and Length at 128.
        scenery.BrickWall(112, 7, 3);
        scenery.Crates(124, 3, 3);
        scenery.SecondChance(110, 124);
    }
}
