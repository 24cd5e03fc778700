/*
 * Forwards crash-report calls to the native bridge that Initialize obtains. Before that, and again
 * after Deinitialize, bridge is null and a call is dropped without an error. Initialize also gives
 * the consent service SetCrashlyticsCollectionEnabled to call.
 */
using Ostrel.Privacy;

namespace Ostrel.Firebase.Android;

[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseCrashlyticsService : CoreService, IFirebaseCrashlyticsService
{
    private ICrashReportBridge? bridge;

    public void SetCustomKey(string key, string value) => bridge?.SetCustomKey(key, value);

    public void SetCustomKey(string key, int value) => bridge?.SetCustomKey(key, value);

    public void SetCustomKey(string key, float value) => bridge?.SetCustomKey(key, value);

    public void SetCustomKey(string key, bool value) => bridge?.SetCustomKey(key, value);

    public void LogMessage(string message) => bridge?.LogMessage(message);

    public void SetUserId(string identifier) => bridge?.SetUserId(identifier);

    public void LogException(Exception exception) => bridge?.LogException(exception);

    public void SetCrashlyticsCollectionEnabled(bool enabled) => bridge?.SetCrashlyticsCollectionEnabled(enabled);

    protected override void Initialize()
    {
        bridge = Bridges.Get<ICrashReportBridge>();
        // The bridge must be set by now: a consent callback that came while it was null would be
        // lost.
        Core.GetService<IConsentService>()!.FollowAnalytics(SetCrashlyticsCollectionEnabled);
    }

    protected override void Deinitialize() => bridge = null;
}
