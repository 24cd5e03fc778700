/*
 * Passes the ad to the phone's pages with a fresh listener for the reports, and carries the reward
 * result from the controller's HideWithResult to subscribers.
 */
namespace Ostrel.CrossPromo;

/// <summary>A full-screen house ad that says, as it closes, whether the player earned the reward.</summary>
public sealed class Rewarded(string identifier, string localHostAssetUrl, string localContentAssetUrl, DisplayedAdInfo adInfo)
    : HouseAd(identifier, localHostAssetUrl, localContentAssetUrl, adInfo)
{
    public event Action<bool>? HiddenWithResult;

    /// <summary>Read it after <see cref="IAd.Hidden"/>.</summary>
    public bool GrantReward { get; private set; }

    protected override AdUnit Unit => AdUnit.Rewarded;

    public void HideWithResult(bool grantReward)
    {
        // The flag and the result are stored before either event, so handlers of HiddenWithResult
        // and Hidden both read the final GrantReward.
        IsDestroyed = true;
        GrantReward = grantReward;
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }

    /// <summary>
    /// Closing without a result counts as no reward.
    /// </summary>
    public override void Hide() => HideWithResult(false);

    public void OnAdExecuted(bool success) => Executed(success);

    protected override void Present(IHouseAdPages? pages, string identifier, string hostAssetUrl, string content, DisplayedAdInfo adInfo) =>
        pages?.ShowRewarded(identifier, hostAssetUrl, content, adInfo, new RewardedAndroidListner().OnAdEventReceived);
}
