namespace Hangtime.Content;

/// <summary>
/// Trains off the end of the line, over a branch line, a desert main line and a harbour goods yard: the run is won by
/// toppling the brick wall at the buffer stop.
/// </summary>
public static class Quillstar
{
    public static EditionDefinition Definition { get; } = new(MultiProjectTypeEnum.Quillstar)
    {
        Vehicles = Locomotives.All,
        Levels = [new GreenvaleBranch(), new CopperMesaLine(), new HarbourGoodsYard()],
        Upgrades = Upgrades,
        Framing = MachineFraming.Framing,
        Ride = RideIcons.Train,
        Screens = Screens,
    };

    private static IEnumerable<SceneObject> Screens(Camera camera, GameManager game, CarParameterManager upgrades, PointsManager points)
    {
        IEnumerable<SceneObject> screens = MainScreens.Build(camera, game, upgrades, points).ToList();
        TrainWheel.Build(screens.First()); // the run's own canvas comes first
        TrainMultiplier.Build(screens.Single(root => root.Name == "Canvas-Menus"));
        return screens;
    }

    // Quick off the mark but short in the air until the boost is bought up.
    private static CarParameterManager Upgrades() => new()
    {
        minParameters = new()
        {
            torque = 1500,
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
            torque = 8800,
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
            torque = 11000,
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
