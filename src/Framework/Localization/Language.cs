/*
 * Pairs a language's names and writing direction with a .NET culture, which CultureInfo works out
 * on first read and then keeps. Set name and cultureInfoName before that read, since later changes
 * to them do not reach the kept culture.
 */
using System.Globalization;

namespace Ostrel.Localization;

public class Language : ILanguage
{
    public static readonly IReadOnlyDictionary<string, string> CultureInfos = new Dictionary<string, string>
    {
        ["Arabic"] = "ar-SA",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-HK",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["English"] = "en-US",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Hindi"] = "hi-IN",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Malay"] = "ms-MY",
        ["Norwegian"] = "nb-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Vietnamese"] = "vi-VN",
    };

    public string name = "";

    /// <summary>An unsupported language stays in the document but is not offered.</summary>
    public bool isSupported = true;

    public string translatedName = "";
    public bool rightToLeft;

    /// <summary>When empty, the culture is looked up in <see cref="CultureInfos"/>.</summary>
    public string? cultureInfoName;

    private CultureInfo? cultureInfo;

    public string Name => name;

    public string TranslatedName => translatedName;

    public bool RightToLeft => rightToLeft;

    /// <summary>
    /// A null code means the culture of the current thread, while an empty one passes through and
    /// sends ResolveCulture to the table.
    /// </summary>
    public string CultureInfoName => cultureInfoName ?? CultureInfo.CurrentCulture.Name;

    public CultureInfo CultureInfo => cultureInfo ??= ResolveCulture();

    private CultureInfo ResolveCulture()
    {
        try
        {
            // A code that is not empty wins over the table. With cultureInfoName "" and name
            // "Polish", the table gives "pl-PL".
            string cultureName = CultureInfoName.Length > 0 ? CultureInfoName : CultureInfos.GetValueOrDefault(name, "");
            return CultureInfo.GetCultureInfo(cultureName, predefinedOnly: true);
        }
        catch (ArgumentException)
        {
            // CultureNotFoundException is an ArgumentException, so a code the platform does not
            // know ends here and the reader of CultureInfo still gets a culture.
            return CultureInfo.InvariantCulture;
        }
    }
}
