/*
 * Answers requests for texts and languages by passing them to Store. Overloads without a language
 * use ActiveLanguage, and those with a language name look it up through GetLanguage first. Either
 * can be null, before a language is set or for an unknown name, and that null is handed on to
 * Store.
 */
using Ostrel.Localization.Bidi;

namespace Ostrel.Localization;

public sealed partial class LocalizationService
{
    public ILanguage? GetLanguage(string? languageName) => Store.GetLanguage(languageName);

    public List<ILanguage> GetAllLanguages() => Store.GetAllLanguages();

    /// <summary>
    /// Keeps the order of the store's list, which matters to FallbackLanguageName because it may
    /// take the first name.
    /// </summary>
    public List<string> GetAllLanguageNames() => GetAllLanguages().ConvertAll(language => language.Name);

    public string GetString(string? key) => GetString(key, ActiveLanguage);

    public string GetString(string? key, string language) => GetString(key, GetLanguage(language));

    public string GetString(string? key, ILanguage? language) => Store.GetString(key, language);

    public string GetStringFormat(string? key, params string[] values) => Store.GetStringFormat(key, ActiveLanguage, values);

    public bool TryGetString(string? key, ref string stringValue) => TryGetString(key, ActiveLanguage, ref stringValue);

    public bool TryGetString(string? key, string language, ref string stringValue) =>
        TryGetString(key, GetLanguage(language), ref stringValue);

    /// <summary>
    /// Store fills the value through an out parameter, so the caller's string is overwritten even
    /// when the result is false. Keep a default elsewhere if it is still needed.
    /// </summary>
    public bool TryGetString(string? key, ILanguage? language, ref string stringValue) =>
        Store.TryGetString(key, language, out stringValue);

    public bool TryGetStringFormat(string? key, ref string stringValue, params string[] values) =>
        Store.TryGetStringFormat(key, ActiveLanguage, out stringValue, values);

    public string[] GetAllLocales(string language) => GetAllStrings(GetLanguage(language));

    public string[] GetAllLocales() => GetAllStrings();

    public string[] GetAllStrings(ILanguage? language) => Store.GetAllStrings(language);

    public string[] GetAllStrings() => GetAllStrings(ActiveLanguage);

    public string ApplyBiDi(string text) => BidiText.ToVisual(text);

    /// <summary>
    /// Without a language the text goes to the overload of ToVisual that takes the text alone.
    /// </summary>
    public string ApplyBiDi(string text, ILanguage? language) => language is null ? ApplyBiDi(text) : BidiText.ToVisual(text, language);
}
