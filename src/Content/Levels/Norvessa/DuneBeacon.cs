/*
 * Sets out a short level whose road leads up to the targets: IsWonAtTarget is on and LineFinishes
 * is off, and the two belong together. One height field ties the rest to it. Relief makes the
 * field, Paint and Contours split it at the same heights, and Furnish tests it to put huts on low
 * ground, pines higher up and boats on deep water.
 */
namespace Hangtime.Content;

/// <summary>A sandy spit out to a lighthouse under a fresh northern sky, with the targets set up on the beach road.</summary>
public sealed class DuneBeacon : LevelDefinition
{
    public override int Id => 131;

    public override int Length => 260;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 1;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A9AF0), Horizon = Color.Hex(0xE4F4FF), Ground = Color.Hex(0xD8C890) },
        Sunlight: Color.Hex(0xFFF6E4), Ambient: Color.Hex(0xA8B8C8))
    { SunHeight = 50, SunHeading = -30 };

    public override Ramp Ramp { get; } = new(Drop: 22, Clearance: 8)
    {
        Surface = Color.Hex(0x3A5A78),
        Trim = Color.Hex(0xFF6A4A),
        Supports = Color.Hex(0xF4F0E4),
        BowlRadius = 46,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x6A7A88), Verge: Color.Hex(0xF0E0B0))
    {
        Markings = Color.Hex(0xFFFFFF),
        LineFinishes = false,
    };

    protected internal override float[] Contours => [-3, -0.9f, 3, 10];

    /// <summary>
    /// Noise below 0.35 falls under zero. A value of 0.5 gives 1.5 within 60 of the road, which
    /// Paint makes sand, and 7.5 beyond 500, which it makes green.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 120, 2) - 0.35f) * (10 + 40 * Noise.Fade(60, 500, MathF.Abs(x)));

    /// <summary>
    /// The first matching arm wins, so the limits must rise from top to bottom, and
    /// Terrain.WaterLevel has to lie between -3 and -0.9 for each arm to be reachable. A height of
    /// exactly 3 already takes the green colours.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3 => 0x2A8AD0,
        < Terrain.WaterLevel => 0x7AD8E8,
        < -0.9f => 0xF4E4B0,
        < 3 => Noise.Pick(spot.Plot(40, 50), 0xEAD8A0, 0xE0CC90, 0xF0DEAA),
        < 10 => Noise.Pick(spot.Plot(30, 60), 0x9AB86A, 0xA8C07A),
        _ => 0x7A9A5A,
    });

    protected override void Furnish(Landscape land)
    {
        TargetVariants.Build(
            land,
            new(PastLine: 4, Radius: 20, First: 0xFF6A4A, Second: 0xFFFFFF),
            new(PastLine: 22, Radius: 18, First: 0x2A8AD0, Second: 0xFFE04A),
            new(PastLine: 40, Radius: 16, First: 0xFF6A4A, Second: 0x2A8AD0));

        land.Pyramid(Toys.Crate(0xFFB03A), 110, rows: 3);
        land.Turnstile(70, 0xFF6A4A);
        land.Pyramid(Toys.Barrel(0x2A8AD0), 170, rows: 3);
        // This gate and the next form a pair at z = 6, mirrored 12 to each side of the road's
        // centre.
        land.BoomGate(6, 12, 0xFF6A4A);
        land.BoomGate(6, -12, 0xFF6A4A);
        land.BonusStar(150, -4);

        // Measured from Length, so the lighthouse stays 80 past the finish, now at 340, if the
        // course is resized. The whale below has a fixed z and would not follow.
        land.Place(CoastProps.Lighthouse, 60, Length + 80);
        land.Place(CoastProps.Whale, -140, 320, heading: 30);
        land.Line([CityProps.StreetLamp], aside: 14, spacing: 34, from: 12);
        land.Scatter(CoastProps.Huts, 120, 24, 160, spot => spot.IsDry && spot.Height < 3);
        land.Scatter(CoastProps.Parasols, 90, 14, 40, spot => spot.IsDry);
        land.Scatter(CoastProps.Sailboats, 70, 40, 420, spot => spot.Height < -3);
        land.Scatter(Nature.Pines(false, 0x2F6A4A, 0x3A7A50), 260, 50, 380, spot => spot.IsDry && spot.Height > 3);
        land.Scatter([.. Nature.Tufts(0xB8C070), .. Nature.Flowers(0xFFFFFF, 0xFFD84A)], 420, 12, 40);
        land.Scatter(Nature.Pebbles(0xC8C0B0, 0xA8A090), 200, 12, 60, spot => spot.IsDry);

        land.Float(SkyProps.Clouds(0xFFFFFF), 20, 650, 110, 250);
        land.Horizon(SkyProps.Mountains(0x6A8AA8, 0x8AA4C0, 160, bluntness: 0.5f));

        // Last, so that they keep clear of everything above.
        land.LooseThings(80, 600);
    }
}
