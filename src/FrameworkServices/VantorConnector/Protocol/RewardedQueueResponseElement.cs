/*
 * Closes the generic queue element over the rewarded ad's assets.
 */
namespace Ostrel.CrossPromo.Vantor;

public sealed class RewardedQueueResponseElement : QueueResponseElement<RewardedAssetCollection>;
