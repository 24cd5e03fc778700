namespace Hangtime.Content;

/// <summary>Running heroes: the runner sprints along a rooftop deck while the finger is held, leaps off its end and flies.</summary>
public static class Rostavel
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Rostavel)
    {
        Vehicles = Runners.All,
        Levels = [new RooftopSprint(), new ClifftopDash(), new MesaLeap()],
        BonusLevel = new NeonRooftops(),
        Upgrades = Upgrades,
        Points = PointsTable.ForFlyers,
        Framing = RunnerFraming,
        Ride = RideIcons.Hero,
        Templates = new Dictionary<string, Func<SceneObject>> { [VillainContainer.FigureFolder + VillainContainer.VillainName] = Villain.Build },
        // A first rooftop run pays a few hundred coins, and a full heap from the wheel would buy the first level
        // outright: the heaps here are a fifth of the usual, a run or a few runs' pay.
        WheelCoinShare = 0.2f,
    };

    private static CameraMove RunnerFraming()
    {
        CameraMove rig = FlyerFraming.Build();
        rig.flyingAndLandingTargetRotationEuler = new Vector3(-70, 150, 0);
        rig.rotationEulerCloseToTarget = new Vector3(-76, -30, 0);
        return rig;
    }

    // The forces come from each level's launch table over the mean upgrade level; these curves only price the
    // upgrades and pay the coin bonus.
    private static CarParameterManager Upgrades() => new()
    {
        parameterCoinsMultiplierCurve = Curve.Linear((0, 1), (100, 11), (199, 21)),
        priceCurve = Curve.Linear((0, 40), (5, 120), (15, 450), (30, 1_400), (50, 4_000), (75, 9_500), (100, 24_000), (200, 140_000)),
    };
}
