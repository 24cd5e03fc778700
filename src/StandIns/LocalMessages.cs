using Hangtime.Game;
using Ostrel.Firebase;
using Ostrel.Firebase.Android;

namespace Hangtime.StandIns;

/// <summary>No push message ever arrives, and reminders are kept and logged but never shown.</summary>
internal sealed class LocalMessages : IPushBridge, INotifications
{
    private readonly List<(DateTime FireTime, string Title)> schedule = [];

    public string ReceiverName => "PushMessages";

    public IReadOnlyDictionary<string, object?>? GetIntentExtras() => null;

    public void FetchToken(AndroidFirebaseMessagingComponent receiver) =>
        Later.Call(() => receiver.OnTokenFetchSucceeded(StandInSettings.Identifier("push")));

    /// <summary>
    /// No reminder is ever on display, so clearing drops the ones still due.
    /// </summary>
    public void ClearNotifications() => CancelAll();

    public void ManualRegisterNotification() => Ostrel.Log.Info("Registered for push messages.");

    public void RegisterChannel(string id, string name, string description) => Ostrel.Log.Info($"Registered the notification channel {id}.");

    public void Send(string channelId, string title, string smallIcon, DateTime fireTime)
    {
        schedule.Add((fireTime, title));
        // Counted after the add, so the first reminder logs as 1, and numbering starts again after
        // CancelAll.
        ConsoleLog.Info($"Reminder {schedule.Count} would show at {fireTime:s}: {title}");
    }

    public void CancelAll() => schedule.Clear();
}
