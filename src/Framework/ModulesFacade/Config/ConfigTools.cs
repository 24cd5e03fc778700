using System.Reflection;
using Ostrel.Serialization.Json;
using Ostrel.Utility;

namespace Ostrel.Config;

/// <summary>Loads the shipped configuration document, with the stored patch on top.</summary>
public static partial class ConfigTools
{
    public const string ConfigResourcePath = "Core/config";
    public const string ConfigRelativePath = ConfigResourcePath + ".json";

    private const string ConfigHashTypeName = "Ostrel.Data.Config.ConfigHash";

    private static Config? cached;

    /// <summary>Whether the document is the one this build was made with.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    public static bool IsHashValid => IsConfigFileUnchanged;

    public static Config LoadConfig(bool forceReload = false)
    {
        // The logger loads the document while it is being built. Letting it go first leaves us both with the same tree.
        Log.EnsureCreated();
        if (forceReload || cached is null)
            cached = LoadConfigFromFile();
        return cached;
    }

    public static Config LoadConfigFromFile() => LoadConfig(LoadConfigText());

    /// <exception cref="InvalidJsonFormatException">The document is corrupt.</exception>
    public static Config LoadConfig(string? configText)
    {
        if (configText is null)
            return new Config();
        try
        {
            var config = new Config(Json.GetPropertyTreeFromJson(configText));
            ReapplyStoredPatch(config);
            return config;
        }
        catch (InvalidJsonFormatException)
        {
            Config.LogError("Corrupted config file. Check config.json.");
            throw;
        }
    }

    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets && FileUtility.ReadTextFile(ConfigRelativePath, TargetDirectory.StreamingAssets) is { } streamed)
            return streamed;
        string? text = World.Current is null ? null : Resources.Load<string>(ConfigResourcePath);
        if (string.IsNullOrEmpty(text))
        {
            LogWarning("Local config not found");
            return null;
        }

        IsConfigFileUnchanged = ValidateHash(text);
        return text;
    }

    public static void ResetConfigCache() => cached = null;

    /// <summary>The digest that the build computed for the shipped document; empty when there is none.</summary>
    public static string GetConfigHash() => ReflectionUtility.GetType(ConfigHashTypeName)?
        .GetField("HashValue", BindingFlags.Static | BindingFlags.Public)?.GetValue(null) as string ?? "";

    public static bool ValidateHash(string configText) => GetChecksum(configText) == GetConfigHash();

    public static string GetChecksum(string data) => CryptographyUtility.MD5(data);

    public static void LogInfo(string message) => Log.Info(message);

    public static void LogWarning(string message) => Log.Warning(message);
}
