using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The cooldown of the bonus levels after a finished variant. Its start is stored in whole UTC seconds, so it keeps
/// running while the game is closed; every finished variant lengthens the next one.
/// </summary>
public sealed class LiveOpsTimer : VorlanSingleton<LiveOpsTimer>
{
    public const string TimeStartPrefsName = "LiveOpsTimer";

    /// <summary>Stored start of a cooldown that was never started.</summary>
    public const int NeverStarted = -2;

    /// <summary>Stored start of a cooldown that ran out or was cancelled.</summary>
    public const int Over = -1;

    private static readonly int[] _timeIntervalForNextLiveOps = [300, 900, 1800, 3600, 10800, 21600];
    private static readonly int[] _timeIntervalForNextLiveOps2D = [300, 900, 1800];

    private Routine? ticking;

    public delegate void SecondsDelegate(int seconds);

    public delegate void TimeStringDelegate(string time);

    public static event Action? UnlockedLiveOpsEvent;

    public static event SecondsDelegate? UnlockedLiveOpsTimeUpdateEvent;

    public static event TimeStringDelegate? UnlockedLiveOpsTimeStringUpdateEvent;

    /// <summary>The cooldown after the variant just finished; the slingshot missions have a shorter table of their own.</summary>
    public int TimeIntervalForNextLiveOps
    {
        get
        {
            int[] table = LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.Slingshot2D) ? _timeIntervalForNextLiveOps2D : _timeIntervalForNextLiveOps;
            int variants = LiveOpsManager.Instance?.variantIndex ?? App.Settings.GetInt(LiveOpsManager.VariantIndexPrefsName);
            int seconds = table[Math.Clamp(variants - 1, 0, table.Length - 1)];
            return DebugController.IsDebugEnabled ? seconds / 60 : seconds;
        }
    }

    public int TimeStart
    {
        get => App.Settings.Has(TimeStartPrefsName) ? App.Settings.GetInt(TimeStartPrefsName) : NeverStarted;
        set => App.Settings.SetInt(TimeStartPrefsName, value);
    }

    /// <summary>Seconds until the bonus levels open. A clock set back before the stored start only makes the wait longer.</summary>
    public int TimeToUnlock => Remaining(TimeIntervalForNextLiveOps, TimeStart);

    public string TimeToUnlockString => TimeUtils.GetTimeString(TimeToUnlock);

    public bool LiveOpsUnlocked
    {
        get
        {
            int start = TimeStart;
            return start == NeverStarted || TimeUtils.GetNowSeconds() - start >= TimeIntervalForNextLiveOps;
        }
    }

    public bool IsCountingDown => TimeStart > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartTimer();
    }

    /// <summary>Starts the cooldown now; the mission manager calls it at the end of a variant, before the reload.</summary>
    public void SetUpLiveOpsTimer(bool startTimer)
    {
        TimeStart = TimeUtils.GetNowSeconds();
        if (startTimer)
            StartTimer();
    }

    public void StartTimer()
    {
        ticking?.Stop();
        ticking = StartRoutine(Tick());
    }

    public void CancelLiveOpsTimer()
    {
        ticking?.Stop();
        TimeStart = Over;
    }

    public void EnableLiveOps() => GameManager.Instance?.ButtonLiveOps();

    /// <summary>The reward of the unlock video.</summary>
    public void UnlockLiveOpsForVideo()
    {
        CancelLiveOpsTimer();
        UnlockedLiveOpsEvent?.Invoke();
        GameManager.Instance?.ButtonLiveOps();
    }

    private static int Remaining(int length, int start) => length + start - TimeUtils.GetNowSeconds();

    /// <summary>Counts down once a real second. A run stops it; the next play menu starts it again from the stored start.</summary>
    private IEnumerator<Wait> Tick()
    {
        if (!IsCountingDown)
            yield break;
        (int start, int length) = (TimeStart, TimeIntervalForNextLiveOps);
        int remaining;
        do
        {
            if (GameManager.inGameplay)
                yield break;
            remaining = Remaining(length, start);
            UnlockedLiveOpsTimeUpdateEvent?.Invoke(remaining);
            UnlockedLiveOpsTimeStringUpdateEvent?.Invoke(TimeUtils.GetTimeString(remaining));
            yield return Wait.RealSeconds(1);
        }
        while (remaining > 0);

        TimeStart = Over;
        if (!GameManager.inGameplay)
            UnlockedLiveOpsEvent?.Invoke();
    }
}
