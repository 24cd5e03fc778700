using System.Globalization;
using Ostrel;
using Ostrel.Firebase;

namespace Hangtime.Game.Utils;

/// <summary>Reads remote tunables. The default stands when remote configuration is late, missing or unreadable.</summary>
public static class RemoteValueController
{
    public static IFirebaseRemoteConfigService? RemoteConfigService => Core.GetService<IFirebaseRemoteConfigService>();

    public static bool IsRemoteConfigInitialized => RemoteConfigService is { IsRemoteConfigInitialized: true };

    public static bool IsRemoteConfigLoaded => RemoteConfigService is { IsRemoteConfigLoaded: true };

    public static string GetParameter(string keyName, string defaultValue = "", bool toUpper = false)
    {
        string text = Lookup(keyName) ?? defaultValue;
        return toUpper ? text.ToUpperInvariant() : text;
    }

    public static int GetParameter(string keyName, int defaultValue) => int.TryParse(Lookup(keyName), out int value) ? value : defaultValue;

    public static bool GetParameter(string keyName, bool defaultValue) => bool.TryParse(Lookup(keyName), out bool value) ? value : defaultValue;

    public static float GetParameter(string keyName, float defaultValue) =>
        float.TryParse(Lookup(keyName), NumberStyles.Any, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : defaultValue;

    private static string? Lookup(string keyName) => ZvPluginsBinding.IsReady ? RemoteConfigService?.RemoteConfig.GetValueOrDefault(keyName) : null;
}
