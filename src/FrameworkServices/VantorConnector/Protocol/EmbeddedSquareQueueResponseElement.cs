/*
 * Closes the generic queue element over the embedded square's video address.
 */
namespace Ostrel.CrossPromo.Vantor;

public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement<EmbeddedSquareAssetCollection>;
