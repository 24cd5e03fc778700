using Ostrel.Config;

namespace Ostrel.CrossPromo;

public sealed class CrossPromoConfigNode : ConfigNode
{
    public const string ConfigNodeKey = "CrossPromo";

    /// <summary>Without it there are no house ads at all.</summary>
    public string? waterfallsSource;

    public EmbeddedSquareAdUnitConfiguration embeddedSquareConfiguration = new();
    public BannerAdUnitConfiguration bannerConfiguration = new();
    public InterstitialConfiguration interstitialConfiguration = new();
    public RewardedConfiguration rewardedConfiguration = new();

    /// <summary>Carried for other platforms; nothing here reads it.</summary>
    public string iosSchemaTranslationUrl = "";

    public int maximumConcurrentDownloads = 3;

    public override string Key => ConfigNodeKey;
}
