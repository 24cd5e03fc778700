/*
 * Serves rewarded videos from mediation or house ads, and tells a finished house video from an
 * abandoned one. ShowRewarded applies cpRewardedInterval and normalAdsCounter, then tries
 * mediation, then a house ad, and otherwise reports failure. The provider's events are passed
 * straight on, while a house video's outcome is settled in OnHouseAdHidden or OnHouseAdShowFailed,
 * which release cpRewarded and ask for its successor. lastPlacement supplies the placement that
 * house ad events do not carry.
 */
using Ostrel.CrossPromo;

namespace Kestrune.ZuzadOvirev;

/// <summary>
/// Chooses the rewarded video to show: the mediation's, or one of our house ads every N-th time and whenever mediation
/// has none. Every request ends in exactly one of success, cancellation and failure.
/// </summary>
public sealed class RewardedMechanism : Component
{
    private IAdsProvider? adsProvider;
    private int normalAdsCounter;
    private int cpRewardedInterval = HouseAdInterval.Never;
    private Rewarded? cpRewarded;
    private string lastPlacement = "";

    public event Action? VideoCachedSuccessfulEvent, VideoSuccessEvent, VideoCanceledEvent, VideoClickEvent;

    public event Action<string>? VideoDisplayEvent, VideoFailEvent;

    /// <summary>Only the first provider is taken.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            // Ignoring later providers also keeps the relays below from being attached twice.
            if (adsProvider is not null)
                return;
            adsProvider = value;
            value.VideoCachedSuccessfulEvent += () => VideoCachedSuccessfulEvent?.Invoke();
            value.VideoDisplayEvent += placement => VideoDisplayEvent?.Invoke(placement);
            value.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
            value.VideoFailEvent += OnVideoFailEvent;
            value.VideoCaneceledEvent += () => VideoCanceledEvent?.Invoke();
            value.VideoClickEvent += () => VideoClickEvent?.Invoke();
        }
    }

    public void Initialize() => HouseAdInterval.Follow(ReadConfiguration);

    public bool IsRewardedReady(string placement) =>
        adsProvider?.IsVideoAvailable(placement) == true || cpRewarded is not null || GetHouseAd() is not null;

    /// <summary>
    /// Only the mediation is asked, so a house video on screen does not count, and without a
    /// provider the answer is false.
    /// </summary>
    public bool IsRewardedShowed() => adsProvider?.IsVideoShowed() ?? false;

    public void ShowRewarded(string placement)
    {
        lastPlacement = placement;
        // Interval 1 gives 0 + 1 >= 1 at every request, so mediation is used only when no house
        // video can be had; at 0 this step is skipped and house videos serve only as a fallback.
        if (cpRewardedInterval > 0 && normalAdsCounter + 1 >= cpRewardedInterval && ShowHouseAd())
            return;
        if (adsProvider?.IsVideoAvailable(placement) == true)
        {
            normalAdsCounter++;
            adsProvider.ShowVideo(placement);
            return;
        }

        if (cpRewardedInterval >= 0 && ShowHouseAd())
            return;
        CallAfter(Wait.EndOfFrame, () => OnVideoFailEvent(lastPlacement));
    }

    private void ReadConfiguration()
    {
        if (HouseAdInterval.Read("VantorRewardedInterval") is not { } interval)
            return;
        cpRewardedInterval = interval;
        // With a positive interval a house video will fall due, so one is loaded ahead; at 0 the
        // first is fetched on demand.
        if (interval > 0 && cpRewarded is null)
            GetHouseAd();
    }

    private bool ShowHouseAd()
    {
        if ((cpRewarded ?? GetHouseAd()) is not { } ad)
            return false;
        normalAdsCounter = 0;
        ad.Show();
        return true;
    }

    private Rewarded? GetHouseAd()
    {
        if (cpRewardedInterval < 0)
            return null;
        // An ad of another type becomes null through the cast and counts as no house video.
        cpRewarded = CrossPromoService.Current?.GetAd(AdUnit.Rewarded) as Rewarded;
        if (cpRewarded is not null)
            Listen(cpRewarded, on: true);
        return cpRewarded;
    }

    private void Listen(Rewarded ad, bool on)
    {
        if (on)
        {
            ad.Clicked += OnVideoClickEvent;
            ad.Shown += OnHouseAdShown;
            ad.Hidden += OnHouseAdHidden;
            ad.ShowFailed += OnHouseAdShowFailed;
        }
        else
        {
            ad.Clicked -= OnVideoClickEvent;
            ad.Shown -= OnHouseAdShown;
            ad.Hidden -= OnHouseAdHidden;
            ad.ShowFailed -= OnHouseAdShowFailed;
        }
    }

    private void OnHouseAdShown() => VideoDisplayEvent?.Invoke(lastPlacement);

    private void OnHouseAdHidden() => CallAfter(Wait.EndOfFrame, () =>
    {
        // Read before DestroyHouseAd clears cpRewarded; afterwards the test would be false and a
        // watched video would count as cancelled.
        bool earned = cpRewarded?.GrantReward == true;
        DestroyHouseAd();
        if (earned)
            VideoSuccessEvent?.Invoke();
        else
            VideoCanceledEvent?.Invoke();
        GetHouseAd();
    });

    private void OnHouseAdShowFailed() => CallAfter(Wait.EndOfFrame, () =>
    {
        DestroyHouseAd();
        OnVideoFailEvent(lastPlacement);
        GetHouseAd();
    });

    private void DestroyHouseAd()
    {
        if (cpRewarded is null)
            return;
        // Detached first, so nothing the ad raises while being destroyed reaches the handlers.
        Listen(cpRewarded, on: false);
        cpRewarded.Destroy();
        cpRewarded = null;
    }

    private void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    private void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);
}
