/*
 * Host page and video, of which only the video is required.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

public sealed class InterstitialAssetCollection
{
    [SerializeToJsonAs("html")] public string? htmlUrl;
    [SerializeToJsonAs("video")] public string? videoUrl;
}
