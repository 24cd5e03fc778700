/*
 * Platform side of crash reporting; one object-typed SetCustomKey receives the service's typed
 * values boxed.
 */
namespace Ostrel.Firebase;

public interface ICrashReportBridge
{
    void SetCustomKey(string key, object value);

    void LogMessage(string message);

    void SetUserId(string identifier);

    void LogException(Exception exception);

    void SetCrashlyticsCollectionEnabled(bool enabled);
}
