using Kestrune.ZuzadOvirev;

namespace Hangtime.StandIns;

/// <summary>Every installation is organic.</summary>
internal sealed class LocalAttribution(LocalAnalytics analytics) : IAttributionSdk
{
    private readonly Journal journal = new("attribution.jsonl", inBackground: true);
    private AppsFlyerProvider? receiver;

    public string DeviceId => StandInSettings.Identifier("attribution");

    public void Initialize(string devKey, AppsFlyerProvider receiver) => this.receiver = receiver;

    public void Start()
    {
        analytics.Record(journal, "start", null);
        // Offline, the receiver hears nothing at all, neither success nor failure, though the
        // start itself is still recorded.
        if (!StandInSettings.IsOn(StandInSettings.Offline))
            Later.Call(() => receiver?.onConversionDataSuccess("""{"af_status": "Organic"}"""));
    }

    public void SetCustomerUserId(string id) => analytics.Record(journal, "customerUserId", id);

    // The token itself is a secret of the device's, so only the fact is kept.
    public void SetUninstallToken(string token) => analytics.Record(journal, "uninstallToken", null);

    public void SetAdditionalData(Dictionary<string, string> data) => analytics.Record(journal, "additionalData", data);

    public void LogAdRevenue(string network, string mediation, double revenue, string currency, Dictionary<string, object> parameters) =>
        analytics.Record(journal, "adRevenue", new { network, mediation, revenue, currency, parameters });

    public void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters)
    {
        // Only the record depends on consent; the store page opens either way.
        analytics.Record(journal, "storeOpened", new { appId, campaign, parameters });
        Device.OpenStorePage(appId, pattern: "");
    }
}
