/*
 * Decides whether the player counts as Chinese by any one of three signs: system locale, device
 * region or active language.
 */
using Kestrune.ZuzadOvirev;
using Ostrel;

namespace Hangtime.Game.Utils;

public static class RegionUtils
{
    private static readonly string[] ChineseLanguageNames = ["Chinese", "ChineseSimplified", "ChineseTraditional"];

    private static string usedRegion = "";

    /// <summary>The device's country code; empty until the services are ready.</summary>
    public static string UsedRegion =>
        usedRegion == "" && ZvPluginsBinding.IsReady ? usedRegion = ZvSDK.GetDeviceRegion().ToUpperInvariant() : usedRegion;

    /// <summary>
    /// Only the part before the dash counts, so "zh-TW" matches; the region is asked for only if
    /// the locale fails.
    /// </summary>
    public static bool IsChineseRegion =>
        App.SystemLocale.Split('-')[0] == "zh" || UsedRegion == "CN" || ChineseLanguageNames.Contains(Core.Localization?.ActiveLanguage?.Name);
}
