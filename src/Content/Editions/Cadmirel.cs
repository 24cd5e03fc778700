/*
 * Describes the motorbike edition: its bikes, three levels, upgrade tuning and a camera closer
 * than the one for cars. The definition is made once, while its two factories run whenever
 * MainScene.Build assembles the scene. Hestomar passes the same factories on as its own, so
 * retuning a bike here retunes that edition as well.
 */
namespace Hangtime.Content;

/// <summary>Motorbikes over dunes, forest and salt: the rider leaves the bike at the crash and tumbles on.</summary>
public static class Cadmirel
{
    /// <summary>
    /// Ride replaces the default car icon; MainScene.Build makes it current before it builds the
    /// screens.
    /// </summary>
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Cadmirel)
    {
        Vehicles = Bikes.All,
        Levels = [new DustBowl(), new PineRidge(), new SaltPans()],
        Upgrades = Upgrades,
        Framing = Framing,
        Ride = RideIcons.Bike,
    };

    /// <summary>
    /// Torque stays below the classic cars' throughout, 350 against 500 at the start and 3,400
    /// against 5,000 at the top, while the ramp boost is a little higher: 1.5, 7 and 9 against 1, 6
    /// and 8.
    /// </summary>
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 350,
            accelerationBoost = 1.5f,
            jumpBoost = 0.35f,
            frictionSlip = 0.4f,
            frictionValue = 1.6f,
            flyingBoost = 6,
            flyingBoostTime = 1,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 2600,
            accelerationBoost = 7,
            jumpBoost = 0.9f,
            frictionSlip = 0.4f,
            frictionValue = 3,
            flyingBoost = 15,
            flyingBoostTime = 2.8f,
            coinsMultiplier = 11,
        },
        max200Parameters = new()
        {
            torque = 3400,
            accelerationBoost = 9,
            jumpBoost = 1.05f,
            frictionSlip = 0.4f,
            frictionValue = 3.5f,
            flyingBoost = 18,
            flyingBoostTime = 3.2f,
            coinsMultiplier = 21,
        },
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.05f, 0.17f), (0.2f, 0.38f), (1, 1)),
        // Priced as the cars are: a bike earns a little more a run, and the wheel's first prize must not buy the first level.
        priceCurve = Curve.Linear((0, 90), (5, 260), (15, 850), (30, 2_300), (50, 5_600), (75, 12_500), (100, 28_000), (200, 160_000)),
    };

    /// <summary>
    /// The lens hangs 5 from the pivot where the classic cars have 7, with a field of view of 70
    /// instead of 80, and the pivot sits higher, at 0.9 instead of 0.4. CameraRig.Build reads these
    /// values once, to pose the rig for the menu.
    /// </summary>
    private static CameraMove Framing() => new()
    {
        targetFieldOfView = 70,
        useCustomStartCameraRotation = true,
        customStartCameraRotationEuler = new Vector3(-72, -38, 0),
        deltaPos = new Vector3(0, 0.9f, 0),
        deltaVector0 = new Vector3(0, 5, 0.6f),
        deltaVector1 = new Vector3(0, 5, 0.3f),
        rotationEuler0 = new Vector3(-62, 0, 0),
        rotationEuler1 = new Vector3(-66, 0, 0),
        flyingAndLandingTargetDelta = new Vector3(0, 8, 0),
        flyingAndLandingTargetRotationEuler = new Vector3(-70, 60, 0),
        finishTargetRotationEuler = new Vector3(-60, 75, 0),
        cameraMoveSmoothTime = 0.02f,
    };
}
