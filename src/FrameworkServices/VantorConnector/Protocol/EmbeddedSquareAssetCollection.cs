/*
 * The embedded square's video, without which its ad is left out.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

public sealed class EmbeddedSquareAssetCollection
{
    [SerializeToJsonAs("video")] public string? videoUrl;
}
