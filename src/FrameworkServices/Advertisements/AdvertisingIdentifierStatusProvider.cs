namespace Ostrel.Advertisements;

/// <summary>Callers that ask at the same time share one request to the platform. Nothing is cached.</summary>
public abstract class AdvertisingIdentifierStatusProvider
{
    private TaskCompletionSource<IAdvertisingIdentifierStatus>? inFlight;

    public Task<IAdvertisingIdentifierStatus> GetAdvertisingIdentifierStatus()
    {
        if (inFlight is { } pending)
            return pending.Task;
        inFlight = pending = new();
        RequestAdvertisingIdentifierStatus();
        return pending.Task;
    }

    protected abstract void RequestAdvertisingIdentifierStatus();

    protected void OnAdvertisingIdentifierStatusReceived(IAdvertisingIdentifierStatus status)
    {
        (var pending, inFlight) = (inFlight, null);
        pending?.SetResult(status);
    }
}
