namespace Ostrel.CrossPromo;

/// <summary>A house banner along the bottom edge. It can be hidden and shown again until it is destroyed.</summary>
public sealed class Banner(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo) : IAd
{
    private bool isDestroyed;
    private bool impressionTracked;

    public event Action? Shown, Hidden, ShowFailed, Clicked;

    public string Identifier => identifier;

    public DisplayedAdInfo currentlyDisplayedAdInfo => adInfo;

    public void Show()
    {
        if (!AdUse.IsUsable(isDestroyed))
            return;
        string content = AdUse.DisplayContent(localContentAssetUrl);
        Log.Info("[CP] Show banner with id " + identifier + ".\nHost asset " + localHostAssetUrl + "\nContents:" + content);
        AdUse.Pages?.ShowBanner(identifier, localHostAssetUrl, content, adInfo, BannerController.HandleAdEvent);
    }

    public void Click() => AdUse.ClickThenRaise(AdUnit.Banner, adInfo, () => Clicked?.Invoke());

    public void Hide()
    {
        Log.Info("[CP] Hide banner");
        AdUse.Pages?.HideBanner();
        Hidden?.Invoke();
    }

    public void Destroy()
    {
        isDestroyed = true;
        AdUse.Pages?.UnloadBanner();
    }

    public void Impress()
    {
        if (impressionTracked)
            return;
        impressionTracked = true;
        CrossPromoService.Current?.ExecuteImpression(AdUnit.Banner, adInfo);
    }

    public void OnBannerExecuted(bool success)
    {
        if (!success)
        {
            ShowFailed?.Invoke();
            return;
        }

        Impress();
        Shown?.Invoke();
    }

    public void DestroyInternal() => isDestroyed = true;
}
