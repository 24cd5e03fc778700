namespace Ostrel.CrossPromo;

/// <summary>Opens the ad's alternative page, counting the click first, or else the click address itself.</summary>
public sealed class DefaultClickTarget : IClickTarget
{
    private HttpClient? client;

    public int Priority => -1000;

    public void Initialize() => client ??= PromotionAddresses.NewClient();

    public void Deinitialize() { }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (!string.IsNullOrEmpty(adInfo.alternativeClickUrl))
        {
            // The count goes to our server only, and its redirect is not followed anywhere.
            Task? count = client is not null && PromotionAddresses.IsOnServer(adInfo.clickTrackingUrl)
                ? client.GetAsync(adInfo.clickTrackingUrl)
                : null;
            bool opened = PromotionAddresses.TryOpen(adInfo.alternativeClickUrl);
            if (count is not null)
                await count;
            return opened;
        }

        return !string.IsNullOrEmpty(adInfo.clickTrackingUrl) && PromotionAddresses.TryOpen(adInfo.clickTrackingUrl);
    }
}
