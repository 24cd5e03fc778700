/*
 * Schedules local reminders when the game is paused, from the timers as they stand then, and
 * cancels them when it resumes or starts. Separately, a remote mode decides when to ask for push
 * permission: AUTO asks as soon as the mode is read, MANUAL waits for a result page event, and
 * with any other value this class does not ask by itself.
 */
using Hangtime.Game.Utils;
using Ostrel;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

/// <summary>Schedules reminders while the game is in the background, and asks once for permission to push.</summary>
public sealed class LocalNotificationBinding : VorlanSingleton<LocalNotificationBinding>
{
    private const string androidChannelID = "AndroidChannelID";
    private const string ManualMode = "MANUAL";

    /// <summary>
    /// Static, like the two fields below, so that a new instance does not register the channel, ask
    /// for push or read the mode again.
    /// </summary>
    private static bool isChannelInited;
    private static bool isPushRegistered;
    private static string registerValue = "";

    /// <summary>Asks when the result page has finished counting, rather than when it closes.</summary>
    public bool showAtResultAnimEnd = true;

    private static INotifications Notifications => Bridges.Get<INotifications>();

    /// <summary>
    /// An edition in neither list gets the neutral vehicle text.
    /// </summary>
    private static string VehicleMessage => Edition.Current switch
    {
        Alvenor or Brisolde or Dorvanth => GetLocalize("car_unlocked", "NEW CAR UNLOCKED. Check how far it can jump!"),
        Elmquar or Galdrun or Lumbrisk or Rostavel or Uvesteen => GetLocalize("skin_unlocked", "NEW SKIN UNLOCKED. Check how far it can fly!"),
        _ => GetLocalize("vehicle_unlocked_jump", "NEW VEHICLE UNLOCKED. Check how far it can jump!"),
    };

    /// <summary>
    /// With debugging on, a day shrinks to 24 seconds, one for each hour. Only the daily reminders
    /// use it; the unlock timers keep their real length.
    /// </summary>
    private static TimeSpan OneDay => DebugController.IsDebugEnabled ? TimeSpan.FromSeconds(24) : TimeSpan.FromHours(24);

    public void TryRegisterPush()
    {
        // Until ReadPushMode has run the value is still empty, so a result page that comes earlier
        // asks nothing.
        if (registerValue == ManualMode)
            RegisterPush();
    }

    public void RegisterPush()
    {
        // The result page handler stays subscribed, and this flag keeps later pages from asking
        // again.
        if (!isPushRegistered)
            ZvPluginsBinding.Instance?.RegisterPush();
        isPushRegistered = true;
    }

    public void ScheduleNotifications()
    {
        // Drops what an earlier pause scheduled, so that two pauses without a resume between them
        // do not double the reminders.
        ClearNotifications();

        DateTime now = Clock.LocalNow;

        // The match race has no offline earnings and no timed unlocks: one reminder a day, in one of its own words.
        if (Edition.IsMatchRace)
        {
            ScheduleGameNotification(GetRandomNotificationMessage(), now + OneDay);
            return;
        }

        ScheduleGameNotification(GetLocalize("free_coins", "FREE COINS READY! Come and grab your offline earnings."), now + OneDay);
        // The pattern yields the seconds only when they are above zero, so an unlock that is
        // already due adds no reminder. With 90 seconds left, the reminder fires 90 seconds from
        // now.
        if (NewCarCounterManager.Instance is { } roster && roster.AnyCarIsWaitingForUnlock() && roster.GetSecondsToNextCarUnlock() is > 0 and var car)
            ScheduleGameNotification(VehicleMessage, now + TimeSpan.FromSeconds(car));
        // Needs a text for the current mission type as well as a positive start time and a
        // positive remaining time; BonusLevelMessage returns null for types without a text.
        if (BonusLevelMessage() is { } bonusMessage && LiveOpsTimer.Instance is { TimeStart: > 0, TimeToUnlock: > 0 and var bonus })
            ScheduleGameNotification(bonusMessage, now + TimeSpan.FromSeconds(bonus));
        if (FortuneWheelPopup.IsInstanceExists && FortuneWheelPopup.Instance!.TimeToUnlock is > 0 and var wheel)
            ScheduleGameNotification(GetLocalize("fortune_wheel_ready", "FREE SPIN READY. Is it your Lucky Day?"), now + TimeSpan.FromSeconds(wheel));
    }

    /// <summary>What the bonus level's reminder says, by the kind of its missions; none without a mission manager.</summary>
    private static string? BonusLevelMessage() => LiveOpsManager.Instance?.liveOpsType switch
    {
        LiveOpsEnumType.DrawMode => GetLocalize("draw_mode_unlocked", "DRAW MODE UNLOCKED. Have fun with drawing the ramp!"),
        LiveOpsEnumType.Slingshot2D => GetLocalize("slingshot_mode_unlocked", "SLINGSHOT MODE UNLOCKED. Have fun with the slingshot!"),
        _ => null,
    };

    public void ScheduleGameNotification(string message, DateTime fireDate) =>
        Notifications.Send(androidChannelID, message, "android_icon_small", fireDate);

    public void ClearNotifications() => Notifications.CancelAll();

    public void ApplicationPaused(bool paused)
    {
        if (paused)
            ScheduleNotifications();
        else
            ClearNotifications();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!isChannelInited)
            Notifications.RegisterChannel(androidChannelID, App.Name, App.Name);
        isChannelInited = true;
        ZvPluginsBinding.WhenReady(this, ReadPushMode);
        // Read once, here: changing showAtResultAnimEnd later does not move the question to the
        // other event.
        if (showAtResultAnimEnd)
            ResultScreenManager.OnResultPageAnimationEndedEvent += TryRegisterPush;
        else
            ResultScreenManager.OnResultPageClosedEvent += TryRegisterPush;
    }

    protected override void OnStart()
    {
        // Reminders left by an earlier session are cancelled here, because the pause handler is
        // attached only afterwards.
        ClearNotifications();
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
    }

    protected override void OnDestroy()
    {
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
        // Both events are released whichever one OnCreate chose; removing a handler that was not
        // added does nothing.
        ResultScreenManager.OnResultPageAnimationEndedEvent -= TryRegisterPush;
        ResultScreenManager.OnResultPageClosedEvent -= TryRegisterPush;
    }

    private void ReadPushMode()
    {
        // Once a mode has been read it stays fixed while the process runs. Without a remote value
        // it is MANUAL.
        if (registerValue == "")
            registerValue = RemoteValueController.GetParameter("_GAME_LOCAL_PUSH_REGISTER", ManualMode, toUpper: true);
        if (registerValue == "AUTO")
            RegisterPush();
    }
}
