/*
 * Guards a service's start and stop with IsInitialized: the explicit interface methods check it,
 * call the subclass's protected method, then change it. A redundant call only logs a warning.
 */
namespace Ostrel;

/// <summary>The base of services that start and stop within the call.</summary>
public abstract class CoreService : ICoreService
{
    public virtual bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            ServiceWarnings.AlreadyInitialized(this);
            return;
        }

        // If this throws, the flag stays false and another start is possible.
        Initialize();
        IsInitialized = true;
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!IsInitialized)
        {
            ServiceWarnings.NotInitialized(this);
            return;
        }

        Deinitialize();
        IsInitialized = false;
    }

    protected abstract void Initialize();

    protected abstract void Deinitialize();
}
