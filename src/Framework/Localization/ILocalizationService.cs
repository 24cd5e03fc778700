using Ostrel.Initialization;

namespace Ostrel.Localization;

/// <summary>Texts in the player's language.</summary>
[ServiceTypeKey(TypeKey = ServiceTypeKeyAttribute.PathPrefix + "localizationServiceType",
    DefaultType = "Ostrel.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    event Action<ILanguage>? LanguageChanged;

    ILanguage? ActiveLanguage { get; }

    /// <summary>Ignores case. An unknown or unsupported name is logged and gives null.</summary>
    ILanguage? GetLanguage(string? languageName);

    /// <summary>The translation, or the key itself when there is none.</summary>
    string GetString(string? key);

    string GetString(string? key, string language);

    string GetString(string? key, ILanguage? language);

    /// <exception cref="FormatException">The translation's placeholders do not suit the values.</exception>
    string GetStringFormat(string? key, params string[] values);

    bool TryGetString(string? key, ref string stringValue);

    bool TryGetString(string? key, string language, ref string stringValue);

    bool TryGetString(string? key, ILanguage? language, ref string stringValue);

    bool TryGetStringFormat(string? key, ref string stringValue, params string[] values);

    /// <summary>
    /// The text in the order it is drawn, left to right, with Arabic letters joined. Each line runs the way of its first
    /// strong letter.
    /// </summary>
    string ApplyBiDi(string text);

    /// <summary>The same, with every line running the language's way; without a language, as the text says.</summary>
    string ApplyBiDi(string text, ILanguage? language);

    void SetActiveLanguage(SystemLanguage language);

    void SetActiveLanguage(string language);

    void SetActiveLanguage(ILanguage? language);

    List<string> GetAllLanguageNames();

    List<ILanguage> GetAllLanguages();

    string[] GetAllLocales(string language);

    string[] GetAllLocales();

    string[] GetAllStrings(ILanguage? language);

    string[] GetAllStrings();

    bool ValidateFont(Font? font, string language);

    /// <summary>Whether the font has every character of the language's translations.</summary>
    bool FontSupportsLanguage(Font? font, ILanguage? language);

    /// <summary>The font itself if it can show the active language, else the default font.</summary>
    Font ValidateFontForCurrentLanguage(Font sourceFont);

    void RegisterILanguageChangeObserver(ILanguageChangeObserver observer);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer);
}
