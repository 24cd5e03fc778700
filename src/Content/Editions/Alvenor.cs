namespace Hangtime.Content;

/// <summary>Draw the ramp on a tablet before every run, and drive the ramp you drew.</summary>
public static class Alvenor
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Alvenor)
    {
        Vehicles = AlvenorCars.All,
        Levels = [new PaperKiteHills(), new SunsetQuay(), new FrostfallRidge()],
        Upgrades = Upgrades,
        Framing = Framing,
        BonusLevel = new KiteFair(),
        BonusScreensOfItsOwn = true,
        Screens = (camera, game, upgrades, points) => DrawingMissions.Build(camera, game, upgrades, points, KiteFair.Missions),

        // Smaller, in the strip left of the tablet under the level list.
        HouseSquareAt = new(-455, -205),
        HouseSquareSide = 120,
    };

    /// <summary>
    /// A drawn ramp is a few dozen metres where a built one is a few hundred, so the ramp boost pushes much harder for the
    /// upgrades to be felt on it; engine and boost start again on every level.
    /// </summary>
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 1500,
            accelerationBoost = 4,
            jumpBoost = 0.3f,
            frictionSlip = 0.4f,
            frictionValue = 1.5f,
            flyingBoost = 6,
            flyingBoostTime = 1,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 16000,
            accelerationBoost = 30,
            jumpBoost = 0.9f,
            frictionSlip = 0.4f,
            frictionValue = 3,
            flyingBoost = 28,
            flyingBoostTime = 4,
            coinsMultiplier = 11,
        },
        max200Parameters = new()
        {
            torque = 20000,
            accelerationBoost = 40,
            jumpBoost = 1.1f,
            frictionSlip = 0.4f,
            frictionValue = 3.5f,
            flyingBoost = 34,
            flyingBoostTime = 4.5f,
            coinsMultiplier = 21,
        },
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.05f, 0.17f), (0.2f, 0.38f), (1, 1)),
        priceCurve = Curve.Linear((0, 90), (5, 260), (15, 850), (30, 2_300), (50, 5_600), (75, 12_500), (100, 28_000), (200, 160_000)),
    };

    /// <summary>On the menu the camera stands beside the tower, so that the ramp runs off to the right as it is drawn.</summary>
    private static CameraMove Framing()
    {
        CameraMove rig = Brisolde.Definition.Framing();
        rig.rotationEulerLiveOps = new Vector3(-72, -90, 0);
        rig.additionalDeltaVectorLiveOps = new Vector3(6, 28, -8);
        return rig;
    }
}
