/*
 * Picks between mediation and house interstitials and reports both through one set of events.
 * ReadConfiguration sets cpInterstitialInterval, which ShowInterstitial weighs against
 * normalAdsCounter before it turns to the mediation provider and then to a house ad as fallback.
 * The house ad waits in cpInterstitial with its handlers attached until it is hidden or fails,
 * when DestroyHouseAd releases it. Both kinds of ad end in OnMediationClosed or Fail.
 */
using Ostrel.CrossPromo;

namespace Kestrune.ZuzadOvirev;

/// <summary>
/// Chooses the interstitial to show: the mediation's, or one of our house ads every N-th time and whenever mediation has
/// none. Whether one is due at all is the binding's business.
/// </summary>
public sealed class InterstitialMechanism : Component
{
    private IAdsProvider? adsProvider;
    private bool cachingWasAskedFor;
    private int normalAdsCounter;
    /// <summary>
    /// A positive N makes a house ad due at every N-th show, 0 leaves them as a fallback, and a
    /// negative value stops them from being loaded.
    /// </summary>
    private int cpInterstitialInterval = HouseAdInterval.Never;
    private IAd? cpInterstitial;
    private string lastPlacement = "";
    private bool showBannerAgain;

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
            value.EndOfAdEvent += OnMediationClosed;
            value.InterstitialClickedEvent += () => InterstitialClickEvent?.Invoke();
            value.InterstitialDisplayEvent += placement => InterstitialDisplayEvent?.Invoke(placement);
            value.AdFailEvent += Fail;
            if (cachingWasAskedFor)
                value.StartCachingInterstitial();
        }
    }

    public void Initialize() => HouseAdInterval.Follow(ReadConfiguration);

    /// <summary>The game asks only once, so a request that comes before the provider is kept for it.</summary>
    public void StartCachingInterstitial()
    {
        cachingWasAskedFor = true;
        adsProvider?.StartCachingInterstitial();
    }

    /// <summary>
    /// Not a pure query: with nothing else ready it requests a house ad, which then stays in
    /// cpInterstitial for the next show.
    /// </summary>
    public bool IsInterstitialReady(string placement) =>
        adsProvider?.IsInterstitialReady(placement) == true || cpInterstitial is not null || GetHouseAd() is not null;

    public void ShowInterstitial(string placement)
    {
        lastPlacement = placement;
        // With an interval of 3, two mediation ads raise the counter to 2, and the third request
        // finds 2 + 1 >= 3 and takes a house ad. If none can be had, the counter is not reset, so
        // the next request tries a house ad first again.
        if (cpInterstitialInterval > 0 && normalAdsCounter + 1 >= cpInterstitialInterval && ShowHouseAd())
            return;
        if (adsProvider?.IsInterstitialReady(placement) == true)
        {
            normalAdsCounter++;
            adsProvider.ShowAdWithLocation(placement);
            return;
        }

        // The sign is tested here too because a house ad loaded under an earlier interval may
        // still be held. The failure waits for the end of the frame, so the caller is not
        // interrupted by it.
        if (cpInterstitialInterval < 0 || !ShowHouseAd())
            CallAfter(Wait.EndOfFrame, Fail);
    }

    private void ReadConfiguration()
    {
        if (HouseAdInterval.Read("VantorInterstitialInterval") is not { } interval)
            return;
        cpInterstitialInterval = interval;
        if (interval > 0 && cpInterstitial is null)
            GetHouseAd();
    }

    private bool ShowHouseAd()
    {
        if ((cpInterstitial ?? GetHouseAd()) is not { } ad)
            return false;
        normalAdsCounter = 0;
        ad.Show();
        return true;
    }

    /// <summary>
    /// Call it only while cpInterstitial is null: it overwrites the field without detaching or
    /// destroying an ad held there.
    /// </summary>
    private IAd? GetHouseAd()
    {
        if (cpInterstitialInterval < 0)
            return null;
        cpInterstitial = CrossPromoService.Current?.GetAd(AdUnit.Interstitial);
        if (cpInterstitial is not null)
            Listen(cpInterstitial, on: true);
        return cpInterstitial;
    }

    private void Listen(IAd ad, bool on)
    {
        if (on)
        {
            ad.Clicked += OnHouseAdClicked;
            ad.Shown += OnHouseAdShown;
            ad.Hidden += OnHouseAdHidden;
            ad.ShowFailed += OnHouseAdShowFailed;
        }
        else
        {
            ad.Clicked -= OnHouseAdClicked;
            ad.Shown -= OnHouseAdShown;
            ad.Hidden -= OnHouseAdHidden;
            ad.ShowFailed -= OnHouseAdShowFailed;
        }
    }

    private void OnHouseAdClicked() => InterstitialClickEvent?.Invoke();

    private void OnHouseAdShown()
    {
        if (BannerMechanism.BannerOnScreen)
        {
            ZvSDK.HideBanner();
            showBannerAgain = true;
        }

        InterstitialDisplayEvent?.Invoke(lastPlacement);
    }

    private void OnHouseAdHidden() => CallAfter(Wait.EndOfFrame, () =>
    {
        // Released before the event, so a listener that asks for the next interstitial does not
        // meet the spent one.
        DestroyHouseAd();
        OnMediationClosed();
    });

    private void OnHouseAdShowFailed() => CallAfter(Wait.EndOfFrame, () =>
    {
        DestroyHouseAd();
        Fail();
    });

    private void OnMediationClosed()
    {
        // The flag is set only when a house ad hid a banner, so one that was not on screen is not
        // brought up.
        if (showBannerAgain)
        {
            ZvSDK.ShowBanner();
            showBannerAgain = false;
        }

        InterstitialCloseEvent?.Invoke();
    }

    private void DestroyHouseAd()
    {
        if (cpInterstitial is null)
            return;
        Listen(cpInterstitial, on: false);
        cpInterstitial.Destroy();
        cpInterstitial = null;
    }

    private void Fail() => InterstitialFailEvent?.Invoke();
}
