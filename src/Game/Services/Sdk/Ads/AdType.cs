namespace Kestrune.ZuzadOvirev;

/// <summary>The names are sent in analytics events.</summary>
public enum AdType
{
    interstitial,
    rewarded,
    banner,
}
