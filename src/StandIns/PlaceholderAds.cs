using Hangtime.Content;
using Kestrune.ZuzadOvirev;

namespace Hangtime.StandIns;

/// <summary>Ad mediation whose ads are cards labelled as placeholders, and earn nothing.</summary>
internal sealed class PlaceholderAds : IMediationSdk
{
    private const float LoadSeconds = 0.1f;

    /// <summary>
    /// Holds a type at most once, so loading it twice still allows one show.
    /// </summary>
    private readonly HashSet<AdType> loaded = [];
    private SceneObject? banner;
    private bool hasUserConsent;

    public event Action<AdType, AdCallback>? Reported;

    public event Action<AdImpression>? RevenuePaid;

    public string Version => App.Version;

    public bool IsInitialized { get; private set; }

    private static bool Fills => !StandInSettings.IsOn(StandInSettings.NoAdFill) && !StandInSettings.IsOn(StandInSettings.Offline);

    public void SetPrivacy(bool hasUserConsent, bool doNotSell) => this.hasUserConsent = hasUserConsent;

    public void Initialize(string sdkKey, string userId, Action onInitialized) => Later.Call(() =>
    {
        IsInitialized = true;
        onInitialized();
    });

    public void Load(AdType type, string adUnitId) => Later.Call(
        () =>
        {
            // Checked after the delay, so the settings at that moment decide the outcome, not
            // those at the call.
            if (Fills)
                loaded.Add(type);
            Reported?.Invoke(type, Fills ? AdCallback.Loaded : AdCallback.LoadFailed);
        },
        LoadSeconds);

    public bool IsReady(AdType type) => loaded.Contains(type);

    public void Show(AdType type, string adUnitId, string placement)
    {
        // Remove comes first so that the mark is spent even when the setting makes the show fail;
        // the type must then be loaded again.
        bool shows = loaded.Remove(type) && !StandInSettings.IsOn(StandInSettings.AdShowFails);
        if (shows)
            AdCards.Open(type, callback => Reported?.Invoke(type, callback));
        // Displayed goes out before the revenue, and a failed show reports no revenue.
        Later.Call(() =>
        {
            Reported?.Invoke(type, shows ? AdCallback.Displayed : AdCallback.DisplayFailed);
            if (shows)
                RevenuePaid?.Invoke(new AdImpression(adUnitId, "placeholder", "card", placement, Revenue: 0));
        });
    }

    public void ShowBanner(string adUnitId)
    {
        // Built on the first call and then only shown or hidden; without fill it stays hidden.
        banner ??= AdCards.Banner().KeepAcrossLoads();
        banner.Active = Fills;
    }

    public void HideBanner() => banner?.Active = false;

    public void ShowMediationDebugger() => Later.Call(() => Overlay.Notice(
        "Placeholder ads", $"Loaded: {string.Join(", ", loaded.Order())}\nFills: {Fills}\nConsent: {hasUserConsent}", Icons.Video));
}
