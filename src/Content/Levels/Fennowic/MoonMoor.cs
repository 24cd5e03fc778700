/*
 * Sets up a long dusk level with a wide ravine. FennowicLevel makes the land from Length, Swells
 * and Ravine, while Furnish adds water through the base class and then its own props.
 */
namespace Hangtime.Content;

/// <summary>The last: a green electric van over a heather moor and a dark loch, in the last light of dusk.</summary>
public sealed class MoonMoor : FennowicLevel
{
    public override int Id => 506;

    /// <summary>
    /// The final climb in the base class starts 90 past this, at 224, so a longer level also moves
    /// the wall that ends the run.
    /// </summary>
    public override int Length => 134;

    public override float CoinBonus => 2f;

    public override int EngineLevel => 6;

    public override SidePalette Palette { get; } = new()
    {
        Sky = new Sky { Zenith = Color.Hex(0x24306E), Horizon = Color.Hex(0xE88FA8), SunColor = Color.Hex(0xFFE7C0), Stars = 0.6f },
        Grass = Color.Hex(0x8C6AA8),
        Soil = Color.Hex(0x4D3A5E),
        NearHills = Color.Hex(0x5E4C86),
        FarHills = Color.Hex(0x7A66A0),
        Mountains = Color.Hex(0x8E7CB0),
        Leaves = Color.Hex(0x2E5A4E),
        Trunks = Color.Hex(0x3E2E2A),
        Frame = Color.Hex(0x3E3550),
        Deck = Color.Hex(0xD8D2E8),
        Stripe = Color.Hex(0x4DE6FF),
        Water = Color.Hex(0x2E4C8E),
        Flora = SideFlora.Firs,
        Ambient = Color.Hex(0xA898C0),
        Haze = (80, 600),
    };

    public override SideCar Car { get; } = new("Van")
    {
        Paint = Color.Hex(0x45CF3F),
        Stripe = Color.Hex(0xFFFFFF),
        Engine = SideEngine.Electric,
        Length = 4.4f,
        HalfWheelbase = 1.5f,
        Heights = (1.1f, 1.25f, 1.25f, 0.6f, 0.3f),
        Stations = (-1.9f, 0.9f, 1.5f),
        HasSpoiler = false,
        HasRoofBox = true,
        Mass = 1400,
    };

    protected override float Swells => 5;

    /// <summary>
    /// From lip to far side is 63 metres, of which 49 to 104 is at full depth.
    /// </summary>
    protected override (float From, float To) Ravine => (45, 108);

    protected override void Furnish(SideScenery scenery)
    {
        base.Furnish(scenery);
        scenery.Crates(28, 4, 3);
        // The span from 30 to 150 takes in the whole ravine as well as Length at 134.
        scenery.MeteorShower(30, 150, 10);
        scenery.Crates(142, 4, 3);
        scenery.SecondChance(126, 142);
    }
}
