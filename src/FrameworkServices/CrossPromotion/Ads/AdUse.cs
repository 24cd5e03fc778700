using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo;

internal static class AdUse
{
    public const string AssetPathKey = "$asset_path_0$";

    /// <summary>False for a disposed ad, with the error that the diagnostics settings may turn into an exception.</summary>
    public static bool IsUsable(bool isDestroyed)
    {
        if (!isDestroyed)
            return true;
        Exceptions.Throw(new InvalidOperationException("This ad is disposed and should no longer be used. Request new ad through the service."));
        return false;
    }

    /// <summary>What the page is told to draw: the one local file, as compact JSON.</summary>
    public static string DisplayContent(string localContentAssetUrl) =>
        Json.SerializeToString(new Dictionary<string, string> { [AssetPathKey] = localContentAssetUrl });

    public static IHouseAdPages? Pages => Bridges.Find<IHouseAdPages>();

    /// <summary>Runs the service's click procedure, then raises the ad's event; nothing escapes.</summary>
    public static async void ClickThenRaise(AdUnit unit, DisplayedAdInfo info, Action raise)
    {
        try
        {
            await (CrossPromoService.Current ?? throw new InvalidOperationException("The cross-promotion service is not running."))
                .ExecuteClickAsync(unit, info);
            raise();
        }
        catch (Exception error)
        {
            Log.Error($"[CP] Exception during click.\n{error}");
        }
    }
}
