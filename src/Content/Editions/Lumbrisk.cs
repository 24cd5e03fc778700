namespace Hangtime.Content;

/// <summary>Flying heroes: the hero leaps from the top of the ramp and flies fist first over the city and beyond.</summary>
public static class Lumbrisk
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Lumbrisk)
    {
        Vehicles = Heroes.All,
        Levels = [new HarbourSkyline(), new ThunderMesa(), new CinderCitadel()],
        BonusLevel = new GoldenLagoon(),
        Upgrades = Upgrades,
        Points = PointsTable.ForFlyers,
        Framing = HeroFraming,
        Ride = RideIcons.Hero,
        Templates = new Dictionary<string, Func<SceneObject>> { [VillainContainer.FigureFolder + VillainContainer.VillainName] = Villain.Build },
    };

    // The camera's drift round the hero takes it from in front of him at the leap to behind him, looking on at the
    // target, by the time a flight reaches it; close to the target it leans in over his shoulder.
    private static CameraMove HeroFraming()
    {
        CameraMove rig = FlyerFraming.Build();
        rig.flyingAndLandingTargetRotationEuler = new Vector3(-70, 150, 0);
        rig.rotationEulerCloseToTarget = new Vector3(-76, -30, 0);
        return rig;
    }

    // Over the mean of the two upgrade levels, 0..199. A hero of about 71 kg weighs about 700 N and loses 0.7 of its speed
    // a second. The lift may pass the weight, but the climb cap stays below zero, so a hero always comes down: the cap
    // is the slowest sink, 5 m/s at first and 1.8 m/s at the top. Forward, 800 N settles at about 16 m/s, 2,000 N at 40 m/s.
    private static CarParameterManager Upgrades() => new()
    {
        parameterFlyingForceCurve = Curve.Linear((0, 560), (40, 640), (100, 700), (199, 760)),
        parameterMaxUpVelocityCurve = Curve.Linear((0, -5), (15, -4), (40, -3), (100, -2.3f), (199, -1.8f)),
        parameterSpeedAccelerationCurve = Curve.Linear((0, 800), (15, 1000), (40, 1250), (100, 1600), (199, 2000)),
        parameterCoinsMultiplierCurve = Curve.Linear((0, 1), (100, 11), (199, 21)),
        priceCurve = Curve.Linear((0, 40), (5, 120), (15, 450), (30, 1_400), (50, 4_000), (75, 9_500), (100, 24_000), (200, 140_000)),
    };
}
