using Hangtime.Game.Utils;
using Ostrel;
using static Hangtime.Game.Utils.Localizations.LocalizeString;

namespace Hangtime.Game;

/// <summary>Schedules reminders while the game is in the background, and asks once for permission to push.</summary>
public sealed class LocalNotificationBinding : VorlanSingleton<LocalNotificationBinding>
{
    private const string androidChannelID = "AndroidChannelID";
    private const string ManualMode = "MANUAL";

    private static bool isChannelInited;
    private static bool isPushRegistered;
    private static string registerValue = "";

    /// <summary>Asks when the result page has finished counting, rather than when it closes.</summary>
    public bool showAtResultAnimEnd = true;

    private static INotifications Notifications => Bridges.Get<INotifications>();

    private static TimeSpan OneDay => DebugController.IsDebugEnabled ? TimeSpan.FromSeconds(24) : TimeSpan.FromHours(24);

    public void TryRegisterPush()
    {
        if (registerValue == ManualMode)
            RegisterPush();
    }

    public void RegisterPush()
    {
        if (!isPushRegistered)
            ZvPluginsBinding.Instance?.RegisterPush();
        isPushRegistered = true;
    }

    public void ScheduleNotifications()
    {
        ClearNotifications();
        if (Edition.IsMatchRace)
            return;
        ScheduleGameNotification(GetLocalize("free_coins", "FREE COINS READY! Come and grab your offline earnings."), Clock.LocalNow + OneDay);
    }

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
        if (showAtResultAnimEnd)
            ResultScreenManager.OnResultPageAnimationEndedEvent += TryRegisterPush;
        else
            ResultScreenManager.OnResultPageClosedEvent += TryRegisterPush;
    }

    protected override void OnStart()
    {
        ClearNotifications();
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
    }

    protected override void OnDestroy()
    {
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
        ResultScreenManager.OnResultPageAnimationEndedEvent -= TryRegisterPush;
        ResultScreenManager.OnResultPageClosedEvent -= TryRegisterPush;
    }

    private void ReadPushMode()
    {
        if (registerValue == "")
            registerValue = RemoteValueController.GetParameter("_GAME_LOCAL_PUSH_REGISTER", ManualMode, toUpper: true);
        if (registerValue == "AUTO")
            RegisterPush();
    }
}
