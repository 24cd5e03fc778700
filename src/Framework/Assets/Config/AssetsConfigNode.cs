using Ostrel.Config;
using Ostrel.Web;

namespace Ostrel.Assets.Config;

public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";

    /// <summary>Milliseconds without progress after which a download fails.</summary>
    public int timeout = CoreWebClient.DefaultTimeoutMs;

    /// <summary>Days that a temporary file may lie unused.</summary>
    public int temporaryResourcesRetention = 7;

    public ServerConfig? serverConfig;

    public List<AssetsResource> resources = [];

    public override string Key => ConfigKey;

    /// <exception cref="ArgumentException">There is no such resource.</exception>
    public AssetsResource GetResource(string identifier) => resources.Find(resource => resource.identifier == identifier) ??
        throw new ArgumentException($"Could not find resource named \"{identifier}\" in Assets config.");

    public ServerConfig? GetServerConfig(AssetsResourceVariant variant) =>
        string.IsNullOrEmpty(variant.customServerConfig?.url) ? serverConfig : variant.customServerConfig;
}
