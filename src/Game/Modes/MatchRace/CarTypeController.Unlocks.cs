/*
 * Tells whether a type is open, and opens types by routes that meet in UnlockCar: progress takes
 * the first locked vehicle, and a video takes the type held in unlockCarVideoID. UnlockCar stores
 * the flag, leaves notes for the chunks and the picker in static fields, and raises
 * CarUnlockedEvent last, so that listeners find the new state in place.
 */
using Hangtime.Game.UI.CarSelect;
using BonusType = Hangtime.Game.ZvPluginsBinding.BonusType;

namespace Hangtime.Game;

// Which types are open, and the ways of opening one: progress, coins and videos.
public sealed partial class CarTypeController
{
    /// <summary>
    /// A type without a roster row has a price of -1 and so counts as unlocked.
    /// </summary>
    public bool IsCarUnlocked(CarTypeEnum type) =>
        defaultUnlockedCars.Contains(type) || GetCoinsPrice(type) <= 0 || DebugController.IsMarketingBuild
        || App.Settings.GetInt(CarUnlockedPrefsName + (int)type) == 1;

    public bool IsAnyCarUnlocked(CarTypeEnum[] types) => types.Any(IsCarUnlocked);

    public bool CanUnlockAnyCar() => cars.Any(car => !IsCarUnlocked(car.MyCarType));

    public int GetCoinsPrice(CarTypeEnum type) => Row(type)?.coinsPrice ?? -1;

    public Sprite? GetSprite(CarTypeEnum type) => Row(type)?.sprite;

    /// <summary>The prize that the result page's bar fills towards.</summary>
    public Sprite? GetNextCarSprite() => FirstLocked() is { } car ? GetSprite(car.MyCarType) : null;

    public int UnlockedLevelsCount => carParams.Count(row => IsCarUnlocked(row.carType));

    public void UnlockCar(CarTypeEnum type)
    {
        App.Settings.SetInt(CarUnlockedPrefsName + (int)type, 1);
        ChunkTypeController.LastUnlockedCarValue = (int)type;
        ChunkPicker.ForceShowPickerAnimation = true;
        // The spin's picture pool reads this flag rather than the settings, so it has to follow
        // the stored value.
        Row(type)?.isUnlocked = true;
        CarUnlockedEvent?.Invoke(type);
    }

    public void UnlockFirstLockedCar()
    {
        if (FirstLocked() is not { } car)
            return;
        UnlockCar(car.MyCarType);
        CarSelectPanel.ShowSliderOnID = (int)car.MyCarType;
    }

    public void UnlockCarByVideo(CarTypeEnum type)
    {
        if (IsCarUnlocked(type))
        {
            unlockCarVideoID = -1;
            return;
        }

        // Holds the one request that is waiting for its answer; a new request replaces it, and -1
        // means none.
        unlockCarVideoID = (int)type;

        // A request the ad binding ignores gets no answer, so it counts as a failed video at once.
        if (ZvPluginsBinding.InScene?.ShowVideo(BonusType.unlock_car) != true)
            CancelUnlockCarByVideo();
    }

    public void UnlockCarByVideoSuccess()
    {
        // An answer with no request waiting is ignored, and clearing the id below makes a second
        // answer harmless.
        if (unlockCarVideoID < 0)
            return;
        var type = (CarTypeEnum)unlockCarVideoID;
        UnlockCar(type);
        CarSelectPanel.ShowSliderOnID = unlockCarVideoID;
        EventManager.LogCarForVideoEvent(EventManager.EventType.UNLOCK_CAR_FOR_VIDEO, CurrentLevel, type.ToString());
        unlockCarVideoID = -1;
    }

    public void CancelUnlockCarByVideo() => unlockCarVideoID = -1;

    private CarTypeParams? Row(CarTypeEnum type) => Array.Find(carParams, row => row.carType == type);

    /// <summary>
    /// Roster order decides which type comes next; null once none is locked.
    /// </summary>
    private CarType? FirstLocked() => cars.FirstOrDefault(car => !IsCarUnlocked(car.MyCarType));
}
