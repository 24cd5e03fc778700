using System.Globalization;
using Ostrel;
using Ostrel.Firebase;

namespace Hangtime.Game.Utils;

/// <summary>Reads remote tunables. The default stands when remote configuration is late, missing or unreadable.</summary>
public static class RemoteValueController
{
    /// <summary>The longest that a remote value may hold back a way on.</summary>
    public const float LongestHoldBackSeconds = 10;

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

    /// <summary>
    /// Seconds that hold back a way on, such as a button that leads out of a screen: never below 0 and never above
    /// <see cref="LongestHoldBackSeconds"/>, whatever the remote value, so that no remote value can leave a player stuck.
    /// </summary>
    public static float GetHoldBackSeconds(string keyName, float defaultValue) =>
        Math.Clamp(GetParameter(keyName, defaultValue), 0, LongestHoldBackSeconds);

    /// <inheritdoc cref="GetHoldBackSeconds(string, float)"/>
    public static int GetHoldBackSeconds(string keyName, int defaultValue) =>
        Math.Clamp(GetParameter(keyName, defaultValue), 0, (int)LongestHoldBackSeconds);

    private static string? Lookup(string keyName) => ZvPluginsBinding.IsReady ? RemoteConfigService?.RemoteConfig.GetValueOrDefault(keyName) : null;
}
