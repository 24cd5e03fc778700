/*
 * What the provider needs from a mediation SDK: privacy and start-up calls, then loads and shows
 * by ad type, whose outcomes come back through Reported and earnings through RevenuePaid.
 */
namespace Kestrune.ZuzadOvirev;

public interface IMediationSdk
{
    event Action<AdType, AdCallback>? Reported;

    event Action<AdImpression>? RevenuePaid;

    string Version { get; }

    bool IsInitialized { get; }

    void SetPrivacy(bool hasUserConsent, bool doNotSell);

    void Initialize(string sdkKey, string userId, Action onInitialized);

    void Load(AdType type, string adUnitId);

    bool IsReady(AdType type);

    void Show(AdType type, string adUnitId, string placement);

    void ShowBanner(string adUnitId);

    void HideBanner();

    void ShowMediationDebugger();
}
