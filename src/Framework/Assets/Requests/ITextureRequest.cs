/*
 * Adds the loaded texture and events that pass the request itself.
 */
namespace Ostrel.Assets;

public interface ITextureRequest : IAssetRequest
{
    event Action<ITextureRequest>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Texture? LoadedTexture { get; set; }
}
