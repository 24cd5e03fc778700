using Hangtime.Game.GameCore.Utils;

namespace Hangtime.Game;

public sealed partial class NewCarCounterManager
{
    /// <summary>The vehicle that was selected before the latest change.</summary>
    public static int lastSelectedCar = NoCar;

    /// <summary>Where the selection returns to after a vehicle that was only lent.</summary>
    public static int lastSelectedUnlockedCar = NoCar;

    private PrefabLoader loader = null!;
    private RearWheelDrive? carScript;
    private int? selectedCarID;

    /// <summary>A stored id that the roster does not have reads as the first vehicle.</summary>
    public int SelectedCarID
    {
        get => selectedCarID ??= App.Settings.GetInt(SelectedCarPrefsName) is var stored && Exists(stored) ? stored : 0;
        set
        {
            if (value == SelectedCarID || !Exists(value))
                return;
            selectedCarID = value;
            App.Settings.SetInt(SelectedCarPrefsName, value);
        }
    }

    public CarSettings SelectedCarSettings => carParameters[SelectedCarID];

    public bool IsCarLoaded { get; private set; }

    public RearWheelDrive? CarScript => IsCarLoaded ? carScript : null;

    /// <summary>The premium vehicle that the player chose over the one a level forces.</summary>
    private static int OverrideCar
    {
        get => App.Settings.GetInt(OverrideCarPrefsName, NoCar);
        set
        {
            if (value != OverrideCar)
                App.Settings.SetInt(OverrideCarPrefsName, value);
        }
    }

    private static bool LevelForcesVehicle => LevelSelectController.Instance is { IsForcedVehicle: true };

    /// <summary>Selects and loads a vehicle. Whether the player may have it is the caller's business.</summary>
    public void ChangeCar(int carID, bool wasFromClick)
    {
        if (!Exists(carID))
            return;
        bool overridesLevel = LevelForcesVehicle && carParameters[carID].IsPremium;
        if (overridesLevel && wasFromClick && carID == SelectedCarID)
        {
            SelectForcedCar(loadCar: true);
            return;
        }

        IsCarLoaded = false;
        loader.Unload();
        lastSelectedCar = SelectedCarID;
        if (IsCarUnlocked(lastSelectedCar))
            lastSelectedUnlockedCar = lastSelectedCar;
        UI.CarSelect.CarSelectPanel.ShowSliderOnID = carID;
        SelectedCarID = carID;
        if (overridesLevel)
            OverrideCar = carID;
        loader.prefabPath = string.Format(CarPathFormat, SelectedCarSettings.name);
        loader.Load(CarLoaded, CarLoadedFail);
    }

    /// <summary>Switches to the vehicle that the level forces, which is the player's to keep from then on.</summary>
    public void SelectForcedCar(bool loadCar)
    {
        if (LevelSelectController.Instance is not { IsForcedVehicle: true } levels)
            return;
        OverrideCar = NoCar;
        int forced = IndexOf(levels.LoopLevelSettings.forcedHero);
        if (forced < 0)
            return;
        SelectedCarID = forced;
        App.Settings.SetInt(CarUnlockedPrefsName + forced, 1);
        if (loadCar)
            ChangeCar(forced, wasFromClick: false);
    }

    public void TeleportAtTheEnd() => CarScript?.TeleportAtTheEnd();

    private void RestoreSelection()
    {
        if (LevelForcesVehicle && Exists(OverrideCar))
            SelectedCarID = OverrideCar;
        else
            SelectForcedCar(loadCar: false);

        int fallback = IsCarUnlocked(lastSelectedUnlockedCar) ? lastSelectedUnlockedCar : 0;
        ChangeCar(IsCarUnlocked(SelectedCarID) ? SelectedCarID : fallback, wasFromClick: false);
    }

    private void CarLoaded(SceneObject model)
    {
        IsCarLoaded = true;
        carScript = model.Require<RearWheelDrive>();
        carScript.Init(SelectedCarSettings);
        carScript.SelectCar();

        Body body = model.Require<Body>();
        if (CameraMove.Instance is { } rig)
            (rig.target, rig.targetRigid) = (model.Transform, body);
        SpeedParticlesController.Instance?.bodyRigid = body;
        PointsManager.Instance?.ChangeTargetTrans(body);
        SelectedCarEvent?.Invoke(SelectedCarSettings);
    }

    private void CarLoadedFail() => IsCarLoaded = false;
}
