/*
 * Passes show, hide and unload requests for a bottom banner on to AdUse.Pages, with ad events
 * going to BannerController.HandleAdEvent; when there are no pages, those calls are skipped.
 */
namespace Ostrel.CrossPromo;

/// <summary>A house banner along the bottom edge. It can be hidden and shown again until it is destroyed.</summary>
public sealed class Banner(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo)
    : HouseAd(identifier, localHostAssetUrl, localContentAssetUrl, adInfo)
{
    protected override AdUnit Unit => AdUnit.Banner;

    public override void Hide()
    {
        Log.Info("[CP] Hide banner");
        AdUse.Pages?.HideBanner();
        // Raised even when there were no pages to hide.
        RaiseHidden();
    }

    public override void Destroy()
    {
        IsDestroyed = true;
        AdUse.Pages?.UnloadBanner();
    }

    public void OnBannerExecuted(bool success) => Executed(success);

    /// <summary>
    /// Only marks the ad destroyed, whereas Destroy also unloads the banner page.
    /// </summary>
    public void DestroyInternal() => IsDestroyed = true;

    protected override void Present(IHouseAdPages? pages, string identifier, string hostAssetUrl, string content, DisplayedAdInfo adInfo) =>
        pages?.ShowBanner(identifier, hostAssetUrl, content, adInfo, BannerController.HandleAdEvent);
}
