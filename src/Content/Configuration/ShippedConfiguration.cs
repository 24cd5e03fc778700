using System.Globalization;
using Ostrel;
using Ostrel.Config;

namespace Hangtime.Content;

/// <summary>The text resources that the framework reads as it starts.</summary>
public static class ShippedConfiguration
{
    /// <summary>Call it as soon as the world exists: the first log message already reads the document.</summary>
    public static void Register()
    {
        Resources.Register(ConfigTools.ConfigResourcePath, () => ReadEmbedded("config.json"));
        Resources.Register("Localization/nbidi", () => ReadEmbedded("nbidi.json"));
        Resources.Register(Platform.PlatformFileResourcePath, () => Platform.Android.ToString(CultureInfo.InvariantCulture));
        Resources.Register(Kestrune.ZuzadOvirev.ZvSDK.ConfigurationResource, () => ReadEmbedded("sdk.plist"));
        Resources.Register(VersionInfo.ResourcePath, () => new VersionInfo(App.Version, "1"));
    }

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(typeof(ShippedConfiguration).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
