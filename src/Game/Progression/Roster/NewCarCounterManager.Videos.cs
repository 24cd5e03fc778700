/*
 * Grants vehicles for watched videos and for visits. A request notes the vehicle id in a pending
 * field before the video starts; the matching success method takes that id and clears it, and the
 * cancel method only clears it, so a success with nothing pending grants nothing. Unlocks and
 * watch counts go to the settings, while loans stay in a static array and end with the process at
 * the latest. Each grant also hands the vehicle to ChangeCar.
 */
using Hangtime.Game.Utils.Socials;
using BonusType = Hangtime.Game.ZvPluginsBinding.BonusType;

namespace Hangtime.Game;

// Rewarded videos unlock a vehicle or lend one for a run; a visit to a vehicle's social page or promoted app unlocks it.
public sealed partial class NewCarCounterManager
{
    /// <summary>
    /// The vehicle id is appended, so vehicle 3 counts under "cuvc3".
    /// </summary>
    public const string CarUnlockedVideoCountPrefsName = "cuvc";

    private const int VideosForNormalCar = 1;
    private const int VideosForPremiumCar = 3;

    /// <summary>Indexed by vehicle id: lent by a video. Sized once, so a loan outlives the scene it was granted in.</summary>
    private static bool[] videoTryAvailable = [];

    private int tryCarVideoID = NoCar;
    private int unlockCarVideoID = NoCar;

    public static int GetVideoCountToUnlock(int vehicleID) =>
        Instance is { } roster && roster.Exists(vehicleID) && roster.carParameters[vehicleID].IsPremium ? VideosForPremiumCar : VideosForNormalCar;

    public static int GetWatchedVideoCount(int vehicleID) => App.Settings.GetInt(CarUnlockedVideoCountPrefsName + vehicleID);

    public static void SaveWatchedVideoCount(int vehicleID, int value) => App.Settings.SetInt(CarUnlockedVideoCountPrefsName + vehicleID, value);

    /// <summary>
    /// The array keeps the length it was first given, so an id beyond it reads as not lent instead
    /// of throwing.
    /// </summary>
    public bool IsCarUnlockedTemporary(int carID) => Exists(carID) && carID < videoTryAvailable.Length && videoTryAvailable[carID];

    public bool CanTryCarByVideo(int carID) => Exists(carID) && !IsCarUnlocked(carID) && !IsCarUnlockedTemporary(carID);

    public void UnlockCarByVideo(int carID)
    {
        // A refused request also drops an earlier pending id.
        unlockCarVideoID = Exists(carID) && !IsCarUnlocked(carID) ? carID : NoCar;
        if (unlockCarVideoID != NoCar)
            ZvPluginsBinding.InScene?.ShowVideo(BonusType.unlock_car);
    }

    /// <returns>Whether the vehicle is now unlocked; false too while it needs more videos.</returns>
    public bool UnlockCarByVideoSuccess()
    {
        int id = unlockCarVideoID;
        unlockCarVideoID = NoCar;
        if (!Exists(id))
            return false;
        UI.CarSelect.CarSelectPanel.ShowSliderOnID = id;
        int watched = Maths.CountUp(GetWatchedVideoCount(id));
        // A premium vehicle needs 3: a count of 2 is saved and returns false, while 3 goes on to
        // unlock and is not saved.
        if (watched < GetVideoCountToUnlock(id))
        {
            SaveWatchedVideoCount(id, watched);
            WatchedVideoCarEvent?.Invoke(carParameters[id], watched);
            return false;
        }

        Unlock(id);
        EventManager.LogCarForVideoEvent(EventManager.EventType.UNLOCK_CAR_FOR_VIDEO, id);
        // The timer would otherwise go on waiting for a vehicle that is already unlocked. Its
        // index counts normal vehicles only, hence the conversion to an id.
        if (AnyCarIsWaitingForUnlock() && CarParametersID(NormalCarParameters[WaitingForUnlockCarID]) == id)
        {
            // RestartTimer starts no countdown when nothing is left to wait for, so the old one
            // has to be stopped here.
            countdown?.Stop();
            WaitingForUnlockCarID = FindNextCarToUnlockAfterWaiting(WaitingForUnlockCarID);
            RestartTimer();
        }

        RaiseUnlocked(id);
        ChangeCar(id, wasFromClick: true);
        return true;
    }

    public void CancelUnlockCarByVideo() => unlockCarVideoID = NoCar;

    public void TryCarByVideo(int carID)
    {
        tryCarVideoID = CanTryCarByVideo(carID) ? carID : NoCar;
        if (tryCarVideoID != NoCar)
            ZvPluginsBinding.InScene?.ShowVideo(BonusType.try_car);
    }

    public void TryCarByVideoSuccess()
    {
        int id = tryCarVideoID;
        tryCarVideoID = NoCar;
        if (!Exists(id))
            return;
        videoTryAvailable[id] = true;
        ChangeCar(id, wasFromClick: true);
        EventManager.LogCarForVideoEvent(EventManager.EventType.TRY_CAR_FOR_VIDEO, id);
        UnlockedTemporaryCarEvent?.Invoke(carParameters[id]);
    }

    public void CancelTryCarByVideo() => tryCarVideoID = NoCar;

    /// <summary>A loan covers the run that starts now. The side-on editions keep it until the game is closed.</summary>
    public void GameStarted()
    {
        // Only the selected vehicle's loan ends; loans of others stay for a later run.
        if (!Edition.Is2D && IsCarUnlockedTemporary(SelectedCarID))
            videoTryAvailable[SelectedCarID] = false;
    }

    public void UnlockCarBySocial(SocialTypeEnum socialType)
    {
        // Without this test, NONE would match the first vehicle that has no social page.
        if (socialType != SocialTypeEnum.NONE)
            UnlockByVisit(Array.FindIndex(carParameters, car => car.socialType == socialType));
    }

    public void UnlockCarByCrossPromo(DisplayAppEnumType crossPromoType)
    {
        if (crossPromoType != DisplayAppEnumType.NONE)
            UnlockByVisit(Array.FindIndex(carParameters, car => car.crossPromoType == crossPromoType));
    }

    private void UnlockByVisit(int id)
    {
        // FindIndex gives -1 when no vehicle matches, which Exists rejects; a repeated visit stops
        // here too.
        if (!Exists(id) || IsCarUnlocked(id))
            return;
        Unlock(id);
        RaiseUnlocked(id);
        ChangeCar(id, wasFromClick: true);
        if (BoardManager.Instance is { CurrentBoard: BoardManager.Board.carSelect } boards)
            boards.ShowBoard(GameManager.MenuBoard);
    }
}
