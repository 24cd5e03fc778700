namespace Hangtime.Content;

/// <summary>Dock and steelworks machines over container stacks, a mill at dusk and a copper pit: heavy, and the camera takes to the air by itself.</summary>
public static class Marquelt
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Marquelt)
    {
        Vehicles = DockMachines.All,
        Levels = [new ContainerDocks(), new SteelMill(), new CopperPit()],
        Upgrades = Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Machine,
    };

    // Stronger engines than the earth movers from the start, a shorter boost, and prices that climb gently early and steeply late.
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 1900,
            accelerationBoost = 1.4f,
            jumpBoost = 0.35f,
            frictionSlip = 0.4f,
            frictionValue = 1.5f,
            flyingBoost = 5,
            flyingBoostTime = 0.8f,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 9800,
            accelerationBoost = 6.5f,
            jumpBoost = 1,
            frictionSlip = 0.4f,
            frictionValue = 2.8f,
            flyingBoost = 15,
            flyingBoostTime = 2.6f,
            coinsMultiplier = 12,
        },
        max200Parameters = new()
        {
            torque = 12400,
            accelerationBoost = 8.5f,
            jumpBoost = 1.2f,
            frictionSlip = 0.4f,
            frictionValue = 3.3f,
            flyingBoost = 19,
            flyingBoostTime = 3.2f,
            coinsMultiplier = 23,
        },
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.04f, 0.14f), (0.25f, 0.42f), (0.6f, 0.75f), (1, 1)),
        priceCurve = Curve.Linear((0, 80), (4, 210), (12, 700), (25, 1_900), (45, 4_900), (70, 11_000), (100, 26_000), (200, 175_000)),
    };
}
