using Ostrel.Firebase;

namespace Hangtime.StandIns;

internal sealed class LocalAnalytics : IAnalyticsBridge
{
    private readonly Journal journal = new("analytics.jsonl", inBackground: true);

    public bool HasConsent { get; private set; }

    public void GetAppInstanceId(Action<string> appInstanceIdReceived) =>
        Later.Call(() => appInstanceIdReceived(StandInSettings.Identifier("analytics")));

    public void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Record(journal, "event", new { name, parameters });

    public void SetUserId(string userId) => Record(journal, "userId", userId);

    public void SetUserProperty(string name, string value) => Record(journal, "property", new { name, value });

    /// <summary>The other stand-ins that track the player write under the same consent.</summary>
    public void Record(Journal to, string kind, object? data)
    {
        // Consent is read at the time of the call, so withdrawing it later does not take back
        // lines already queued.
        if (HasConsent)
            to.Write(kind, data);
    }
}
