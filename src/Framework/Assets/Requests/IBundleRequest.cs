/*
 * Adds the loaded bundle and events that pass the request itself.
 */
namespace Ostrel.Assets;

public interface IBundleRequest : IAssetRequest
{
    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    AssetBundle? Bundle { get; set; }
}
