namespace Hangtime.Content;

/// <summary>Everything that makes one edition: its rules, what is driven, where, how it is tuned and what is on screen.</summary>
/// <param name="Id">Picks the edition's branches in the game's rules.</param>
public sealed record EditionDefinition(MultiProjectTypeEnum Id)
{
    public delegate IEnumerable<SceneObject> ScreenBuilder(Camera camera, GameManager game, CarParameterManager upgrades, PointsManager points);

    /// <summary>The first is the one a new player starts with. Saves name a vehicle by its place here, so only append.</summary>
    public IReadOnlyList<VehicleDefinition> Vehicles { get; init; } = [];

    /// <summary>In the order they are unlocked.</summary>
    public IReadOnlyList<LevelDefinition> Levels { get; init; } = [];

    /// <summary>
    /// A level opened from the play menu on a cooldown, in place of the ordinary ones; none in most editions. It is one of
    /// coins and a caterpillar, with the shared screens, unless the edition's own screens bring the way into it.
    /// </summary>
    public LevelDefinition? BonusLevel { get; init; }

    /// <summary>The edition's screens bring the bonus level's button, menu and page, as the drawing missions do.</summary>
    public bool BonusScreensOfItsOwn { get; init; }

    /// <summary>Makes the upgrade tracks with their curves and prices.</summary>
    public Func<CarParameterManager> Upgrades { get; init; } = () => new CarParameterManager();

    /// <summary>Makes the table of what each feat of a run pays.</summary>
    public Func<PointsManager> Points { get; init; } = PointsTable.ForCars;

    /// <summary>Makes the camera rig with its framing.</summary>
    public Func<CameraMove> Framing { get; init; } = () => new CameraMove();

    /// <summary>For an edition played side-on, in place of the vehicles, levels, upgrades and framing above.</summary>
    public SideOnSetup? SideOn { get; init; }

    public ScreenBuilder Screens { get; init; } = MainScreens.Build;

    /// <summary>Makes the main scene, which is reloaded for every run.</summary>
    public Func<EditionDefinition, IEnumerable<SceneObject>> Scene { get; init; } = MainScene.Build;

    /// <summary>Stands for the vehicle on the screens: on the garage button, the logo and the result page's track.</summary>
    public Sprite Ride { get; init; } = Icons.Car;

    /// <summary>Where the square that shows another of our games stands on the play menu, and its picture's side.</summary>
    public Vector2 HouseSquareAt { get; init; } = ServiceScreens.HouseSquareAt;

    public float HouseSquareSide { get; init; } = ServiceScreens.HouseSquareSide;

    /// <summary>The share of the lucky wheel's usual heaps of coins it pays, less for an edition whose runs pay little.</summary>
    public float WheelCoinShare { get; init; } = 1;

    /// <summary>Extra views of the run for the play menu's TV switch; none leaves the switch out.</summary>
    public IReadOnlyList<TvView> TvViews { get; init; } = [];

    /// <summary>Further templates that the game loads by path, such as the figure on a scene target.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; init; } = new Dictionary<string, Func<SceneObject>>();

    /// <summary>Makes the edition's scenes and vehicles known to the running world. Nothing is built until it is loaded.</summary>
    public void Register()
    {
        Scenes.Register(GameManager.MainSceneName, () => SideOn is { } side ? SideOnScene.Build(this, side) : Scene(this));
        foreach (LevelDefinition level in Levels)
            Scenes.Register(level.SceneName, level.BuildScene);
        if (BonusLevel is { } bonusLevel)
            Scenes.Register(bonusLevel.SceneName, bonusLevel.BuildScene);
        foreach (SideLevel level in SideOn?.Levels ?? [])
            Scenes.Register(level.SceneName, level.BuildScene);
        if (SideOn?.BonusLevel is { } bonus)
            Scenes.Register(bonus.SceneName, bonus.BuildScene);
        foreach (VehicleDefinition vehicle in Vehicles)
            Resources.Register(string.Format(NewCarCounterManager.CarPathFormat, vehicle.Name), vehicle.Template);
        foreach ((string path, Func<SceneObject> template) in Templates)
            Resources.Register(path, template);
    }
}
