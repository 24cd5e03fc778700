namespace Hangtime.Content;

/// <summary>
/// Farm machines with their drivers out in the open: heavy, and the driver stays in the seat until the first knock, while
/// the camera, the distance and the stop all go by the machine.
/// </summary>
public static class Jostrave
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Jostrave)
    {
        Vehicles = FarmMachines.All,
        Levels = [new HayMeadow(), new TulipPolder(), new HarvestMoon()],
        Upgrades = Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Machine,
    };

    // Lighter than the earth movers and carried further by the same push, so each upgrade adds less and costs more.
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 1500,
            accelerationBoost = 1.1f,
            jumpBoost = 0.3f,
            frictionSlip = 0.4f,
            frictionValue = 1.6f,
            flyingBoost = 5,
            flyingBoostTime = 1,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 8200,
            accelerationBoost = 5.5f,
            jumpBoost = 0.8f,
            frictionSlip = 0.4f,
            frictionValue = 3,
            flyingBoost = 15,
            flyingBoostTime = 2.8f,
            coinsMultiplier = 11,
        },
        max200Parameters = new()
        {
            torque = 10000,
            accelerationBoost = 7,
            jumpBoost = 1,
            frictionSlip = 0.4f,
            frictionValue = 3.5f,
            flyingBoost = 18,
            flyingBoostTime = 3.3f,
            coinsMultiplier = 21,
        },
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.05f, 0.17f), (0.2f, 0.38f), (1, 1)),
        priceCurve = Curve.Linear((0, 90), (5, 250), (15, 800), (30, 2_200), (50, 5_300), (75, 11_800), (100, 26_000), (200, 150_000)),
    };
}
