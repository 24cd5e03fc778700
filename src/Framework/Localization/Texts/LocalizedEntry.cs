namespace Ostrel.Localization;

/// <summary>Either a translation key or a text to use as it is.</summary>
public class LocalizedEntry
{
    public bool isValueLocalizedStringKey = true;
    public string? localizedStringKey;
    public string? rawString;

    public LocalizedEntry() { }

    public LocalizedEntry(string? value, bool isKey) => Set(value, isKey);

    public bool isLocaleKey
    {
        get => isValueLocalizedStringKey;
        set => isValueLocalizedStringKey = value;
    }

    public string? localeKey
    {
        get => localizedStringKey;
        set => localizedStringKey = value;
    }

    public string Value => !isValueLocalizedStringKey
        ? rawString ?? ""
        : Core.GetService<ILocalizationService>()?.GetString(localizedStringKey) ?? localizedStringKey ?? "";

    /// <summary>The field of the other kind keeps what it held.</summary>
    internal void Set(string? value, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        (isKey ? ref localizedStringKey : ref rawString) = value;
    }
}
