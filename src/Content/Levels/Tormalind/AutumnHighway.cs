/*
 * Describes the level as fixed settings and a few functions of place, which override those of
 * LevelDefinition. Relief shapes the land, Paint colours a spot by its height, and Contours
 * repeats Paint's fixed limits. Furnish sets obstacles, buildings, woods and sky on the Landscape
 * it is given. Weather, Ramp and Runway are built once for each level object, while Contours makes
 * a new array at each read.
 */
namespace Hangtime.Content;

/// <summary>A four-lane highway through maple woods in full autumn colour, with a river to clear.</summary>
public sealed class AutumnHighway : LevelDefinition
{
    public override int Id => 192;

    public override int Length => 600;

    public override float CoinBonus => 1.2f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x4A8AD0), Horizon = Color.Hex(0xFFE4C0), Ground = Color.Hex(0xC87A3A) },
        Sunlight: Color.Hex(0xFFE8C8), Ambient: Color.Hex(0xB4A49C))
    { SunHeight = 34, SunHeading = 65 };

    public override Ramp Ramp { get; } = new(Drop: 32, Clearance: 12)
    {
        Surface = Color.Hex(0x4E4A58),
        Trim = Color.Hex(0x2E9BF0),
        Supports = Color.Hex(0xC8C0B4),
        SlopeDegrees = 32,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A5662), Verge: Color.Hex(0xD89A4A))
    {
        Markings = Color.Hex(0xFFE14D),
        Channels = [(150, 210)],
    };

    protected internal override float[] Contours => [-4, -0.9f, 8, 18];

    /// <summary>
    /// The land crosses zero where Hills gives 0.3. A value of 0.5 gives 0.2 * 22 = 4.4 where Fade
    /// is 0, and 0.2 * 72 = 14.4 where Fade is 1, so hills and hollows both grow with it.
    /// </summary>
    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 140, 9) - 0.3f) * (22 + 50 * Noise.Fade(80, 500, MathF.Abs(x)));

    /// <summary>
    /// The first arm that fits wins, so a height of exactly 8 falls to the next band.
    /// Terrain.WaterLevel has to lie between -4 and -0.9, or one arm could never be reached and the
    /// switch would not compile.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -4 => 0x2E7AB0,
        < Terrain.WaterLevel => 0x5AA0C8,
        < -0.9f => 0xB8A478,
        < 8 => Noise.Pick(spot.Plot(50, 60), 0xD8882E, 0xC8702A, 0xE0A040, 0x9AA040),
        < 18 => Noise.Pick(spot.Swell(60), 0xB85A2A, 0xC86A30, 0x8A9A3A),
        _ => 0x9A7A5A,
    });

    protected override void Furnish(Landscape land)
    {
        // Only the shredder and the crate pyramid, now at 660 and 630, move when Length changes;
        // the other distances are plain numbers. The nearest obstacle stands at 235, past the
        // channel's end at 210.
        land.Pyramid(Toys.Barrel(0x2E9BF0), 260, rows: 4);
        land.Trampoline(370);
        land.RipplingWater();
        land.ShatterBlocks(235, 0xFFE14D);
        land.CollapsingRoom(320, 0, 0xF2E2C8, 0xB8482E);
        land.KickerCart(240, 0x2E9BF0);
        land.Shredder(Length + 60, 0x2E9BF0);
        land.BonusStar(280, 3);
        land.BrickWall(450, 0xB8482E);
        land.WreckingBall(520, 0x2E9BF0);
        land.Pyramid(Toys.Crate(0xD8412E), Length + 30, rows: 5);

        land.Place(FarmProps.Barn, 52, 80, heading: 40);
        land.Place(FarmProps.Windmill, -60, 300, heading: -40);
        land.Line([CityProps.StreetLamp], aside: 13, spacing: 28, from: 12);
        land.Scatter(Nature.RoundTrees(0xE8702A, 0xD8412E, 0xFFB02E, 0xC8A030), 1300, 30, 420, spot => spot.IsDry);
        land.Scatter(Nature.Pines(false, 0x3A6A3A), 200, 40, 420, spot => spot.IsDry);
        land.Scatter(FarmProps.Cottages, 60, 42, 300, spot => spot.IsDry && spot.Slope < 0.3f);
        land.Scatter(CityProps.ParkedCars, 30, 14, 30, spot => spot.IsDry);
        land.Scatter([.. Nature.Bushes(0xD8882E, 0xB85A2A), .. Nature.Tufts(0xC8A040)], 500, 12, 50);

        land.Float(SkyProps.Balloons, 10, 240, 50, 140);
        land.Float(SkyProps.Clouds(0xFFF4E8), 26, 650, 110, 260);
        land.Horizon(SkyProps.Mountains(0x8A5A4A, 0xA86A50, 220, bluntness: 0.5f), spacing: 460);

        // Last, so that they keep clear of everything above.
        land.LooseThings(150, 830);
    }
}
