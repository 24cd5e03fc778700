namespace Hangtime.Content;

/// <summary>Wingsuits: the flyer jumps off the top of the ramp, and the finger gives lift, steers and lets it dive.</summary>
public static class Elmquar
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Elmquar)
    {
        Vehicles = Wingsuits.All,
        Levels = [new FjordCliffs(), new AutumnGorge(), new GlacierRim()],
        Upgrades = Upgrades,
        Framing = Framing,
    };

    // Over the raw upgrade level 0..199. Forces are newtons on a flyer of about 67 kg, who weighs about 660 N and whose
    // suit loses 0.8 of its speed a second: at first the finger only slows the fall, at the top it holds the flyer up
    // and climbs. Forward, 1,000 N settles at about 19 m/s, 2,500 N at about 47 m/s.
    private static CarParameterManager Upgrades() => new()
    {
        parameterFlyingForceCurve = Curve.Linear((0, 560), (40, 610), (100, 680), (199, 760)),
        parameterMaxUpVelocityCurve = Curve.Linear((0, 0), (100, 3), (199, 5)),
        parameterSpeedAccelerationCurve = Curve.Linear((0, 1000), (40, 1300), (100, 1800), (199, 2500)),
        parameterCoinsMultiplierCurve = Curve.Linear((0, 1), (100, 11), (199, 21)),
        priceCurve = Curve.Linear((0, 40), (5, 120), (15, 450), (30, 1_400), (50, 4_000), (75, 9_500), (100, 24_000), (200, 140_000)),
    };

    private static CameraMove Framing() => new()
    {
        targetFieldOfView = 70,
        useCustomStartCameraRotation = true,
        customStartCameraRotationEuler = new Vector3(-72, -38, 0),
        deltaPos = new Vector3(0, 1.2f, 0),
        deltaVector0 = new Vector3(0, 5, 0.6f),
        deltaVector1 = new Vector3(0, 5, 0.3f),
        rotationEuler0 = new Vector3(-62, 0, 0),
        rotationEuler1 = new Vector3(-66, 0, 0),
        flyingAndLandingTargetDelta = new Vector3(0, 7, 0),
        flyingAndLandingTargetRotationEuler = new Vector3(-70, 60, 0),
        finishTargetRotationEuler = new Vector3(-60, 75, 0),
        cameraMoveSmoothTime = 0.02f,
    };
}
