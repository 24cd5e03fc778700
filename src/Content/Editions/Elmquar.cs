namespace Hangtime.Content;

/// <summary>Wingsuits: the flyer jumps off the top of the ramp, and the finger gives lift, steers and lets it dive.</summary>
public static class Elmquar
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Elmquar)
    {
        Vehicles = Wingsuits.All,
        Levels = [new FjordCliffs(), new AutumnGorge(), new GlacierRim()],
        Upgrades = Upgrades,
        Points = PointsTable.ForFlyers,
        Framing = FlyerFraming.Build,
        Ride = RideIcons.Wingsuit,
    };

    // Over the raw upgrade level 0..199. Forces are newtons on a flyer of about 71 kg, who weighs about 700 N and whose
    // suit loses 0.8 of its speed a second. Lift stays under the weight, so every flight comes down: from 400 N, a glide
    // of about 3 to 1, to 570 N, about 16 to 1. Forward, 900 N settles at about 16 m/s, 2,100 N at about 37 m/s.
    // The first upgrades count most, so that the first finish comes within a few runs.
    private static CarParameterManager Upgrades() => new()
    {
        parameterFlyingForceCurve = Curve.Linear((0, 400), (15, 460), (40, 515), (100, 550), (199, 570)),
        parameterMaxUpVelocityCurve = Curve.Linear((0, 0), (100, 1), (199, 2)),
        parameterSpeedAccelerationCurve = Curve.Linear((0, 900), (15, 1100), (40, 1350), (100, 1700), (199, 2100)),
        parameterCoinsMultiplierCurve = Curve.Linear((0, 1), (100, 11), (199, 21)),
        priceCurve = Curve.Linear((0, 40), (5, 120), (15, 450), (30, 1_400), (50, 4_000), (75, 9_500), (100, 24_000), (200, 140_000)),
    };
}
