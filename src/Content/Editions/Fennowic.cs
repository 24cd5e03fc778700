namespace Hangtime.Content;

/// <summary>Side-on cars: down the ramp while the finger is held, then spinning through the air, shedding parts.</summary>
public static class Fennowic
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Fennowic)
    {
        SideOn = new SideOnSetup
        {
            Levels = [new MeadowHop(), new DuneDrift(), new FirRidge(), new PalmCove(), new CanyonRun(), new MoonMoor()],
            Upgrades = Upgrades,
            Framing = Framing,

            // The bonus level is the slingshot edition's range, one of its six countries for each finished variant.
            BonusLevel = new TargetRange(),
            BonusMissions = [new(0, 0, 250), new(0, 0, 350), new(0, 0, 500)],
        },
    };

    // The car feels engine levels 0..100. Its motor speed is in degrees a second for wheels of about 0.42 m:
    // 1,600 turns them at about 12 m/s, 6,000 at about 44 m/s. The first levels count most, so the first finish comes soon.
    private static Car2DParameters Upgrades() => new()
    {
        parameterSpeedCurve = Curve.Linear((0, 1600), (10, 2300), (30, 3200), (60, 4400), (100, 6000)),
        parameterTorqueCurve = Curve.Linear((0, 1700), (30, 2600), (100, 4200)),
        parameterFrictionCurve = Curve.Linear((0, 0.9f), (100, 1.3f)),
        timeScaleCurve = Curve.Constant(1),
        coinBonusCurve = Curve.Linear((0, 1), (30, 2.5f), (100, 5), (199, 8)),
        priceCurve = Curve.Linear((0, 200), (5, 700), (10, 1_500), (20, 3_500), (30, 6_500), (40, 11_000), (50, 17_000), (100, 60_000), (199, 300_000)),
    };

    private static CameraMove2D Framing() => new()
    {
        cameraDistance0 = new Vector3(0, 3, -30),
        cameraDistance1 = new Vector3(0, 5, -44),
        useCameraDistanceAfterJump = true,
        cameraDistance0AfterJump = new Vector3(0, 5, -40),
        cameraDistance1AfterJump = new Vector3(0, 8, -56),
        camDistanceSensitivity = 0.03f,
        maxDeltaSpeedMagnitude = 8,
        minBounds0 = new Vector2(float.NegativeInfinity, -4),
        minBounds1 = new Vector2(float.NegativeInfinity, 2),
    };
}
