using Ostrel.Firebase.Android;

namespace Ostrel.Firebase;

public interface IPushBridge
{
    /// <summary>The name of the object that is to receive this bridge's messages.</summary>
    string ReceiverName { get; }

    /// <summary>The data of the notification that opened the game, if one did.</summary>
    IReadOnlyDictionary<string, object?>? GetIntentExtras();

    void FetchToken(AndroidFirebaseMessagingComponent receiver);

    void ClearNotifications();

    void ManualRegisterNotification();
}
