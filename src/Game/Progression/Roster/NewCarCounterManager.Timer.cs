using Hangtime.Game.Utils;

namespace Hangtime.Game;

// The normal vehicles unlock one after another on a timer that runs on while the game is closed.
public sealed partial class NewCarCounterManager
{
    public const string WaitingForUnlockCarPrefsName = "waitingForUnlockCar";
    public const string NewCarTimeStartPrefsName = "ncts";
    public const string UnlockedAfterWaitingPrefsName = "IsCarUnlockedAfterWaiting";

    private const int IntervalSeconds = 12 * 60 * 60;
    private const int DebugIntervalSeconds = 60;

    /// <summary>The editions whose flyers hook a new player with a first vehicle after four minutes.</summary>
    private const int FirstIntervalSecondsForFlyers = 4 * 60;

    private const int FirstWaitingCar = 1;
    private const int UnlockedAfterWaitingMark = 5;
    private const float ToastSeconds = 3;

    /// <summary>The countdown on the play menu. Without it no countdown runs, and the timer is caught up only at start-up.</summary>
    public SceneObject? timerObject;

    public Text? timerTxt;
    public Image? unlockingCarIcon;

    /// <summary>A vehicle unlocked by the timer is selected, unless a premium one is.</summary>
    public bool selectCarAfterUnlocked = true;

    private int _timeIntervalForNewCar = IntervalSeconds;
    private int? waitingForUnlockCarID;
    private Routine? countdown;
    private Routine? toast;

    public int timeIntervalForNewCar =>
        DebugController.IsDebugEnabled ? DebugIntervalSeconds
        : Edition.Current is Rostavel or Uvesteen && !IsCarUnlockedAfterWaiting ? FirstIntervalSecondsForFlyers
        : _timeIntervalForNewCar;

    /// <summary>An index into <see cref="NormalCarParameters"/>.</summary>
    public int WaitingForUnlockCarID
    {
        get
        {
            waitingForUnlockCarID ??= App.Settings.GetInt(WaitingForUnlockCarPrefsName, FirstWaitingCar);
            if (waitingForUnlockCarID <= NormalCarParameters.Count)
                return waitingForUnlockCarID.Value;

            // The roster has shrunk under a stored index.
            int firstLocked = FindNextCarToUnlockAfterWaiting(FirstWaitingCar - 1);
            if (firstLocked < NormalCarParameters.Count)
                WaitingForUnlockCarID = firstLocked;
            return waitingForUnlockCarID.Value;
        }
        set
        {
            if (value == waitingForUnlockCarID)
                return;
            waitingForUnlockCarID = value;
            App.Settings.SetInt(WaitingForUnlockCarPrefsName, value);
        }
    }

    /// <summary>Whole UTC seconds since 1970 at which the current interval began; 0 before the first start.</summary>
    public int NewCarTimeStart
    {
        get => App.Settings.GetInt(NewCarTimeStartPrefsName);
        set => App.Settings.SetInt(NewCarTimeStartPrefsName, value);
    }

    public bool IsCarUnlockedAfterWaiting
    {
        get => App.Settings.GetInt(UnlockedAfterWaitingPrefsName) > 0;
        private set => App.Settings.SetInt(UnlockedAfterWaitingPrefsName, value ? UnlockedAfterWaitingMark : 0);
    }

    private bool TimerMayRun => !DebugController.IsMarketingBuild && Edition.Current is not Lumbrisk && !LevelForcesVehicle;

    private static int Now => TimeUtils.GetNowSeconds();

    public bool AnyCarIsWaitingForUnlock() => TimerMayRun && WaitingForUnlockCarID < NormalCarParameters.Count;

    /// <summary>Whether there is a locked vehicle after the waiting one, which the mystery box can give at once.</summary>
    public bool NextCarIsWaitingForUnlock() => TimerMayRun && NextLockedCarAfterWaiting < NormalCarParameters.Count;

    public bool LastCarIsWaitingForUnlock() => !DebugController.IsMarketingBuild && NormalCarParameters.Count == WaitingForUnlockCarID + 1;

    public Sprite? CurrentWaitingCarSprite() => AnyCarIsWaitingForUnlock() ? NormalCarParameters[WaitingForUnlockCarID].sprite : null;

    public Sprite? NextWaitingCarSprite() =>
        AnyCarIsWaitingForUnlock() && NextCarIsWaitingForUnlock() ? NormalCarParameters[NextLockedCarAfterWaiting].sprite : null;

    public bool CarWasUnlockedWhenOffline() => Now - NewCarTimeStart >= timeIntervalForNewCar;

    public int GetSecondsToNextCarUnlock() => timeIntervalForNewCar + NewCarTimeStart - Now;

    /// <returns>The count of normal vehicles when every one after <paramref name="currentWaitingIndex"/> is unlocked.</returns>
    public int FindNextCarToUnlockAfterWaiting(int currentWaitingIndex)
    {
        int index = currentWaitingIndex + 1;
        while (index < NormalCarParameters.Count && IsCarUnlocked(CarParametersID(NormalCarParameters[index])))
            index++;
        return index;
    }

    /// <summary>Unlocks the waiting vehicle, or with <paramref name="unlockNext"/> the first locked one after it.</summary>
    public void UnlockCarAfterWaiting(bool unlockNext, bool forceSelect)
    {
        if (unlockNext ? !NextCarIsWaitingForUnlock() : !AnyCarIsWaitingForUnlock())
            return;
        int target = unlockNext ? NextLockedCarAfterWaiting : WaitingForUnlockCarID;
        int id = CarParametersID(NormalCarParameters[target]);
        ShowUnlockedCarNotification(id);
        Unlock(id);
        if (!unlockNext)
            WaitingForUnlockCarID = FindNextCarToUnlockAfterWaiting(target);
        IsCarUnlockedAfterWaiting = true;
        RaiseUnlocked(id);
        if (forceSelect || (selectCarAfterUnlocked && !SelectedCarSettings.IsPremium))
            ChangeCar(id, wasFromClick: false);
    }

    public void UnlockFirstWaitingCar(bool selectUnlockedCar)
    {
        countdown?.Stop();
        UnlockCarAfterWaiting(unlockNext: false, selectUnlockedCar);
        RestartTimer();
    }

    public void UnlockNextFirstWaitingCar(bool selectUnlockedCar) => UnlockCarAfterWaiting(unlockNext: true, selectUnlockedCar);

    public void StartTimer()
    {
        if (timerObject is null)
            return;
        timerObject.Active = true;
        countdown?.Stop();
        countdown = StartRoutine(TimerCor());
    }

    public void ShowUnlockedCarNotification(int carID)
    {
        toast?.Stop();
        toast = StartRoutine(ShowToast(carID));
    }

    // The "mystery box" hands out the next locked vehicle, so the waiting one is no longer always the one after it.
    private int NextLockedCarAfterWaiting => FindNextCarToUnlockAfterWaiting(WaitingForUnlockCarID);

    /// <summary>At most one vehicle is unlocked however long the game was closed; the next interval starts now.</summary>
    private void CatchUpTimedUnlock()
    {
        // A clock set back before the interval's start would only lengthen the wait, so the interval starts again.
        if (NewCarTimeStart == 0 || NewCarTimeStart > Now)
        {
            NewCarTimeStart = Now;
        }
        else if (AnyCarIsWaitingForUnlock() && CarWasUnlockedWhenOffline())
        {
            NewCarTimeStart = Now;
            UnlockCarAfterWaiting(unlockNext: false, forceSelect: false);
        }

        if (AnyCarIsWaitingForUnlock())
            StartTimer();
        else
            timerObject?.Active = false;
    }

    private void RestartTimer()
    {
        if (AnyCarIsWaitingForUnlock())
        {
            NewCarTimeStart = Now;
            StartTimer();
        }
        else
        {
            timerObject?.Active = false;
        }
    }

    private IEnumerator<Wait> TimerCor()
    {
        if (unlockingCarIcon is not null && WaitingForUnlockCarID < NormalCarParameters.Count)
            unlockingCarIcon.Sprite = NormalCarParameters[WaitingForUnlockCarID].sprite;
        int start = NewCarTimeStart;
        int remaining = 0;
        do
        {
            if (BoardManager.Instance?.CurrentBoard != BoardManager.Board.gamePlay)
            {
                remaining = timeIntervalForNewCar + start - Now;
                timerTxt?.Value = TimeUtils.GetTimeString(remaining);
            }

            yield return Wait.RealSeconds(1);
        }
        while (remaining > 0);

        // Run out behind another screen, it waits for the catch-up at the next start.
        if (BoardManager.Instance?.CurrentBoard == BoardManager.Board.playMenu)
            UnlockFirstWaitingCar(selectUnlockedCar: false);
    }

    private IEnumerator<Wait> ShowToast(int carID)
    {
        // The box's own popup already shows the car it gave.
        if (carParameters[carID].IsPremium || MysteryBoxPanel.IsShowed)
            yield break;
        yield return Wait.Seconds(0.5f);
        while (BoardManager.Instance?.CurrentBoard != BoardManager.Board.playMenu)
            yield return Wait.Frame;
        UnlockCarNotification.Instance?.ShowNotification(ToastSeconds, carID, carParameters[carID].sprite);
        yield return Wait.Seconds(1);
        newCarBadge?.Active = true;
    }
}
