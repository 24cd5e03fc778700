/*
 * Answers lookups of languages and translations from the loaded configuration. Load keeps two
 * views of it: the deserialized node for languages and settings, and the raw property tree for the
 * texts. The string lookups go through LookUp, which finds the language's branch and then the
 * key's leaf, and always sets a text even when it fails. Before Load has run, they find nothing
 * and give their fallback.
 */
namespace Ostrel.Localization.Configuration;

/// <summary>The translation store. A lookup that fails answers with the key, so that a screen still shows something.</summary>
public sealed class LocalizationConfigNodeController
{
    private const string TranslationsKey = "languageTranslationsCollection";

    private LocalizationConfigNode? configNode;
    private List<ILanguage> languagesCache = [];
    private PropertyTree? localizationPropertyTree;

    private bool Explains => configNode?.returnDebugInfoInLocalizedStrings == true;

    public void Load(Ostrel.Config.Config? config, bool useUnsupportedLanguages)
    {
        // Without a config, what was loaded earlier stays in use.
        if (config is null)
            return;
        localizationPropertyTree = config.GetPropertyTree(LocalizationConfigNode.ConfigKey)?.GetPropertyTree(TranslationsKey);
        configNode = config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        // The flag widens only this list; GetLanguage still refuses an unsupported language.
        languagesCache = [.. configNode?.languages?.Where(language => useUnsupportedLanguages || language.isSupported) ?? []];
    }

    /// <summary>
    /// Hands out the cached list itself, so a caller's changes to it show up for later callers
    /// until the next Load.
    /// </summary>
    public List<ILanguage> GetAllLanguages() => languagesCache;

    public ILanguage? GetLanguage(string? languageName)
    {
        Language? found = configNode?.languages?
            .Find(entry => string.Equals(entry.name, languageName, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            Log.Error($"There's no language with identifier: '{languageName}' in the Localization Config Node.");
        else if (!found.isSupported)
            Log.Warning($"Language `{found.name}` is in config, but is unsupported.");
        return found is { isSupported: true } ? found : null;
    }

    public string GetString(string? key, ILanguage? language)
    {
        // The result can be ignored because a failed lookup has already put the fallback in the
        // text.
        TryGetString(key, language, out string text);
        return text;
    }

    /// <inheritdoc cref="TryGetStringFormat"/>
    public string GetStringFormat(string? key, ILanguage? language, string[] values)
    {
        TryGetStringFormat(key, language, out string text, values);
        return text;
    }

    public bool TryGetString(string? key, ILanguage? language, out string text) =>
        LookUp(key, language, nameof(TryGetString), out text);

    /// <exception cref="FormatException">The translation's placeholders do not suit the values.</exception>
    public bool TryGetStringFormat(string? key, ILanguage? language, out string text, string[] values)
    {
        // The fallback is not formatted: a key or a debug message is no template, and braces in it
        // could throw.
        if (!LookUp(key, language, nameof(TryGetStringFormat), out text))
            return false;
        // Throws when a placeholder's index has no value, as "{1}" with one value; surplus values
        // are ignored.
        text = string.Format(text, values);
        return true;
    }

    /// <summary>
    /// Unlike the lookups by key, this logs nothing and gives an empty array for a null language or
    /// one without a branch.
    /// </summary>
    public string[] GetAllStrings(ILanguage? language) =>
        language is not null && BranchOf(language) is { } branch ? [.. branch.Properties.Values.Select(leaf => leaf.Value ?? "")] : [];

    /// <summary>
    /// Uses the same lower-casing as the serializer, so "English" is looked up as "english".
    /// </summary>
    private PropertyTree? BranchOf(ILanguage language) =>
        localizationPropertyTree?.GetPropertyTree(LanguageTranslationsCollection.ConvertLanguageToConfigString(language.Name));

    private bool LookUp(string? key, ILanguage? language, string operation, out string text)
    {
        // An empty key is not logged, unlike the two failures below.
        if (string.IsNullOrEmpty(key))
        {
            text = Explains ? "key is empty" : "";
            return false;
        }

        if (language is null)
        {
            Log.Warning($"Language passed to '{operation}' is null.");
            text = Explains ? "language is null / " + key : key;
            return false;
        }

        if (BranchOf(language)?.GetProperty(key) is { } leaf)
        {
            // A leaf with a null value still counts as found and gives an empty text.
            text = leaf.Value ?? "";
            return true;
        }

        Log.Warning($"Key '{key}' not found in localization data for '{language.Name}'");
        text = Explains ? $"key not found in lang {language.Name} / {key}" : key;
        return false;
    }
}
