/*
 * The answer's queues, one typed list per ad unit. A null or empty list only brings a warning, and
 * that unit's controller is not called.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")] public List<BannerQueueResponseElement>? banners;
    [SerializeToJsonAs("interstitial")] public List<InterstitialQueueResponseElement>? interstitials;
    [SerializeToJsonAs("rewarded")] public List<RewardedQueueResponseElement>? rewarded;
    [SerializeToJsonAs("video")] public List<EmbeddedSquareQueueResponseElement>? embeddedSquares;
}
