/*
 * Gives FennowicLevel the numbers for a winter level and adds crates and bales. The base class
 * shapes the ground from them, and takes Id into its noise as well, so a new Id can change the
 * swells.
 */
namespace Hangtime.Content;

/// <summary>A blue electric off-roader over snowy firs and a frozen gorge, under a crisp winter sky.</summary>
public sealed class FirRidge : FennowicLevel
{
    public override int Id => 503;

    public override int Length => 96;

    public override float CoinBonus => 1.4f;

    public override int EngineLevel => 2;

    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x5B8FD9), Horizon = Color.Hex(0xE6F1FF) },
        Grass = Color.Hex(0xF4F8FF),
        Soil = Color.Hex(0x8C99B0),
        NearHills = Color.Hex(0xDCE6F5),
        FarHills = Color.Hex(0xC3D2EA),
        Mountains = Color.Hex(0xAFC0DC),
        Leaves = Color.Hex(0x2F6E55),
        Trunks = Color.Hex(0x5C4432),
        Frame = Color.Hex(0x6F4E37),
        Stripe = Color.Hex(0x2A9BFF),
        Water = Color.Hex(0x9ED8F2),
        Flora = SideFlora.Firs,
        Ambient = Color.Hex(0xC8D0E0),
    };

    public override SideCar Car { get; } = new("Off-roader")
    {
        Paint = Color.Hex(0x2C7BE5),
        Stripe = Color.Hex(0xE8F4FF),
        Engine = SideEngine.Electric,
        WheelRadius = 0.5f,
        AxleDrop = 0.55f,
        Heights = (0.55f, 1.05f, 1.05f, 0.55f, 0.35f),
        Stations = (-1.3f, 0.45f, 1.0f),
        HasRoofBox = true,
        HasSpoiler = false,
        Mass = 1250,
    };

    protected override float Swells => 6;

    /// <summary>
    /// Replaces the default of 45, which sets the swells closer together.
    /// </summary>
    protected override float SwellSpan => 38;

    /// <summary>
    /// The floor runs from 39 to 70, and the base class takes the water level from its middle, at
    /// 54.5.
    /// </summary>
    protected override (float From, float To) Ravine => (35, 74);

    protected override void Furnish(SideScenery scenery)
    {
        // Fills the gorge with water, 3 metres above the ground at that middle point.
        base.Furnish(scenery);
        scenery.Crates(22, 3, 2);
        scenery.Bales(83, 3);
        scenery.Crates(92, 3, 3);
        scenery.SecondChance(80, 94);
    }
}
