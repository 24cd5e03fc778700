/*
 * Supplies the fixed data and scenery for one ramp level. Relief turns a position into a height,
 * Paint turns a height into a colour, and Furnish puts props on the land, filtering the scattered
 * ones by dryness and, for the pines, by height. A change to Relief therefore moves both the
 * colour bands and the places where props may stand.
 */
namespace Hangtime.Content;

/// <summary>The longest flight: off a basalt ridge at dusk, over lava channels and steaming vents into a volcano's bowl.</summary>
public sealed class AshCaldera : LevelDefinition
{
    public override int Id => 63;

    public override int Length => 470;

    public override float CoinBonus => 1.6f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A2A6A), Horizon = Color.Hex(0xFF9A5A), Ground = Color.Hex(0x3A2A2A) },
        Sunlight: Color.Hex(0xFFC890), Ambient: Color.Hex(0x8A6A78))
    { SunHeight = 16, SunHeading = -60 };

    public override Ramp Ramp { get; } = new(Drop: 68, Clearance: 34)
    {
        Surface = Color.Hex(0x2A2A30),
        Trim = Color.Hex(0xFFC21F),
        Supports = Color.Hex(0x5A4A48),
        SlopeDegrees = 80,
        BowlRadius = 34,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    /// <summary>
    /// The second lava channel starts at 500, 30 past Length. Furnish stands its pyramids at 300
    /// and 560, clear of both channels, so move them together.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0x4A3A38), Verge: Color.Hex(0x5A4640))
    {
        Markings = Color.Hex(0xFFC21F),
        Channels = [(200, 250), (500, 540)],
        IsLava = true,
    };

    /// <summary>
    /// Paint changes colour at these heights and also at Terrain.WaterLevel, which has to lie
    /// between -3.5 and -0.8 or one arm of its switch could not be reached and would not compile.
    /// </summary>
    protected internal override float[] Contours => [-3.5f, -0.8f, 6, 20];

    /// <summary>
    /// Hills below 0.3 give ground below zero. The multiplier grows from 18 near the runway to 158
    /// beyond 520 to either side, so a Hills value of 0.5 makes 3.6 close in and 31.6 far out.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 130, 3) - 0.3f) * (18 + 140 * Noise.Fade(70, 520, MathF.Abs(x)));

    // Cold black flows on the floor, ash-grey slopes, then rust-red rock where the old vents stained it.
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0xFFB02E,
        < Terrain.WaterLevel => 0xF5601A,
        < -0.8f => 0x2A2228,
        < 6 => Noise.Pick(spot.Plot(40, 50), 0x3A3234, 0x463C3C, 0x2E282C, 0x5A4438),
        < 20 => Noise.Pick(spot.Plot(40, 60), 0x7A5A4A, 0x8A4A3A),
        _ => 0x9A7A6A,
    });

    protected override void Furnish(Landscape land)
    {
        land.Place(VolcanoProps.Volcano, 70, 620, heading: 0);
        land.Place(VolcanoProps.Ribcage, -30, 260, heading: 40);
        land.Pyramid(Toys.Barrel(0xFFC21F), 300, rows: 3);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Pyramid(Toys.Crate(0xE8453A), 560, rows: 4);
        land.Line([VolcanoProps.Torch], aside: 16, spacing: 24);
        land.Scatter([VolcanoProps.Vent], 60, 20, 300, spot => spot.IsDry);
        land.Scatter(VolcanoProps.Dinosaurs, 14, 30, 300, spot => spot.IsDry);
        land.Scatter(Nature.Pines(false, 0x2A4A3A, 0x345A44), 500, 30, 450, spot => spot.IsDry && spot.Height > 4);
        land.Scatter(Nature.Boulders(0x3A3234, 0x5A4A48), 260, 24, 420, spot => spot.IsDry);
        land.Float(SkyProps.Clouds(0xC8A0B0), 30, 700, 90, 260);
        land.Horizon(SkyProps.Mountains(0x3A2A3A, 0x7A4A4A, 360, bluntness: 0.2f));
    }
}
