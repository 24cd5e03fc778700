/*
 * Works out culture and region from the system locale, falling back step by step to what the
 * process reports. Initialize must run before CultureInfo is read, which is the invariant culture
 * until then.
 */
using System.Globalization;

namespace Ostrel.Metadata;

/// <summary>The player's culture and region. The process itself stays in the invariant culture.</summary>
public static class SystemLocaleProvider
{
    public static CultureInfo CultureInfo { get; set; } = CultureInfo.InvariantCulture;

    public static RegionInfo RegionInfo { get => field ??= RegionInfo.CurrentRegion; set; }

    public static void Initialize()
    {
        string[] parts = App.SystemLocale.Split('-', '_');
        string language = parts[0];
        // The last two-letter part after the language is the country, so "zh-Hans-CN" gives "CN"
        // and the script is passed over.
        string country = parts.Skip(1).LastOrDefault(part => part.Length == 2) ?? "";
        CultureInfo = FindCulture($"{language}-{country}") ?? FindCulture(language) ?? CultureInfo.CurrentCulture;
        RegionInfo = FindRegion(country) ?? RegionInfo.CurrentRegion;
    }

    private static CultureInfo? FindCulture(string name)
    {
        try
        {
            // Without predefinedOnly, any well-formed name would count as a culture.
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static RegionInfo? FindRegion(string country)
    {
        try
        {
            // RegionInfo throws on an unknown code, which the catch turns into null so that the
            // caller can fall back.
            return country == "" ? null : new RegionInfo(country);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
