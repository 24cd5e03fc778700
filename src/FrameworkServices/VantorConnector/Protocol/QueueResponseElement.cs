/*
 * Splits a queue element into a plain base with the shared fields and a generic layer that adds
 * typed assets. HandOn in the waterfall source reads the base alike for each unit and takes a
 * function for the assets.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>One ad of a unit's queue; the units differ only in their assets.</summary>
public abstract class QueueResponseElement
{
    [SerializeToJsonAs("app_id")] public string? appId;
    [SerializeToJsonAs("app_store_product_page_id")] public string? appStoreProductPageId;
    [SerializeToJsonAs("alternative_click_url")] public string? alternativeClickUrl;
    [SerializeToJsonAs("app_name")] public string? appName;
    [SerializeToJsonAs("click_url")] public string? clickUrl;
    [SerializeToJsonAs("impression_url")] public string? impressionUrl;
    [SerializeToJsonAs("app_type")] public string? mediaType;
}

public abstract class QueueResponseElement<TAssets> : QueueResponseElement where TAssets : class
{
    [SerializeToJsonAs("assets")] public TAssets? assets;
}
