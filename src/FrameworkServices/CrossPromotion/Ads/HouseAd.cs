namespace Ostrel.CrossPromo;

/// <summary>
/// What the house banner, interstitial and rewarded ad share: a downloaded page shown once it is usable, a click that
/// opens the ad's target, one impression however often it is shown, and the page's word on whether it appeared.
/// </summary>
public abstract class HouseAd(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo) : IAd
{
    private bool impressionTracked;

    public event Action? Shown, Hidden, ShowFailed, Clicked;

    public string Identifier => identifier;

    public DisplayedAdInfo currentlyDisplayedAdInfo => adInfo;

    protected bool IsDestroyed { get; set; }

    /// <summary>The unit whose impressions and clicks this ad reports.</summary>
    protected abstract AdUnit Unit { get; }

    public void Show()
    {
        if (!AdUse.IsUsable(IsDestroyed))
            return;
        string content = AdUse.DisplayContent(localContentAssetUrl);
        Log.Info($"[CP] Show {Unit.ToString().ToLowerInvariant()} with id {identifier}.\nHost asset {localHostAssetUrl}\nContents:{content}");
        Present(AdUse.Pages, identifier, localHostAssetUrl, content, adInfo);
    }

    public void Click() => AdUse.ClickThenRaise(Unit, adInfo, () => Clicked?.Invoke());

    public abstract void Hide();

    public virtual void Destroy() => IsDestroyed = true;

    public void Impress()
    {
        if (impressionTracked)
            return;
        impressionTracked = true;
        CrossPromoService.Current?.ExecuteImpression(Unit, adInfo);
    }

    /// <summary>Hands the page to the phone's pages, which answer through this unit's own controller.</summary>
    protected abstract void Present(IHouseAdPages? pages, string identifier, string hostAssetUrl, string content, DisplayedAdInfo adInfo);

    /// <summary>The page says whether it appeared: only then does it count as seen.</summary>
    protected void Executed(bool success)
    {
        if (!success)
        {
            ShowFailed?.Invoke();
            return;
        }

        Impress();
        Shown?.Invoke();
    }

    protected void RaiseHidden() => Hidden?.Invoke();
}
