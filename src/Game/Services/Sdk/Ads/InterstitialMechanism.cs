namespace Kestrune.ZuzadOvirev;

/// <summary>Chooses the interstitial to show. Whether one is due at all is the binding's business.</summary>
public sealed class InterstitialMechanism : Component
{
    private IAdsProvider? adsProvider;
    private bool cachingWasAskedFor;

    public event Action? InterstitialCloseEvent, InterstitialClickEvent, InterstitialFailEvent;

    public event Action<string>? InterstitialDisplayEvent;

    /// <summary>Only the first provider is taken.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            if (adsProvider is not null)
                return;
            adsProvider = value;
            value.EndOfAdEvent += () => InterstitialCloseEvent?.Invoke();
            value.InterstitialClickedEvent += () => InterstitialClickEvent?.Invoke();
            value.InterstitialDisplayEvent += placement => InterstitialDisplayEvent?.Invoke(placement);
            value.AdFailEvent += Fail;
            if (cachingWasAskedFor)
                value.StartCachingInterstitial();
        }
    }

    /// <summary>The game asks only once, so a request that comes before the provider is kept for it.</summary>
    public void StartCachingInterstitial()
    {
        cachingWasAskedFor = true;
        adsProvider?.StartCachingInterstitial();
    }

    public bool IsInterstitialReady(string placement) => adsProvider?.IsInterstitialReady(placement) ?? false;

    public void ShowInterstitial(string placement)
    {
        if (IsInterstitialReady(placement))
            adsProvider!.ShowAdWithLocation(placement);
        else
            CallAfter(Wait.EndOfFrame, Fail);
    }

    private void Fail() => InterstitialFailEvent?.Invoke();
}
