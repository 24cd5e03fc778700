/*
 * Shapes a lagoon level in which most of the detail is under or near the water. Relief uses one
 * slope for land and a gentler one for the sea bed, and Paint splits the result into eight bands,
 * with limits that Contours repeats. Furnish depends on those heights: whales, boats, huts and
 * boulders each have their own range. The warp rings and the mat are placed to suit the runway's
 * channel.
 */
namespace Hangtime.Content;

/// <summary>A spit of sand through a turquoise lagoon, with one stretch of open water to clear.</summary>
public sealed class CoconutCoast : LevelDefinition
{
    public override int Id => 2;

    public override int Length => 480;

    public override float CoinBonus => 1.2f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x12A0F0), Horizon = Color.Hex(0xC8F7F7), Ground = Color.Hex(0xA8D8C8) },
        Sunlight: Color.Hex(0xFFF8E8), Ambient: Color.Hex(0xACA8AC))
    { SunHeight = 58, SunHeading = 60, HazeStart = 300 };

    public override Ramp Ramp { get; } = new(Drop: 32, Clearance: 12)
    {
        Surface = Color.Hex(0x2789C9),
        Trim = Color.Hex(0xFF7A3D),
        Supports = Color.Hex(0xE8D3B0),
        SlopeDegrees = 32,
    };

    /// <summary>
    /// The channel spans z 80 to 160. The entry ring in Furnish, at 112, lies over it, and the exit
    /// ring, at 178, is past its end.
    /// </summary>
    public override Runway Runway { get; } = new(Surface: Color.Hex(0xC98A52), Verge: Color.Hex(0xFFDF9C)) { Channels = [(80, 160)] };

    protected internal override float[] Contours => [-9, -5, -2.2f, -0.9f, 1.5f, 12];

    protected internal override float Relief(float x, float z)
    {
        float island = Noise.Hills(x, z, 150, 2) - 0.6f;
        // Both slopes meet at Hills of 0.6, where the height is -2.5, so the shore has no step.
        // Above that land climbs fast: 0.7 makes 8.5. Below it the bed sinks slowly: 0.4 makes
        // -7.7.
        return island * (island > 0 ? 110 : 26) - 2.5f;
    }

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -9 => 0x129FDC,
        < -5 => 0x1FBDE0,
        < -2.2f => 0x52DCDC,
        < Terrain.WaterLevel => 0xE4FFFA,
        < -0.9f => 0xE6C888,
        < 1.5f => 0xFFDF9C,
        < 12 => 0x74CE52,
        _ => 0x45B258,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0x2E9BF0), 270, rows: 4);
        land.Trampoline(375);
        // A ring high over the lagoon, where a first car's flight passes, sends it on from a second ring further down, towards a mat.
        land.WarpRings(entryZ: 112, entryHeight: 35, exitZ: 178, exitHeight: 30, exitPitchDegrees: 10);
        // Reads the runway's own half width, so the mat follows if that changes.
        land.CrashMat(212, 300, Runway.HalfWidth, Color.Hex(0xFF7A3D));
        land.RipplingWater();
        land.ShatterBlocks(205, 0x7FE0F0);
        land.CollapsingRoom(320, 0, 0xFFDF9C, 0x2E9BF0);
        land.Shredder(Length + 60, 0xFF7A3D);
        land.BonusStar(250, 3);
        land.Pyramid(Toys.Crate(0xFF7A3D), Length + 30, rows: 5);

        land.Place(CoastProps.Lighthouse, 55, 40);
        land.Place(CoastProps.Lighthouse, 75, Length - 20);
        land.Place(CoastProps.Whale, 62, 128, heading: 50);
        land.Scatter([CoastProps.Whale], 8, 110, 420, spot => spot.Height < -8);
        land.Scatter(CoastProps.Sailboats, 60, 50, 420, spot => spot.Height < -4);
        // Both ends are left out. The range reaches below the water level, so some huts can stand
        // in the shallows.
        land.Scatter(CoastProps.Huts, 70, 36, 170, spot => spot.Height is > -3 and < 2);

        // Kept in a variable because two scatters use the same palms, a near strip without a
        // filter and a wide one on dry ground.
        Prop[] palms = CoastProps.Palms(0x2FAE4E, 0x52C442);
        land.Scatter(palms, 90, 28, 38);
        land.Scatter(palms, 1300, 45, 400, spot => spot.IsDry);
        land.Scatter(CoastProps.Parasols, 80, 15, 32);
        land.Scatter(Nature.Boulders(0x9AA3AE, 0xB4B9BE), 70, 40, 260, spot => spot.Height is > -4 and < 0);
        land.Scatter([.. CoastProps.Starfish, .. Nature.Pebbles(0xFFFFFF), .. Nature.Tufts(0x8CC63F)], 300, 12, 34);

        land.Float(SkyProps.Balloons, 5, 200, 50, 130);
        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 650, 110, 270);
        land.Horizon(SkyProps.Mountains(0x2F9E8F, 0x3FB283, 190), spacing: 620);

        // Last, so that they keep clear of everything above.
        land.LooseThings(150, 830);
    }
}
