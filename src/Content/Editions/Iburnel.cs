namespace Hangtime.Content;

/// <summary>A band on a bluff that fires little cars at bigger ones: clear each level's targets with three cars a mission.</summary>
public static class Iburnel
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Iburnel)
    {
        SideOn = new SideOnSetup
        {
            Levels = [new TargetRange()],
            Upgrades = Upgrades,
            Framing = Framing,
            Missions = [new(0, 0, 150), new(0, 0, 200), new(0, 0, 300)],

            // Out over the field, so that each mission opens with a look along it before the camera comes back to the band.
            CameraStart = new Vector2(60, 12),
        },
    };

    // The band's pull grows with the engine level (0..199); the first levels are cheap, so the second level of the
    // range comes after a few missions, and the far ones after many.
    private static Car2DParameters Upgrades() => new()
    {
        parameterSpeedCurve = Curve.Linear((0, 1600), (100, 6000)),
        parameterTorqueCurve = Curve.Linear((0, 1700), (100, 4200)),
        parameterFrictionCurve = Curve.Linear((0, 0.9f), (100, 1.3f)),
        timeScaleCurve = Curve.Constant(1),
        coinBonusCurve = Curve.Linear((0, 0.2f), (30, 1), (100, 3), (199, 5)),
        priceCurve = Curve.Linear((0, 120), (5, 350), (10, 700), (20, 1_600), (30, 3_000), (50, 7_000), (100, 25_000), (199, 120_000)),
    };

    private static CameraMove2D Framing() => new()
    {
        cameraDistance0 = new Vector3(0, 3, -48),
        cameraDistance1 = new Vector3(0, 4, -60),
        camDistanceSensitivity = 0.03f,
        maxDeltaSpeedMagnitude = 8,
        minBounds0 = new Vector2(-20, 9),
        minBounds1 = new Vector2(-20, 12),
    };
}
