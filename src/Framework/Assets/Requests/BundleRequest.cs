/*
 * Turns the base class's hooks into typed events; Bundle must be set before Finish for Finished
 * handlers to see it.
 */
namespace Ostrel.Assets;

public class BundleRequest : AssetRequest, IBundleRequest
{
    public event Action<IBundleRequest>? ProgressUpdated;

    public event Action<IBundleRequest>? Finished;

    public AssetBundle? Bundle { get; set; }

    protected override void OnProgressUpdated() => ProgressUpdated?.Invoke(this);

    protected override void OnFinished() => Finished?.Invoke(this);
}
