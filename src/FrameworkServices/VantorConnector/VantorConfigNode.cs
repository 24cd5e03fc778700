using Ostrel.Config;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>Where the promotion server is and which of its queues to ask for.</summary>
public sealed class VantorConfigNode : ConfigNode
{
    public const string NodeKey = "CrossPromo.Vantor";

    private const string DevelopmentServer = "promotion.hangtime.example/";

    public string serviceUrl = "https://" + DevelopmentServer;
    public string? appStoreId;
    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string editorIdfa = "11122233-0000-0000-0000-000000000000";

    /// <summary>The page that hosts a banner picture; it becomes every banner's host page.</summary>
    public string bannerHtmlContainer = "https://" + DevelopmentServer + "banner/container.html";

    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    public override string Key => NodeKey;

    /// <summary>Moves a document that still names the development server over plain http to https.</summary>
    public bool UpgradeVersion()
    {
        if (!serviceUrl.StartsWith("http://" + DevelopmentServer, StringComparison.Ordinal))
            return false;
        serviceUrl = "https://" + serviceUrl["http://".Length..];
        return true;
    }
}
