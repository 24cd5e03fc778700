/*
 * Looks up settings in a property list loaded from the resources and in Firebase Remote Config;
 * the local ones are readable only after StartUp has filled configuration.
 */
using System.Text;
using Claunia.PropertyList;
using Ostrel;
using Ostrel.Firebase;

namespace Kestrune.ZuzadOvirev;

public sealed partial class ZvSDK
{
    public const string ConfigurationResource = "Android/AndroidConfiguration";

    private const string Yes = "TRUE";

    private Dictionary<string, object>? configuration;

    private static IFirebaseRemoteConfigService? Remote => Core.GetService<IFirebaseRemoteConfigService>();

    /// <summary>
    /// Interpolation turns a missing instance, configuration or key into an empty string, and other
    /// values into text.
    /// </summary>
    public static string GetLocalParameter(string key) => $"{instance?.configuration?.GetValueOrDefault(key)}";

    public static string GetRemoteParameter(string key) => wasDestroyed ? "" : Remote?.RemoteConfig.GetValueOrDefault(key) ?? "";

    /// <summary>The remote value, else the local one, else empty.</summary>
    public static string GetParameter(string key) => GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetAppId() => GetLocalParameter("appId");

    /// <summary>
    /// Matches exact capitals, so "true" or a bool, which formats as "True", does not count.
    /// </summary>
    private static bool IsSetLocally(string key) => GetLocalParameter(key) == Yes;

    /// <summary>
    /// Null when the resource is missing or its root is not a dictionary.
    /// </summary>
    private static Dictionary<string, object>? ReadConfiguration() => Resources.Load<string>(ConfigurationResource) is { } text
        ? PropertyListParser.Parse(Encoding.UTF8.GetBytes(text)).ToObject() as Dictionary<string, object>
        : null;
}
