namespace Ostrel.CrossPromo;

/// <summary>
/// Where the phone would open its web pages for house ads. Each call gets the downloaded host page, which is never
/// rendered or run, and the display content naming the picture or video to draw. Reports come back as text through
/// <paramref name="report"/>; a page may report from any thread.
/// </summary>
public interface IHouseAdPages
{
    void ShowBanner(string bannerId, string htmlContentPath, string displayContent, DisplayedAdInfo ad, AdAction report);

    void HideBanner();

    void UnloadBanner();

    void ShowInterstitial(string identifier, string htmlContentPath, string displayContent, DisplayedAdInfo ad, AdAction report);

    void ShowRewarded(string identifier, string htmlContentPath, string displayContent, DisplayedAdInfo ad, AdAction report);
}
