/*
 * Closes the generic queue element over the banner's two picture addresses.
 */
namespace Ostrel.CrossPromo.Vantor;

public sealed class BannerQueueResponseElement : QueueResponseElement<BannerAssetCollection>;
