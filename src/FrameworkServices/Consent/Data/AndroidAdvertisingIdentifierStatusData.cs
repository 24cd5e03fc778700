/*
 * Works out the advertising identifier's status from the platform's answer and the player's own
 * refusal, and caches it in the settings. Request asks the bridge, and Receive stores the outcome,
 * raises the event on a change and then releases those who wait.
 */
using Ostrel.Advertisements;
using Ostrel.Privacy.Data;

namespace Ostrel.Privacy;

/// <summary>
/// Follows the platform's limit-ad-tracking setting. The game cannot grant what the platform limits, but a refusal given
/// in the game is kept and holds over the platform's permission.
/// </summary>
public sealed class AndroidAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private static readonly string Key = IConsentStatusData.KeyOf(ConsentType.AdvertisingIdentifier);
    private static readonly string RefusedKey = Key + "_refused";

    /// <summary>
    /// Set only while a wait is pending; callers arriving meanwhile share its task. Once answered
    /// it is null again, so the next wait asks the platform anew.
    /// </summary>
    private TaskCompletionSource? initializing;

    public event Action<ConsentStatus>? ConsentStatusChanged;

    public Task WaitForInitialization()
    {
        if (initializing is { } pending)
            return pending.Task;
        // Assigned before the request, so that an answer arriving within the call still finds a
        // task to complete.
        initializing = pending = new TaskCompletionSource();
        Request();
        return pending.Task;
    }

    public ConsentStatus GetConsentStatus()
    {
        if (!App.Settings.Has(Key))
            Request();
        return (ConsentStatus)App.Settings.GetInt(Key);
    }

    public void SetConsentStatus(ConsentStatus status)
    {
        // Any status but Denied clears the refusal, yet leaves the cached status alone; the next
        // answer from the platform then decides.
        App.Settings.SetInt(RefusedKey, status == ConsentStatus.Denied ? 1 : 0);
        if (status == ConsentStatus.Denied)
            App.Settings.SetInt(Key, (int)status);
        else
            Log.Warning("You can't set advertising identifier consent status on Android. This action will have no effect!");
    }

    private void Request() => Bridges.Get<IAdvertisingBridge>().DetermineAdvertisingInfo(Receive);

    private void Receive(AdvertisingInfo info)
    {
        // Either refusal is enough: with LimitTracking false but a stored refusal of 1, the result
        // is still Denied.
        ConsentStatus status = info.LimitTracking || App.Settings.GetInt(RefusedKey) == 1 ? ConsentStatus.Denied : ConsentStatus.Granted;
        if ((int)status != App.Settings.GetInt(Key))
        {
            App.Settings.SetInt(Key, (int)status);
            ConsentStatusChanged?.Invoke(status);
        }

        (TaskCompletionSource? pending, initializing) = (initializing, null);
        // Null when GetConsentStatus made the request, since nobody waits then.
        pending?.SetResult();
    }
}
