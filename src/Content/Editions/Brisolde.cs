/*
 * Sets up the classic car edition as one shared definition whose tuning and camera are factories,
 * not finished objects. MainScene.Build calls both each time it builds the scene, so a run starts
 * with its own upgrade tracks and rig. Dorvanth borrows both factories and Alvenor starts from
 * this framing, so a change here reaches those editions too.
 */
namespace Hangtime.Content;

/// <summary>The classic: cars, a big ramp and one long jump.</summary>
public static class Brisolde
{
    /// <summary>
    /// Whatever is left out keeps the record's default: car points, the main screens, the car icon
    /// and no bonus level.
    /// </summary>
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Brisolde)
    {
        Vehicles = Cars.All,
        Levels = LevelCatalog.All,
        Upgrades = Upgrades,
        Framing = Framing,
    };

    /// <summary>
    /// The curve runs ahead of the diagonal, giving 0.17 at 0.05 and 0.38 at 0.2. Slip is 0.4 in
    /// all three sets, so upgrades leave it alone.
    /// </summary>
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 500,
            accelerationBoost = 1,
            jumpBoost = 0.3f,
            frictionSlip = 0.4f,
            frictionValue = 1.5f,
            flyingBoost = 5,
            flyingBoostTime = 1,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 4000,
            accelerationBoost = 6,
            jumpBoost = 0.9f,
            frictionSlip = 0.4f,
            frictionValue = 3,
            flyingBoost = 16,
            flyingBoostTime = 3,
            coinsMultiplier = 11,
        },
        max200Parameters = new()
        {
            torque = 5000,
            accelerationBoost = 8,
            jumpBoost = 1.1f,
            frictionSlip = 0.4f,
            frictionValue = 3.5f,
            flyingBoost = 20,
            flyingBoostTime = 3.5f,
            coinsMultiplier = 21,
        },

        // The first few upgrades must be felt at once.
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.05f, 0.17f), (0.2f, 0.38f), (1, 1)),
        priceCurve = Curve.Linear((0, 90), (5, 260), (15, 850), (30, 2_300), (50, 5_600), (75, 12_500), (100, 28_000), (200, 160_000)),
    };

    /// <summary>
    /// Must return a new rig on each call, as Alvenor overwrites fields on the one it gets.
    /// CameraRig.Build opens on the custom start rotation, with the lens at deltaVector1.
    /// </summary>
    private static CameraMove Framing() => new()
    {
        targetFieldOfView = 80,
        useCustomStartCameraRotation = true,
        customStartCameraRotationEuler = new Vector3(-68, -32, 0),
        deltaPos = new Vector3(0, 0.4f, 0),
        deltaVector0 = new Vector3(0, 7, 0.6f),
        deltaVector1 = new Vector3(0, 7, 0.3f),
        rotationEuler0 = new Vector3(-62, 0, 0),
        rotationEuler1 = new Vector3(-66, 0, 0),
        flyingAndLandingTargetDelta = new Vector3(0, 11, 0),
        flyingAndLandingTargetRotationEuler = new Vector3(-70, 60, 0),
        finishTargetRotationEuler = new Vector3(-60, 210, 0),
        cameraMoveSmoothTime = 0.02f,
    };
}
