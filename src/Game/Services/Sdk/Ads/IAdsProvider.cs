namespace Kestrune.ZuzadOvirev;

/// <summary>Ad mediation as the mechanisms see it. Texts carried by events are placements, or the ad unit for a banner.</summary>
public interface IAdsProvider
{
    event Action? AdFailEvent, EndOfAdEvent, InterstitialCachedSuccessfulEvent, InterstitialCachedFailEvent;

    event Action? InterstitialClickedEvent, GetInterstitialRequestEvent;

    event Action? VideoCachedSuccessfulEvent, VideoCachedFailEvent, VideoSuccessEvent, VideoCaneceledEvent, VideoClickEvent;

    event Action? GetVideoRequestEvent, BannerShowEvent, BannerHideEvent;

    event Action<string>? InterstitialDisplayEvent, VideoDisplayEvent, VideoFailEvent, ClickOnBannerEvent;

    void Initialize(bool autoInterstitialCaching);

    void SetConsent(bool hasConsent);

    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);

    bool IsVideoShowed();

    void ShowVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
