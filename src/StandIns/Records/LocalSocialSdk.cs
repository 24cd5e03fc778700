using Kestrune.ZuzadOvirev;

namespace Hangtime.StandIns;

internal sealed class LocalSocialSdk(LocalAnalytics analytics) : ISocialSdk
{
    private readonly Journal journal = new("social.jsonl", inBackground: true);

    public bool IsInitialized { get; private set; }

    public void Initialize(string appId, Action onComplete) => Later.Call(() =>
    {
        // Set before the callback, so that code run by onComplete already finds the SDK
        // initialised.
        IsInitialized = true;
        onComplete();
    });

    public void SetDataProcessingOptions(string[] options) => analytics.Record(journal, "dataProcessingOptions", options);

    public void SetAdvertiserTrackingEnabled(bool enabled) => analytics.Record(journal, "advertiserTracking", enabled);

    public void LogRevenue(double amount, string currency, Dictionary<string, object> parameters) =>
        analytics.Record(journal, "revenue", new { amount, currency, parameters });
}
