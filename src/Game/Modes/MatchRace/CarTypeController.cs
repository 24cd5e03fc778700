/*
 * Holds the match race's roster, settings and static events, and sets the race up. OnCreate
 * collects the player's vehicles, clones each one for the opponent and subscribes to chunk
 * changes; OnStart then hooks into the run manager and creates the first race. The two vehicle
 * lists keep the same types in the same order, and both sides are looked up by type. As the events
 * are static, a listener stays attached through a reload unless it unsubscribes.
 */
using Hangtime.Game.UI.CarSelect;
using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The match race: the roster of vehicle types with their prices and unlocks, the stored level and progress, and each
/// race, built over a row of chunks, run and ended. Every race ends with a reload, so all of this lives for one race.
/// </summary>
public sealed partial class CarTypeController : VorlanSingleton<CarTypeController>
{
    public const string CarUnlockedPrefsName = "cu";
    public const string ProgressPrefsName = "cptnu";
    public const string LevelPrefsName = "cpl";

    public List<CarTypeEnum> defaultUnlockedCars = [];

    /// <summary>A vehicle switched in starts on the ground rather than at the height of the one it replaces.</summary>
    public bool resetHeightAfterChange = true;

    /// <summary>World units a second at a chunk's full speed.</summary>
    public float vehicleSpeed = 10;

    public Transform? opponentParent;
    public CarTypeParams[] carParams = [];
    public int StartPerfectsCount = 1;

    private readonly List<CarType> cars = [];
    private readonly List<CarType> opponentCars = [];
    private readonly List<CarTypeEnum> carsTier0 = [], carsTier1 = [], carsTier2 = [];
    /// <summary>
    /// -1 while no unlock video is pending.
    /// </summary>
    private int unlockCarVideoID = -1;
    /// <summary>
    /// -1 here and in cachedProgress means not read yet: the getters load the stored value at the
    /// first read and answer from memory afterwards.
    /// </summary>
    private int cachedLevel = -1;
    private float cachedProgress = -1;

    public static event Action<CarTypeEnum>? CarUnlockedEvent;

    /// <summary>
    /// Carries the vehicle switched in, whether the switch was perfect, and the perfect count after
    /// it. Forced first switches raise it too.
    /// </summary>
    public static event Action<CarType, bool, int>? CarTypeChangedEvent;

    public static event Action<CarType, bool, int>? OpponentCarTypeChangedEvent;

    /// <summary>
    /// Carries the player's vehicle, the opponent's, and the player's vehicles for the race, with
    /// null for a missing type. It is raised again at each re-roll.
    /// </summary>
    public static event Action<CarType, CarType, CarType?[]>? LevelCreatedEvent;

    public static event Action<CarType, CarType, CarType?[]>? LevelStartedEvent;

    /// <summary>
    /// Carries both vehicles, true for a player's win, and the stored level at that moment.
    /// </summary>
    public static event Action<CarType, CarType, bool, int>? LevelEndedEvent;

    /// <summary>1 or 2. Outlives the race, for the name labels.</summary>
    public static int PlayerPosition { get; private set; } = 1;

    public static int OpponentPosition { get; private set; } = 2;

    public float VehicleSpeed => vehicleSpeed;

    public CarTypeParams[] CarParams => carParams;

    /// <summary>In unlock order.</summary>
    public IReadOnlyList<CarType> Cars => cars;

    public IReadOnlyList<CarTypeEnum> Cars0 => carsTier0;

    public IReadOnlyList<CarTypeEnum> Cars1 => carsTier1;

    public IReadOnlyList<CarTypeEnum> Cars2 => carsTier2;

    public bool IsGame => isGame;

    public bool ItsVictory { get; private set; }

    public bool IsFinishAnim { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsFinishAnim = isGame = false;
        // Taken before any cloning, so the opponent's copies can't get into the player's list.
        // Vehicles already under opponentParent, or inactive in the scene, are left out.
        cars.AddRange(Owner.GetAllInChildren<CarType>().Where(car => car.Owner.IsActiveInScene && !IsUnderOpponents(car)));
        ChunkTypeController.Instance?.Init();
        FillTiers();
        // Copies the stored state into the rows, which the picker reads when it gathers pictures.
        foreach (CarTypeParams row in carParams)
            row.isUnlocked = IsCarUnlocked(row.carType);
        // The last open vehicle in roster order: with indexes 0, 1 and 3 open, the panel is
        // pointed at 3.
        if (cars.LastOrDefault(car => IsCarUnlocked(car.MyCarType)) is { } newest)
            CarSelectPanel.ShowSliderOnID = (int)newest.MyCarType;
        // Original and copy both end up switched off; the forced switches in CreateLevel then
        // bring on one for each side.
        foreach (CarType car in cars)
        {
            SceneObject copy = car.Owner.Clone().Spawn(opponentParent ?? Transform);
            CarType opponent = copy.Require<CarType>();
            opponent.SetOpponent();
            opponentCars.Add(opponent);
            car.Owner.Active = false;
            copy.Active = false;
        }

        ChunkTypeController.ChunkTypeChangedEvent += PlayerChunkChanged;
        ChunkTypeController.OpponentChunkTypeChangedEvent += OpponentChunkChanged;
    }

    protected override void OnStart()
    {
        if (GameManager.Instance is { } game)
        {
            game.OnGameplayStart += GameplayStarted;
            game.OnGameplayStop += GameplayStopped;
        }

        // Raises LevelCreatedEvent right here, so a listener that subscribes later misses the
        // first race.
        CreateLevel();
    }

    protected override void OnDestroy()
    {
        // The chunk events are static and would otherwise go on calling this controller after its
        // end.
        ChunkTypeController.ChunkTypeChangedEvent -= PlayerChunkChanged;
        ChunkTypeController.OpponentChunkTypeChangedEvent -= OpponentChunkChanged;
        if (GameManager.Instance is { } game)
        {
            game.OnGameplayStart -= GameplayStarted;
            game.OnGameplayStop -= GameplayStopped;
        }
    }

    private bool IsUnderOpponents(CarType car) => opponentParent is not null && car.Transform.IsUnder(opponentParent);

    /// <summary>
    /// Sorts each chunk kind's best types by rank: a kind with types A and B adds A to tier 0, B to
    /// tier 1 and nothing to tier 2. A type that suits several kinds is added once for each.
    /// </summary>
    private void FillTiers()
    {
        if (ChunkTypeController.Instance is not { } chunks)
            return;
        foreach (ChunkType kind in chunks.ChunksPool)
        {
            CarTypeEnum[] best = kind.BestCarTypes;
            if (best.Length > 0)
                carsTier0.Add(best[0]);
            if (best.Length > 1)
                carsTier1.Add(best[1]);
            if (best.Length > 2)
                carsTier2.Add(best[2]);
        }
    }
}
