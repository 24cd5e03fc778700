/*
 * Defines the commands for the attribution SDK, which AppsFlyerProvider issues in the order
 * Initialize, optional SetCustomerUserId, Start.
 */
namespace Kestrune.ZuzadOvirev;

public interface IAttributionSdk
{
    string DeviceId { get; }

    /// <summary>
    /// The SDK's answer is expected at the receiver's onConversionData methods.
    /// </summary>
    void Initialize(string devKey, AppsFlyerProvider receiver);

    void SetCustomerUserId(string id);

    /// <summary>Starts the SDK and its ad-revenue module.</summary>
    void Start();

    void SetUninstallToken(string token);

    void SetAdditionalData(Dictionary<string, string> data);

    void LogAdRevenue(string network, string mediation, double revenue, string currency, Dictionary<string, object> parameters);

    void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters);
}
