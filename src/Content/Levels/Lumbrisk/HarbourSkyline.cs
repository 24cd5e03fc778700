namespace Hangtime.Content;

/// <summary>A leap from a rooftop tower over a harbour city, past towers, a big wheel and an airship.</summary>
public sealed class HarbourSkyline : LevelDefinition
{
    public override int Id => 111;

    // The first level's upgrades stop at five a track, and a hero with all of them comes down just past the target:
    // the target stands where only a well-upgraded hero reaches, and the level pays little, so that the first win takes
    // a few runs of buying upgrades.
    public override int Length => 173;

    private const float TargetPastFinish = 4, TargetRadius = 5;

    public override bool IsWonAtTarget => true;

    public override float CoinBonus => 0.4f;

    public override Weather Weather { get; } = new(
        new Sky { Zenith = Color.Hex(0x3A7FD8), Horizon = Color.Hex(0xFFE6C8), Ground = Color.Hex(0x7A8A94) },
        Sunlight: Color.Hex(0xFFF0DA), Ambient: Color.Hex(0xA8A8B8))
    { SunHeight = 40, SunHeading = 40 };

    public override Ramp Ramp { get; } = new(Drop: 52, Clearance: 26)
    {
        Surface = Color.Hex(0x3E4654),
        Trim = Color.Hex(0xFFD21F),
        Supports = Color.Hex(0x8A95A5),
        SlopeDegrees = 78,
        BowlRadius = 30,
        DeckFront = 1.5f,
        CrestRadius = 3,
    };

    public override Runway Runway { get; } = new(Surface: Color.Hex(0x5A6270), Verge: Color.Hex(0x8A949E))
    {
        Markings = Color.Hex(0xFFD21F),
    };

    public override LevelSelectController.SuperheroParameters HeroFlight => new() { gravityMultiplier = 1.2f, enableHardModeFromGameLoop = 1 };

    protected internal override float[] Contours => [-3.5f, -0.9f, 12];

    protected internal override float Relief(float x, float z) =>
        (Noise.Hills(x, z, 150, 3) - 0.35f) * (8 + 60 * Noise.Fade(90, 520, MathF.Abs(x)));

    protected internal override Color Paint(Spot spot) => Color.Hex(spot.Height switch
    {
        < -3.5f => 0x1F5F8A,
        < Terrain.WaterLevel => 0x3F88B4,
        < -0.9f => 0xB8B0A0,
        < 12 => Noise.Pick(spot.Plot(30, 30), 0x9AA4AE, 0x8C96A0, 0xA8B0B8),
        _ => 0x6E8A6A,
    });

    protected override void Furnish(Landscape land)
    {
        SceneTargets.Build(land.Root, new Vector3(0, 0, Length + TargetPastFinish), TargetRadius, Color.Hex(0xE8453A), Color.Hex(0xFFFFFF));
        land.Place(CityProps.BigWheel, 46, 120, heading: -20);
        land.Place(CoastProps.Lighthouse, -40, 170);
        land.Pyramid(Toys.Crate(0xE9B53C), Length + 40, rows: 4);
        land.Crowd(70, aside: 11);
        land.Crowd(150, aside: 12, each: 2);
        land.Line([CityProps.StreetLamp], aside: 20, spacing: 18);
        land.Scatter(CityProps.Towers, 260, 36, 420, spot => spot.IsDry);
        land.Scatter(CityProps.Blocks, 500, 26, 420, spot => spot.IsDry);
        land.Scatter(CityProps.ParkedCars, 200, 14, 60, spot => spot.IsDry);
        land.Float([CityProps.Airship], 3, 500, 60, 120);
        land.Float(SkyProps.Clouds(0xFFFFFF), 30, 650, 80, 220);
        land.Horizon(CityProps.Skyline);
    }
}
