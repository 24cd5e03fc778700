/*
 * Forwards analytics calls to the platform bridge, which Initialize obtains and Deinitialize
 * drops; while there is no bridge, nothing is forwarded.
 */
using Ostrel.Privacy;

namespace Ostrel.Firebase.Android;

[RequiredServices(typeof(IConsentService))]
public sealed class AndroidFirebaseService : CoreService, IFirebaseService
{
    private IAnalyticsBridge? bridge;

    public string? AppInstanceId { get; set; }

    public void LogEvent(string eventName) => bridge?.LogEvent(eventName, null);

    public void LogEvent(string eventName, Dictionary<string, object> parameters) => bridge?.LogEvent(
        eventName, parameters.Where(entry => entry.Value is bool or int or long or float or double or string).ToDictionary());

    public void LogEventOnce(string eventName)
    {
        // For "level_up" the key is "event_level_up_tracked"; a nonzero setting under it ends the
        // call before anything is logged.
        string key = $"event_{eventName}_tracked";
        if (App.Settings.GetInt(key) != 0)
            return;
        App.Settings.SetInt(key, 1);
        LogEvent(eventName);
    }

    public void SetConsent(bool hasConsent) => bridge?.SetConsent(hasConsent);

    public void SetUserId(string userID) => bridge?.SetUserId(userID);

    public void SetUserPropertyString(string name, string propertyString) => bridge?.SetUserProperty(name, propertyString);

    protected override void Initialize()
    {
        // The bridge is set before consent is followed, because a SetConsent call made while it is
        // null would be lost.
        bridge = Bridges.Get<IAnalyticsBridge>();
        bridge.GetAppInstanceId(id => AppInstanceId = id);
        // The consent service is named in RequiredServices, which the non-null assertion relies
        // on.
        Core.GetService<IConsentService>()!.FollowAnalytics(SetConsent);
    }

    protected override void Deinitialize() => bridge = null;
}
