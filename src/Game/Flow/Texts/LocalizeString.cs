using Ostrel;

namespace Hangtime.Game.Utils.Localizations;

/// <summary>Translated texts, with a built-in default where the active language has none.</summary>
public static class LocalizeString
{
    public static readonly string emptyString = "";

    /// <summary>The last answer. Shared scratch, so main thread only.</summary>
    public static string tmpString = "";

    public static string GetLocalize(string key) => GetLocalize(key, emptyString);

    public static string GetLocalize(string key, string defaultString) =>
        tmpString = Found(Core.Localization?.GetString(key), key) ?? defaultString;

    public static string GetStringFormat(string key, string defaultString, params string[] values) =>
        tmpString = Found(Core.Localization?.GetStringFormat(key, values), key) ?? string.Format(defaultString, values);

    public static string GetRandomShareTitle()
    {
        ShareKeys.GetRandomShareTitle(out string key, out string defaultMessage);
        return GetLocalize(key, defaultMessage);
    }

    public static string GetRandomShareText()
    {
        ShareKeys.GetRandomShareKey(out string key, out string defaultMessage);
        return GetLocalize(key, defaultMessage);
    }

    public static string GetRandomNotificationMessage()
    {
        ShareKeys.GetRandomNotificationMessage(out string key, out string defaultMessage);
        return GetLocalize(key, defaultMessage);
    }

    // The service answers a missing key with the key.
    private static string? Found(string? answer, string key) => string.IsNullOrEmpty(answer) || answer == key ? null : answer;
}
