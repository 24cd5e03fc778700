namespace Ostrel.CrossPromo;

/// <summary>A full-screen house ad that closes itself. Shown once.</summary>
public sealed class Interstitial(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo) : IAd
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
        Log.Info("[CP] Show interstitial with id " + identifier + ".\nHost asset " + localHostAssetUrl + "\nContents:" + content);
        AdUse.Pages?.ShowInterstitial(identifier, localHostAssetUrl, content, adInfo, InterstitialController.HandleAdEvent);
    }

    public void Click() => AdUse.ClickThenRaise(AdUnit.Interstitial, adInfo, () => Clicked?.Invoke());

    public void Hide()
    {
        Hidden?.Invoke();
        isDestroyed = true;
    }

    public void Destroy() => isDestroyed = true;

    public void Impress()
    {
        if (impressionTracked)
            return;
        impressionTracked = true;
        CrossPromoService.Current?.ExecuteImpression(AdUnit.Interstitial, adInfo);
    }

    public void OnAdExecuted(bool success)
    {
        if (!success)
        {
            ShowFailed?.Invoke();
            return;
        }

        Impress();
        Shown?.Invoke();
    }
}
