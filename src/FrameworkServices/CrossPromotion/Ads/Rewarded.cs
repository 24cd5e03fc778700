namespace Ostrel.CrossPromo;

/// <summary>A full-screen house ad that says, as it closes, whether the player earned the reward.</summary>
public sealed class Rewarded(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo) : IAd
{
    private bool isDestroyed;
    private bool impressionTracked;

    public event Action? Shown, Hidden, ShowFailed, Clicked;

    public event Action<bool>? HiddenWithResult;

    public string Identifier => identifier;

    public DisplayedAdInfo currentlyDisplayedAdInfo => adInfo;

    /// <summary>Read it after <see cref="Hidden"/>.</summary>
    public bool GrantReward { get; private set; }

    public void Show()
    {
        if (!AdUse.IsUsable(isDestroyed))
            return;
        string content = AdUse.DisplayContent(localContentAssetUrl);
        Log.Info("[CP] Show rewarded with id " + identifier + ".\nHost asset " + localHostAssetUrl + "\nContents:" + content);
        AdUse.Pages?.ShowRewarded(identifier, localHostAssetUrl, content, adInfo, new RewardedAndroidListner().OnAdEventReceived);
    }

    public void Click() => AdUse.ClickThenRaise(AdUnit.Rewarded, adInfo, () => Clicked?.Invoke());

    public void HideWithResult(bool grantReward)
    {
        isDestroyed = true;
        GrantReward = grantReward;
        HiddenWithResult?.Invoke(grantReward);
        Hidden?.Invoke();
    }

    void IAd.Hide() => HideWithResult(false);

    public void Destroy() => isDestroyed = true;

    public void Impress()
    {
        if (impressionTracked)
            return;
        impressionTracked = true;
        CrossPromoService.Current?.ExecuteImpression(AdUnit.Rewarded, adInfo);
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
