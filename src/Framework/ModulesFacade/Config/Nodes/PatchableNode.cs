namespace Ostrel.Config;

/// <summary>What all typed nodes share: a patch changes them in place and tells them so.</summary>
public abstract class PatchableNode : IExternalUpdateController, IExternalUpdateNotifier
{
    public event Action? UpdatedExternally;

    public virtual bool WantsExternalUpdates => true;

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    /// <summary>The place to drop anything derived from the fields.</summary>
    protected virtual void OnContentExternallyUpdated() { }
}
