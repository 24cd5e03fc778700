namespace Ostrel.CrossPromo;

/// <summary>Calls the ad's own impression address, up to three times.</summary>
public sealed class DefaultImpressionTarget : IImpressionTarget
{
    private const int Attempts = 3;

    private readonly HttpClient client = PromotionAddresses.NewClient();

    public int Priority => 0;

    public void Initialize() { }

    public void Deinitialize() { }

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (string.IsNullOrEmpty(adInfo.impressionTrackingUrl))
            return false;

        // The server's own report declines when analytics are denied, and so does this one.
        if (PromotionAddresses.AnalyticsDenied)
            return false;
        if (!PromotionAddresses.IsOnServer(adInfo.impressionTrackingUrl))
        {
            Log.Warning($"[cp] Refused to send an impression to {adInfo.impressionTrackingUrl}: it is not on the promotion server");
            return false;
        }

        for (int attempt = 1; attempt <= Attempts; attempt++)
        {
            try
            {
                using HttpResponseMessage answer = await client.GetAsync(adInfo.impressionTrackingUrl);
                if (answer.IsSuccessStatusCode)
                    return true;
            }
            catch (Exception error) when (error is not HttpRequestException and not TaskCanceledException)
            {
                Log.Warning($"[cp] Unexpected exception when sending impression.\n{error}");
            }
            catch (Exception)
            {
                // A request error counts as a failed attempt, as a failure status does.
            }

            Log.Warning($"[cp] Can't execute impression request on attempt {attempt} of {Attempts}.");
        }

        return false;
    }
}
