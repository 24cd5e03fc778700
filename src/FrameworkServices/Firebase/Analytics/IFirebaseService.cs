using Ostrel.Initialization;

namespace Ostrel.Firebase;

/// <summary>Analytics.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseService : ICoreService
{
    /// <summary>Null until the SDK has reported it.</summary>
    string? AppInstanceId { get; set; }

    void LogEvent(string eventName);

    /// <summary>Values other than flags, numbers and texts are skipped.</summary>
    void LogEvent(string eventName, Dictionary<string, object> parameters);

    /// <summary>Once for each installation.</summary>
    void LogEventOnce(string eventName);

    void SetConsent(bool hasConsent);

    void SetUserId(string userID);

    void SetUserPropertyString(string name, string propertyString);
}
