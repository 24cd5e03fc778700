using Ostrel.Initialization;

namespace Ostrel.Firebase;

/// <summary>Push messages. Only the data meant for the game is passed on.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseMessagingService : ICoreService
{
    /// <summary>Carries null for a message that could not be read.</summary>
    event Action<Dictionary<string, string>?>? MessageReceived;

    event Action<string>? TokenReceived;

    Dictionary<string, string> LastMessageData { get; }

    string PushToken { get; }

    void ClearMessages();

    /// <summary>Reads the notification that opened the game again.</summary>
    void FetchMessages();

    void ManualRegisterNotification();
}
