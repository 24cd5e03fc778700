namespace Hangtime.Game;

/// <summary>The version data that the build ships as a resource.</summary>
public sealed record VersionInfo(string versionString = "0.0", string bundleVersionCode = "0")
{
    public const string ResourcePath = "VersionInfo/VersionInfoConfig";

    public static string VersionString => Normalise(Shipped.versionString);

    public static string BuildVersionString => Shipped.bundleVersionCode;

    public static Version VersionValue => Version.Parse(VersionString);

    public static int BuildVersionValue => int.TryParse(BuildVersionString, out int build) ? build : 0;

    private static VersionInfo Shipped => field ??= Resources.Load<VersionInfo>(ResourcePath) ?? new();

    /// <summary>Makes "1,5" and "2" into the dotted form that parses.</summary>
    public static string Normalise(string version) => version.Replace(',', '.') is var dotted && dotted.Contains('.') ? dotted : dotted + ".0";
}
