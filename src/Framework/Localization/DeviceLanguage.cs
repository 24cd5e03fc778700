/*
 * Maps the device's locale to a SystemLanguage, with Chinese decided by script or region and other
 * languages by the first known culture of the same language.
 */
namespace Ostrel.Localization;

public static class DeviceLanguage
{
    public static SystemLanguage Current => FromLocale(App.SystemLocale);

    /// <summary>Reads a locale such as "de", "pt-BR" or "zh_TW.UTF-8".</summary>
    public static SystemLanguage FromLocale(string locale)
    {
        string[] tags = locale.ToLowerInvariant().Split('-', '_', '.');
        if (tags[0] == "zh")
        {
            // An explicit script outweighs the region: "zh-Hans-HK" is simplified, while "zh-HK"
            // is traditional.
            bool traditional = !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo");
            return traditional ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        }

        // Both Norwegian tags are looked up as "nb". The hyphen keeps "fi" from matching "fil-PH".
        string prefix = (tags[0] is "no" or "nn" ? "nb" : tags[0]) + "-";
        // Without a match the default pair has a null key, which fails to parse and gives Unknown.
        string? name = Language.CultureInfos.FirstOrDefault(entry => entry.Value.StartsWith(prefix, StringComparison.Ordinal)).Key;
        return Enum.TryParse(name, out SystemLanguage language) ? language : SystemLanguage.Unknown;
    }
}
