/*
 * Turns the base class's hooks into typed events; LoadedTexture must be set before Finish for
 * Finished handlers to see it.
 */
namespace Ostrel.Assets;

public class TextureRequest : AssetRequest, ITextureRequest
{
    public event Action<ITextureRequest>? ProgressUpdated;

    public event Action<ITextureRequest>? Finished;

    public Texture? LoadedTexture { get; set; }

    protected override void OnProgressUpdated() => ProgressUpdated?.Invoke(this);

    protected override void OnFinished() => Finished?.Invoke(this);
}
