/*
 * Links AndroidFirebaseService to the platform's analytics; the app instance identifier arrives
 * through a callback.
 */
namespace Ostrel.Firebase;

public interface IAnalyticsBridge
{
    void GetAppInstanceId(Action<string> appInstanceIdReceived);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetConsent(bool hasConsent);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);
}
