namespace Hangtime.Content;

/// <summary>Earth movers on building sites and in quarries: heavy, slow to lift and hard to stop once they land.</summary>
public static class Orrindale
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Orrindale)
    {
        Vehicles = SiteMachines.All,
        Levels = [new ChalkQuarry(), new SiteYard(), new DamSpillway()],
        Upgrades = Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Machine,
        // A run here pays a couple of hundred coins: the wheel's heaps are a tenth of the usual, a run or two's pay.
        WheelCoinShare = 0.1f,
    };

    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 1600,
            accelerationBoost = 1.2f,
            jumpBoost = 0.3f,
            frictionSlip = 0.4f,
            frictionValue = 1.6f,
            flyingBoost = 6,
            flyingBoostTime = 1,
            coinsMultiplier = 1,
        },
        maxParameters = new()
        {
            torque = 9000,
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
            torque = 11500,
            accelerationBoost = 8,
            jumpBoost = 1.1f,
            frictionSlip = 0.4f,
            frictionValue = 3.5f,
            flyingBoost = 20,
            flyingBoostTime = 3.5f,
            coinsMultiplier = 21,
        },
        useFakeParametersFrom0To100Curve = true,
        fakeParametersFrom0To100Curve = Curve.Linear((0, 0), (0.05f, 0.17f), (0.2f, 0.38f), (1, 1)),
        priceCurve = Curve.Linear((0, 90), (5, 260), (15, 850), (30, 2_300), (50, 5_600), (75, 12_500), (100, 28_000), (200, 160_000)),
    };
}
