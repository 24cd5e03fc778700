/*
 * The interstitial half of the provider: loading, showing and turning SDK reports into events.
 * OnInterstitial receives the reports from Dispatch and asks for the next ad whenever one has
 * closed or failed to show. A failed load is tried again through Retry, and a successful one
 * resets the count of failures.
 */
namespace Kestrune.ZuzadOvirev;

public sealed partial class AppLovinProvider
{
    private string interstitialId = "";
    private string lastInterstitialPlacement = "";
    private int retryInterstitialAttempt;
    private bool autoInterstitialCaching = true;
    private bool interstitialWasAskedFor;

    public event Action? AdFailEvent, EndOfAdEvent, InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent;

    public event Action? InterstitialClickedEvent, GetInterstitialRequestEvent;

    public event Action<string>? InterstitialDisplayEvent;

    /// <summary>A request made before the SDK is up is kept until it is.</summary>
    public void StartCachingInterstitial()
    {
        // OnSdkInitialized reads this flag, so an early request leads to a load there. With
        // automatic caching on, this method loads nothing itself.
        interstitialWasAskedFor = true;
        if (!autoInterstitialCaching && sdk.IsInitialized)
            LoadInterstitial();
    }

    public bool IsInterstitialReady(string placement) => sdk.IsInitialized && sdk.IsReady(AdType.interstitial);

    public void ShowAdWithLocation(string placement)
    {
        if (!IsInterstitialReady(placement))
            return;
        // The SDK's reports carry no placement, so it is kept here for the display event.
        lastInterstitialPlacement = placement;
        sdk.Show(AdType.interstitial, interstitialId, placement);
    }

    private void LoadInterstitial()
    {
        sdk.Load(AdType.interstitial, interstitialId);
        GetInterstitialRequestEvent?.Invoke();
    }

    private void OnInterstitial(AdCallback callback)
    {
        switch (callback)
        {
            case AdCallback.Loaded:
                retryInterstitialAttempt = 0;
                InterstitialCachedSuccessfulEvent?.Invoke();
                break;
            case AdCallback.LoadFailed:
                InterstitialCachedFailEvent?.Invoke();
                // Counting up first makes the waits about 1.4, 2 and 2.8 seconds for the first
                // three failures.
                Retry(++retryInterstitialAttempt, LoadInterstitial);
                break;
            case AdCallback.Displayed:
                InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);
                break;
            case AdCallback.Clicked:
                InterstitialClickedEvent?.Invoke();
                break;
            // Either way the ad is used up, so one outcome event is raised and the next load
            // starts, even without automatic caching.
            case AdCallback.Hidden or AdCallback.DisplayFailed:
                (callback == AdCallback.Hidden ? EndOfAdEvent : AdFailEvent)?.Invoke();
                LoadInterstitial();
                break;
        }
    }
}
