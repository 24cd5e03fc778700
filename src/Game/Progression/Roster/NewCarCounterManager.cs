using Hangtime.Game.GameCore.Utils;

namespace Hangtime.Game;

/// <summary>The vehicle roster. A vehicle's id is its place in the list; id 0 is the starter and is always unlocked.</summary>
public sealed partial class NewCarCounterManager : Component
{
    public const string CarPathFormat = "Cars/{0}";
    public const string OverrideCarPrefsName = "overrideCar";
    public const string SelectedCarPrefsName = "selectedCar";
    public const string CarUnlockedPrefsName = "cu";

    private const int NoCar = -1;

    public CarSettings[] carParameters = [];

    /// <summary>The vehicle drives and boosts by itself until the player first lifts the finger.</summary>
    public bool autoPlayAndBoost;

    public SceneObject? newCarBadge;

    private List<CarSettings>? normalCars;
    private List<CarSettings>? premiumCars;

    public static event Action? CarManagerInitialized;

    /// <summary>A vehicle's model has finished loading.</summary>
    public static event Action<CarSettings>? SelectedCarEvent;

    public static NewCarCounterManager? Instance => field = field.Alive() ?? Scenes.Find<NewCarCounterManager>();

    public CarSettings[] CarParameters => carParameters;

    public IReadOnlyList<CarSettings> NormalCarParameters => normalCars ??= [.. carParameters.Where(car => !car.IsPremium)];

    public IReadOnlyList<CarSettings> PremiumCarParameters => premiumCars ??= [.. carParameters.Where(car => car.IsPremium)];

    public bool IsInitialized { get; private set; }

    public bool AutoPlayAndBoost => autoPlayAndBoost;

    public bool IsCarUnlocked(int carID) =>
        carID == 0 || DebugController.IsMarketingBuild
        || (Exists(carID) && ((ZvPluginsBinding.isInReview && carParameters[carID].ItsSocial)
            || carParameters[carID].premium || App.Settings.GetInt(CarUnlockedPrefsName + carID) == 1));

    public int CarParametersID(CarSettings car) => Math.Max(0, IndexOf(car.name));

    public bool ItsWideVehicle() => SelectedCarSettings.itsWideVehicle;

    public bool CanAddMoreCoins() => PerkHolder()?.addMoreCoins ?? false;

    public bool CanAddMoreBoost() => PerkHolder()?.CanAddMoreBoost ?? false;

    public float AddMoreBoostFactor() => PerkHolder()?.addMoreBoostFactor ?? 1;

    protected override void OnCreate()
    {
        loader = Owner.Add<PrefabLoader>();
        newCarBadge?.Active = false;
        RestoreSelection();
    }

    protected override void OnStart()
    {
        IsInitialized = true;
        BoardManager.Instance?.OnBoardShow += HandleBoardShow;
        CarManagerInitialized?.Invoke();
    }

    protected override void OnDestroy() => BoardManager.Instance?.OnBoardShow -= HandleBoardShow;

    private void HandleBoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.carSelect)
            newCarBadge?.Active = false;
    }

    /// <summary>Vehicles that are unlocked by the same page or app share the perks of the first of them.</summary>
    private CarSettings? PerkHolder() => SelectedCarSettings switch
    {
        { premium: true } selected => selected,
        { ItsSocial: true } selected => PremiumCarParameters.FirstOrDefault(car => car.socialType == selected.socialType),
        { ItsCrossPromo: true } selected => PremiumCarParameters.FirstOrDefault(car => car.crossPromoType == selected.crossPromoType),
        _ => null,
    };

    private bool Exists(int carID) => carID >= 0 && carID < carParameters.Length;

    private int IndexOf(string? name) => Array.FindIndex(carParameters, car => car.name == name);
}
