using Ostrel.Config;

namespace Ostrel.Localization.Configuration;

public class LocalizationConfigNode : ConfigNode
{
    public const string ConfigKey = "localization";
    public const string DefaultNodeFileName = "Localization Config Node";

    /// <summary>Always start in <see cref="defaultLanguage"/>, whatever the device speaks.</summary>
    public bool forceDefaultLanguage;

    public string defaultLanguage = "English";

    /// <summary>A failed lookup answers with what went wrong instead of the key.</summary>
    public bool returnDebugInfoInLocalizedStrings;

    /// <summary>In the order they are offered.</summary>
    public List<Language>? languages = [new() { name = "English", translatedName = "English", cultureInfoName = "en-US" }];

    public LanguageTranslationsCollection? languageTranslationsCollection;
    public List<FontConfiguration>? fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];

    public override string Key => ConfigKey;

    public override bool WantsExternalUpdates => false;

    public FontConfiguration? FindFont(Font font)
    {
        for (int i = 0; i < fontsConfiguration?.Count; i++)
        {
            if (fontsConfiguration[i].fontName == font.Name)
                return fontsConfiguration[i];
        }

        return null;
    }
}
