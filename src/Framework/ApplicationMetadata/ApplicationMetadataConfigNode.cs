using Ostrel.Config;

namespace Ostrel.Metadata.Configuration;

public class ApplicationMetadataConfigNode : ConfigNode
{
    public const string ConfigKey = "core_applicationMetadata";

    private const string DefaultReportEndpoint = "https://attribution.hangtime.example";
    private const string FormerReportEndpoint = "https://hangtime.example/attribution";

    public string termsOfServiceUrl = "";

    public string privacyPolicyUrl = "";

    /// <summary>Addresses that replace the two above for some languages.</summary>
    public List<LocalizedPrivacyPolicyUrls>? localizedUrls = [];

    public string advertisingAttributionReportEndpoint = DefaultReportEndpoint;

    public override string Key => ConfigKey;

    public override bool Validate() => UpgradeVersion();

    /// <summary>True when the node held an outdated value and was changed.</summary>
    public bool UpgradeVersion()
    {
        if (advertisingAttributionReportEndpoint != FormerReportEndpoint)
            return false;
        advertisingAttributionReportEndpoint = DefaultReportEndpoint;
        return true;
    }
}
