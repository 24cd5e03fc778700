/*
 * Closes the generic queue element over the interstitial's page and video.
 */
namespace Ostrel.CrossPromo.Vantor;

public sealed class InterstitialQueueResponseElement : QueueResponseElement<InterstitialAssetCollection>;
