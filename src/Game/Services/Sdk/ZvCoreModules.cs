namespace Kestrune.ZuzadOvirev;

/// <summary>What this build is made of, for crash reports and attribution.</summary>
public static class ZvCoreModules
{
    public static IReadOnlyDictionary<string, string> Modules { get; } = new Dictionary<string, string>(
        new[] { "Core", "Localization", "Assets", "Consent", "Advertisements", "Firebase" }
            .Select(module => KeyValuePair.Create(module, $"{App.Version}.0/stable")))
    {
        ["Bundle Version"] = App.Version,
        ["Product Name"] = App.Name,
        ["Application Identifier"] = "com.example.hangtime",
    };

    /// <summary>Without the release channel; empty for a module that is not built in.</summary>
    public static string VersionOf(string module) => Modules.GetValueOrDefault(module, "").Split('/')[0];
}
