namespace Hangtime.Content;

/// <summary>Road builders held to their lane, over a town under repair, a motorway junction and a causeway: a skip always starts the run again.</summary>
public static class Pavemont
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Pavemont)
    {
        Vehicles = RoadMachines.All,
        Levels = [new TownRoadworks(), new MotorwayJunction(), new BayCauseway()],
        BonusLevel = new GoldenMile(),
        Upgrades = Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Machine,
    };

    // Slow to start and long in the boost; the last upgrades cost the most of any road machine.
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 1500,
            accelerationBoost = 1.1f,
            jumpBoost = 0.3f,
            frictionSlip = 0.4f,
            frictionValue = 1.7f,
            flyingBoost = 6.5f,
            flyingBoostTime = 1.2f,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 8800,
            accelerationBoost = 5.6f,
            jumpBoost = 0.85f,
            frictionSlip = 0.4f,
            frictionValue = 3.1f,
            flyingBoost = 17,
            flyingBoostTime = 3.4f,
            coinsMultiplier = 10,
        },
        max200Parameters = new()
        {
            torque = 11000,
            accelerationBoost = 7.5f,
            jumpBoost = 1.05f,
            frictionSlip = 0.4f,
            frictionValue = 3.6f,
            flyingBoost = 21,
            flyingBoostTime = 4,
            coinsMultiplier = 20,
        },
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.06f, 0.2f), (0.3f, 0.45f), (1, 1)),
        priceCurve = Curve.Linear((0, 100), (6, 300), (18, 1_000), (35, 2_800), (55, 6_400), (80, 14_000), (100, 30_000), (200, 190_000)),
    };
}
