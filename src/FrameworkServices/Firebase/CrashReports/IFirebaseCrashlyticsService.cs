/*
 * Contract for tagging, logging and reporting crashes, with overloads that limit custom keys to
 * four value types.
 */
using Ostrel.Initialization;

namespace Ostrel.Firebase;

/// <summary>Crash reports. Collection follows the player's analytics consent.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseCrashlyticsService : ICoreService
{
    void SetCustomKey(string key, string value);

    void SetCustomKey(string key, int value);

    void SetCustomKey(string key, float value);

    void SetCustomKey(string key, bool value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception exception);

    /// <summary>
    /// The Android service also hands this method to the consent service, so direct calls are not
    /// alone in setting it.
    /// </summary>
    void SetCrashlyticsCollectionEnabled(bool enabled);
}
