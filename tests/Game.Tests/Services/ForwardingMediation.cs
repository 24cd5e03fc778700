/*
 * Wraps a mediation SDK and passes each call, property and event subscription straight to it. A
 * test derives from this class, overrides what it needs and registers the result in place of the
 * wrapped one.
 */
using Kestrune.ZuzadOvirev;

namespace Hangtime.Game.Tests;

/// <summary>Hands everything to the stand-in mediation, so that a test can change one answer of it.</summary>
internal class ForwardingMediation(IMediationSdk real) : IMediationSdk
{
    /// <summary>
    /// The two events are the only virtual members; another member must be made virtual before a
    /// derived class can override it.
    /// </summary>
    public virtual event Action<AdType, AdCallback>? Reported
    {
        add => real.Reported += value;
        remove => real.Reported -= value;
    }

    public virtual event Action<AdImpression>? RevenuePaid
    {
        add => real.RevenuePaid += value;
        remove => real.RevenuePaid -= value;
    }

    public string Version => real.Version;

    public bool IsInitialized => real.IsInitialized;

    /// <summary>
    /// Lets an override subscribe to the wrapped SDK, as PaidAds does, without capturing the
    /// constructor parameter a second time.
    /// </summary>
    protected IMediationSdk Real => real;

    public void SetPrivacy(bool hasUserConsent, bool doNotSell) => real.SetPrivacy(hasUserConsent, doNotSell);

    public void Initialize(string sdkKey, string userId, Action onInitialized) => real.Initialize(sdkKey, userId, onInitialized);

    public void Load(AdType type, string adUnitId) => real.Load(type, adUnitId);

    public bool IsReady(AdType type) => real.IsReady(type);

    public void Show(AdType type, string adUnitId, string placement) => real.Show(type, adUnitId, placement);

    public void ShowBanner(string adUnitId) => real.ShowBanner(adUnitId);

    public void HideBanner() => real.HideBanner();

    public void ShowMediationDebugger() => real.ShowMediationDebugger();
}
