using Ostrel;

namespace Hangtime.Game.Utils.Localizations;

/// <summary>Translated texts, with a built-in default where the active language has none.</summary>
public static class LocalizeString
{
    public static string GetLocalize(string key, string defaultString = "") =>
        Found(Core.Localization?.GetString(key), key) ?? defaultString;

    public static string GetStringFormat(string key, string defaultString, params string[] values) =>
        Found(Core.Localization?.GetStringFormat(key, values), key) ?? string.Format(defaultString, values);

    // The service answers a missing key with the key.
    private static string? Found(string? answer, string key) => string.IsNullOrEmpty(answer) || answer == key ? null : answer;
}
