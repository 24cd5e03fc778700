/*
 * Carries the app, its identifiers and the locale to the promotion server.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>The body of the ad-queue request.</summary>
public sealed class QueuePayload
{
    [SerializeToJsonAs("idfa")] public string? idfa;
    [SerializeToJsonAs("idfv")] public string? idfv;
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("device_region")] public string? regionCode;
    [SerializeToJsonAs("device_language")] public string? deviceLanguage;
    /// <summary>
    /// Some of "banner", "video", "interstitial" and "rewarded"; with none switched on, no request
    /// is made.
    /// </summary>
    [SerializeToJsonAs("ad_units")] public List<string>? adUnits;
}
