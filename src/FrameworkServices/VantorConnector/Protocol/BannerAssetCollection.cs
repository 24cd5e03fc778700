/*
 * Banner picture addresses, of which the waterfall source picks one by width.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

public sealed class BannerAssetCollection
{
    [SerializeToJsonAs("standard")] public string? standardBannerUrl;
    [SerializeToJsonAs("ipad")] public string? ipadBannerUrl;
}
