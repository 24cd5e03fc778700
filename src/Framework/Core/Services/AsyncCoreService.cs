namespace Ostrel;

/// <summary>The base of services that may take their time. They must call back on the main thread.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public virtual bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (IsInitialized)
        {
            ServiceWarnings.AlreadyInitialized(this);
            return;
        }

        WillInitialize?.Invoke();
        Initialize(OnInitializationFinished);
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (IsInitialized)
        {
            WillDeinitialize?.Invoke();
            Deinitialize(OnDeinitialized);
        }
        else
        {
            // The registry is waiting for the event whether or not there was anything to stop.
            ServiceWarnings.NotInitialized(this);
            OnDeinitialized();
        }
    }

    protected abstract void Initialize(Action<bool> callback);

    protected abstract void Deinitialize(Action callback);

    protected void OnInitializationFinished(bool result)
    {
        IsInitialized = result;
        (result ? InitializationSucceeded : InitializationFailed)?.Invoke();
    }

    protected void OnDeinitialized()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
