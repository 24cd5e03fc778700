/*
 * Passes the ad to the phone's pages with InterstitialController.HandleAdEvent as the way back;
 * the controller then calls OnAdExecuted, Click and Hide on it.
 */
namespace Ostrel.CrossPromo;

/// <summary>A full-screen house ad that closes itself. Shown once.</summary>
public sealed class Interstitial(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo)
    : HouseAd(identifier, localHostAssetUrl, localContentAssetUrl, adInfo)
{
    protected override AdUnit Unit => AdUnit.Interstitial;

    public override void Hide()
    {
        // Raised before the flag is set, so Hidden subscribers run while IsDestroyed is still
        // false.
        RaiseHidden();
        IsDestroyed = true;
    }

    public void OnAdExecuted(bool success) => Executed(success);

    protected override void Present(IHouseAdPages? pages, string identifier, string hostAssetUrl, string content, DisplayedAdInfo adInfo) =>
        pages?.ShowInterstitial(identifier, hostAssetUrl, content, adInfo, InterstitialController.HandleAdEvent);
}
