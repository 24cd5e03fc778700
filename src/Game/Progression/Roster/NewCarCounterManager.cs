using Hangtime.Game.GameCore.Utils;
using Hangtime.Game.Utils.Socials;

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

    public static event Action<CarSettings>? UnlockedCarEvent;

    /// <summary>A vehicle was lent for one run.</summary>
    public static event Action<CarSettings>? UnlockedTemporaryCarEvent;

    /// <summary>An unlock video was watched, with the number watched so far, and more are needed.</summary>
    public static event Action<CarSettings, int>? WatchedVideoCarEvent;

    public static NewCarCounterManager? Instance => field = field.Alive() ?? Scenes.Find<NewCarCounterManager>();

    public CarSettings[] CarParameters => carParameters;

    public IReadOnlyList<CarSettings> NormalCarParameters => normalCars ??= [.. carParameters.Where(car => !car.IsPremium)];

    public IReadOnlyList<CarSettings> PremiumCarParameters => premiumCars ??= [.. carParameters.Where(car => car.IsPremium)];

    public bool IsInitialized { get; private set; }

    public bool AutoPlayAndBoost => autoPlayAndBoost;

    /// <summary>While the store reviews the game, the vehicles behind social pages are open, since a reviewer cannot visit them.</summary>
    public bool IsCarUnlocked(int carID) =>
        carID == 0 || DebugController.IsMarketingBuild
        || (Exists(carID) && ((ZvPluginsBinding.isInReview && carParameters[carID].ItsSocial) || carParameters[carID].premium
                              || App.Settings.GetInt(CarUnlockedPrefsName + carID) == 1));

    public int CarParametersID(CarSettings car) => Math.Max(0, IndexOf(car.name));

    public bool ItsWideVehicle() => SelectedCarSettings.itsWideVehicle;

    public bool CanAddMoreCoins() => PerkHolder()?.addMoreCoins ?? false;

    public bool CanAddMoreBoost() => PerkHolder()?.CanAddMoreBoost ?? false;

    public float AddMoreBoostFactor() => PerkHolder()?.addMoreBoostFactor ?? 1;

    protected override void OnCreate()
    {
        loader = Owner.Add<PrefabLoader>();
        newCarBadge?.Active = false;
        if (videoTryAvailable.Length == 0)
            videoTryAvailable = new bool[carParameters.Length];
        EnterValueBars();
        RestoreSelection();
        CatchUpTimedUnlock();
    }

    protected override void OnStart()
    {
        IsInitialized = true;
        BoardManager.Instance?.OnBoardShow += HandleBoardShow;
        SocialController.IsSocialRewardClaimEvent += UnlockCarBySocial;
        DisplayAppController.AppDisplayedEvent += UnlockCarByCrossPromo;
        CarManagerInitialized?.Invoke();
    }

    protected override void OnDestroy()
    {
        BoardManager.Instance?.OnBoardShow -= HandleBoardShow;
        SocialController.IsSocialRewardClaimEvent -= UnlockCarBySocial;
        DisplayAppController.AppDisplayedEvent -= UnlockCarByCrossPromo;
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.carSelect)
            newCarBadge?.Active = false;
    }

    private void EnterValueBars()
    {
        CarParameterValues.Init();
        for (int id = 0; id < carParameters.Length; id++)
        {
            CarParameterValues.AddValue(id, CarParameterValues.ValueType.SPEED, carParameters[id].speedMultiplier);
            CarParameterValues.AddValue(id, CarParameterValues.ValueType.WEIGHT, carParameters[id].weight);
        }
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

    private void Unlock(int carID)
    {
        App.Settings.SetInt(CarUnlockedPrefsName + carID, 1);
        UI.CarSelect.CarSelectPanel.ShowSliderOnID = carID;
    }

    private void RaiseUnlocked(int carID) => UnlockedCarEvent?.Invoke(carParameters[carID]);
}
