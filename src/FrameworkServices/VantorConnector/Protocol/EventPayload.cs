/*
 * Describes a displayed ad beside the identifiers of PayloadBase; VantorImpressionTarget fills it.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>The body of the impression event.</summary>
public sealed class EventPayload : PayloadBase
{
    [SerializeToJsonAs("event_type")] public string? eventType;
    /// <summary>
    /// Mapped from AdUnit: an embedded square is "default" here, but "video" in the queue request.
    /// </summary>
    [SerializeToJsonAs("placement_name")] public string? adUnitType;
    [SerializeToJsonAs("promoted_app_name")] public string? promotedAppName;
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    [SerializeToJsonAs("promoted_app_type")] public string? promotedAppType;
    [SerializeToJsonAs("url")] public string? clickTrackingUrl;
    [SerializeToJsonAs("asset")] public string? assetUrl;
}
