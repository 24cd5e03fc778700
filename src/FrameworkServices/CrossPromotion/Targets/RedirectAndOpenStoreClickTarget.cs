using System.Net;

namespace Ostrel.CrossPromo;

/// <summary>Resolves the click address's redirect and opens where it leads: the store itself for a store page.</summary>
public sealed class RedirectAndOpenStoreClickTarget : IClickTarget
{
    private HttpClient? client;

    public int Priority => 80;

    public void Initialize() => client ??= PromotionAddresses.NewClient();

    public void Deinitialize() { }

    public async Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (!string.IsNullOrEmpty(adInfo.alternativeClickUrl) || string.IsNullOrEmpty(adInfo.clickTrackingUrl))
            return false;
        if (!PromotionAddresses.IsOnServer(adInfo.clickTrackingUrl) || client is null)
            return false;
        try
        {
            using HttpResponseMessage answer = await client.GetAsync(adInfo.clickTrackingUrl);
            Uri target = new(adInfo.clickTrackingUrl);
            if (answer.StatusCode == HttpStatusCode.Found)
                target = answer.Headers.Location is { IsAbsoluteUri: true } location ? location : throw new InvalidDataException("No usable Location.");

            // The host must be the store's own, not merely contain its name.
            string open = string.Equals(target.Host, PromotionAddresses.StoreWebHost, StringComparison.OrdinalIgnoreCase)
                ? PromotionAddresses.StoreScheme + "://details" + target.Query
                : target.AbsoluteUri;
            return PromotionAddresses.TryOpen(open);
        }
        catch (Exception)
        {
            return false;
        }
    }
}
