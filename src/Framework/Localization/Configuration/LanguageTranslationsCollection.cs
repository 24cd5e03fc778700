using Ostrel.Serialization.Json;

namespace Ostrel.Localization.Configuration;

/// <summary>Writes translations in the document's layout: a branch for each language, a leaf for each key.</summary>
public class LanguageTranslationsCollection : ICustomJsonSerialization
{
    public List<LanguageTranslations> languageTranslations = [];

    /// <summary>The name of a language's branch.</summary>
    public static string ConvertLanguageToConfigString(string languageName) => languageName.ToLowerInvariant();

    /// <inheritdoc cref="ConvertLanguageToConfigString"/>
    public static string ConverLanguageToConfigString(string languageName) => ConvertLanguageToConfigString(languageName);

    public PropertyTree Serialize()
    {
        var tree = new PropertyTree();
        foreach (LanguageTranslations language in languageTranslations.Where(entry => !string.IsNullOrEmpty(entry.languageName)))
        {
            var branch = new PropertyTree();
            foreach (TranslationKeyValue text in language.translationKeyValues.Where(entry => !string.IsNullOrEmpty(entry.key)))
                branch.AddProperty(text.key, text.value);
            tree.AddPropertyTree(ConvertLanguageToConfigString(language.languageName), branch);
        }

        return tree;
    }

    /// <summary>Nothing is copied: lookups read the document itself, so they see its patches.</summary>
    public void Deserialize(PropertyTree tree) { }
}
