/*
 * Describes a city level laid out around a road at x = 0, with z running along it. IsStreet and
 * IsPark cut the plane into blocks. Paint colours the ground by both tests, Furnish plants its
 * round trees in dry parks off the streets, and RaiseBlocks keeps buildings out of parks, so all
 * three must go on sharing them. Furnish places its obstacles, street furniture and big wheels
 * before RaiseBlocks, which asks for room before each building.
 */
namespace Hangtime.Content;

/// <summary>A boulevard through a city of lit towers and canals, just after dark.</summary>
public sealed class NeonHarbour : LevelDefinition
{
    /// <summary>From one street to the next. A street is one cell of the terrain wide.</summary>
    private const float Block = 4 * Terrain.CellSize;

    private const float FirstStreet = 110;

    public override int Id => 5;

    public override int Length => 1250;

    public override float CoinBonus => 2.4f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x141452), Horizon = Color.Hex(0x9A54B4), Ground = Color.Hex(0x4A3C80), SunColor = Color.Hex(0xF0F4FF), Stars = 1 },
        Sunlight: Color.Hex(0xD4DCFF), Ambient: Color.Hex(0xA8A0C4))
    { SunHeight = 40, SunHeading = 40, HazeStart = 260, IsDark = true };

    public override Ramp Ramp { get; } = new(Drop: 55, Clearance: 20)
    {
        Surface = Color.Hex(0x3C3F6E),
        Trim = Color.Hex(0xFF3F9A),
        Supports = Color.Hex(0x7F8BD0),
        SlopeDegrees = 38,
        BowlRadius = 75,
        ArrowBoost = 1.1f,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x3C3F6E), Verge: Color.Hex(0x6A6FA8)) { Channels = [(320, 400)] };

    protected internal override float[] Contours => [-5];

    /// <summary>
    /// Only lowers the ground: the product is 0 up to 120 from the road and reaches -22 beyond 220
    /// where the swell is above 0.85. That cuts the canals and leaves the boulevard level.
    /// </summary>
    protected internal override float Relief(float x, float z) => -22 * Noise.Fade(0.66f, 0.85f, Noise.Swell(x, z, 330, 5)) * Noise.Fade(120, 220, MathF.Abs(x));

    /// <summary>
    /// The water arms come first, so a street or park that dips under water is painted as water.
    /// Streets come before parks, so they run on through them.
    /// </summary>
    protected internal override Color Paint(Spot spot) => Color.Hex(spot switch
    {
        { Height: < -5 } => 0x2440A8,
        { IsFlooded: true } => 0x3A6FD8,
        _ when IsStreet(spot) => 0x363963,
        _ => IsPark(spot.X, spot.Z) ? 0x2F9480 : 0x6A6FA8,
    });

    protected override void Furnish(Landscape land)
    {
        land.Pyramid(Toys.Barrel(0xFF8A1E), 780, rows: 4);
        land.Trampoline(975);
        land.Trampoline(1125);
        land.RipplingWater();
        land.ShatterBlocks(560, 0xFF5CD6);
        land.BrickWall(690, 0x5A5F9A);
        land.CollapsingRoom(880, 0, 0x3C3F6E, 0xFF8A1E);
        land.SpikeMat(1050, -5, width: 7);
        land.Shredder(Length + 60, 0x35B0FF);
        land.WreckingBall(760, 0xFF5CD6);
        land.BonusStar(930, 0);
        land.Skittles(Toys.Skittle, Length + 30);

        land.Line([CityProps.StreetLamp], aside: 13, spacing: 25, from: 12);
        land.Line(CityProps.LightStrips, aside: 10.8f, spacing: 10, from: 5);
        land.Line(CityProps.ParkedCars, aside: 25, spacing: 23);
        land.Place(CityProps.BigWheel, 50, 290, heading: 60);
        land.Place(CityProps.BigWheel, 50, Length + 10, heading: 60);
        RaiseBlocks(land);
        land.Scatter(Nature.RoundTrees(0x2FB58F, 0xF078C0), 800, 34, 300, spot => spot.IsDry && !IsStreet(spot) && IsPark(spot.X, spot.Z));
        land.Scatter(CoastProps.Sailboats, 90, 50, 420, spot => spot.Height < -5);

        land.Float([CityProps.Airship], 6, 220, 130, 300);
        land.Float(SkyProps.Clouds(0x9A7FD8), 16, 600, 190, 360);
        land.Horizon(CityProps.Skyline, spacing: 300);

        // Last, so that they keep clear of everything above.
        land.LooseThings(400, 1600);
    }

    /// <summary>
    /// The last cell of each block is street. Across the road the count starts from FirstStreet on
    /// the absolute x, so a street ends at 110 on both sides.
    /// </summary>
    private static bool IsStreet(Spot spot) =>
        Maths.Repeat(MathF.Abs(spot.X) - FirstStreet, Block) > Block - Terrain.CellSize || Maths.Repeat(spot.Z, Block) > Block - Terrain.CellSize;

    /// <summary>
    /// Doubling the column and adding 1 for negative x gives each side its own cells: the first
    /// column past FirstStreet is 0 on one side and 1 on the other, so the parks are not mirrored.
    /// </summary>
    private static bool IsPark(float x, float z) =>
        Noise.Cell(Maths.FloorToInt((MathF.Abs(x) - FirstStreet) / Block) * 2 + (x < 0 ? 1 : 0), Maths.FloorToInt(z / Block)) < 0.25f;

    /// <summary>Four plots to a block, built low beside the boulevard so that the camera can see across.</summary>
    private static void RaiseBlocks(Landscape land)
    {
        float[] lanes = [46, 76, 125, 155, 205, 235, 300, 380];
        for (float block = -3 * Block; block < Runway.End; block += Block)
        {
            foreach (float x in lanes.SelectMany(lane => (float[])[lane, -lane]))
            {
                foreach (float z in (float[])[block + 15, block + 45])
                {
                    float chance = land.Between(0, 1);
                    // The nearest lanes, at 46, fail the test of 60 and stay low. After that the
                    // chance of a tower grows with distance, from about 0.23 at 76 to 0.66 at 380.
                    bool tall = MathF.Abs(x) > 60 && land.Between(0, 1) < 0.12f + MathF.Abs(x) / 700;
                    Prop building = Noise.Pick(chance, tall ? CityProps.Towers : CityProps.Blocks);
                    bool built = land.Between(0, 1) < (z < land.Level.Length + 400 ? 0.8f : 0.3f);
                    if (built && !IsPark(x, z) && land.Terrain.At(x, z).Height > -0.3f && land.HasRoom(x, z, building.Radius))
                        land.Place(building, x, z, heading: 90 * (int)land.Between(0, 4));
                }
            }
        }
    }
}
