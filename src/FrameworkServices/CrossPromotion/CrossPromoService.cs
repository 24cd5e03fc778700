/*
 * Starts the house ad system, sends each request to the controller of its unit, and passes
 * impressions and clicks to reporting targets. Initialize reads the configuration, creates the
 * source and the targets by reflection, starts the controllers and starts the source last. Ads
 * come back through Current: HouseAd.Impress calls ExecuteImpression, which advances the
 * placement's queue and then reports. Deinitialize takes the parts down again, and the
 * configuration falls back to defaults.
 */
using Ostrel.Advertisements;
using Ostrel.Assets;
using Ostrel.Metadata;
using Ostrel.Privacy;
using Ostrel.Utility;

namespace Ostrel.CrossPromo;

/// <summary>
/// House ads for our other games, in four units. A waterfall source fetches the queues; the controllers keep them and
/// hand out ad objects; impressions and clicks go through the targets, highest priority first.
/// </summary>
[RequiredServices(typeof(IAssetsService))]
[InitializeAfterServices(typeof(IConsentService), typeof(IAdvertisementsService), typeof(IApplicationMetadataService))]
public sealed class CrossPromoService : ICoreService
{
    private CrossPromoConfigNode? configNode;
    private readonly IAdUnitController embeddedSquareController = new EmbeddedSquareController();
    private readonly IAdUnitController interstitialController = new InterstitialController();
    private readonly IAdUnitController bannerController = new BannerController();
    private readonly IAdUnitController rewardedController = new RewardedController();
    private readonly IAdFilter adFilter = new LocalAdFilter();
    /// <summary>
    /// Filled and sorted in Initialize, emptied in Deinitialize; the order of the list is the order
    /// of asking.
    /// </summary>
    private readonly List<IImpressionTarget> impressionTargets = [];
    private readonly List<IClickTarget> clickTargets = [];

    public static CrossPromoService? Current => Core.GetService<CrossPromoService>();

    public IWaterfallsSource? WaterfallsSource { get; set; }

    public bool IsInitialized { get; private set; }

    public AssetsDownloadManager AssetsDownloadManager { get; } = new() { IsFetchable = PromotionAddresses.IsOnServer };

    /// <summary>
    /// The match is exact, so an interface or base type such as IAd or HouseAd throws
    /// ArgumentException rather than picking a unit.
    /// </summary>
    public static AdUnit ConvertTypeToAdUnit(Type type) =>
        type == typeof(Banner) ? AdUnit.Banner
        : type == typeof(EmbeddedSquare) ? AdUnit.EmbeddedSquare
        : type == typeof(Interstitial) ? AdUnit.Interstitial
        : type == typeof(Rewarded) ? AdUnit.Rewarded
        : throw new ArgumentException(string.Format("Unsupported ad type: {0}", type.Name));

    public bool IsAdAvailable(AdUnit adUnit) => IsAdAvailable(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    /// <summary>
    /// The empty check comes first because a null key would make the controller's dictionary lookup
    /// throw.
    /// </summary>
    public bool IsAdAvailable(AdUnit adUnit, string placement) =>
        !string.IsNullOrEmpty(placement) && GetAdUnitController(adUnit).IsAdAvailableForPlacement(placement);

    public bool IsAdAvailable<T>() where T : IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)));

    public bool IsAdAvailable<T>(string placement) where T : IAd => IsAdAvailable(ConvertTypeToAdUnit(typeof(T)), placement);

    public IAd? GetAd(AdUnit adUnit) => GetAd(adUnit, GetAdUnitConfiguration(adUnit).defaultPlacementIdentifier);

    /// <summary>A new object each call; the caller destroys or hides it when done.</summary>
    public IAd? GetAd(AdUnit adUnit, string placement) => GetAdUnitController(adUnit).GetAdForPlacement(placement);

    /// <summary>
    /// Each controller builds the type mapped to its unit, so null means that no ad was ready.
    /// </summary>
    public T? GetAd<T>() where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T))) as T;

    public T? GetAd<T>(string placement) where T : class, IAd => GetAd(ConvertTypeToAdUnit(typeof(T)), placement) as T;

    public IAdUnitController GetAdUnitController(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => embeddedSquareController,
        AdUnit.Banner => bannerController,
        AdUnit.Interstitial => interstitialController,
        AdUnit.Rewarded => rewardedController,
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
    };

    public AdUnitConfiguration GetAdUnitConfiguration(AdUnit adUnit)
    {
        // Before Initialize and after Deinitialize a fresh node supplies the defaults: placement
        // "default", and two ads in advance for the embedded square against one for the others.
        CrossPromoConfigNode node = configNode ?? new CrossPromoConfigNode();
        return adUnit switch
        {
            AdUnit.EmbeddedSquare => node.embeddedSquareConfiguration,
            AdUnit.Banner => node.bannerConfiguration,
            AdUnit.Interstitial => node.interstitialConfiguration,
            AdUnit.Rewarded => node.rewardedConfiguration,
            _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
        };
    }

    public bool CanShowAd(AdFilterArgs args) => adFilter.CanShowAd(args);

    /// <summary>Advances the placement's queue before it returns; the report itself goes on in the background.</summary>
    public void ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            // Without a placement there is no queue to advance, but the impression is still
            // reported.
            if (!string.IsNullOrEmpty(info.placementIdentifier))
                GetAdUnitController(adUnit).AdvanceQueue(info.placementIdentifier);
        }
        catch (Exception error)
        {
            Log.Error($"[cp] Unexpected error while processing impression.\n {error}.");
            // A failure while advancing also ends the impression: it is not reported to the
            // targets.
            return;
        }

        // Runs on the caller's thread up to the first await that has to wait. The task is
        // discarded, so ReportImpression catches and logs its own exceptions.
        _ = ReportImpression(adUnit, info);
    }

    public async Task ExecuteClickAsync(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            // Walks a copy, because Deinitialize may clear the list while a target is awaited, and
            // changing a list during its enumeration throws.
            foreach (IClickTarget target in clickTargets.ToArray())
            {
                try
                {
                    // The first target to return true ends the walk. With priorities 10, 5 and 1,
                    // if 10 returns false and 5 returns true, 1 is not asked.
                    if (await target.ExecuteClick(adUnit, info))
                        return;
                }
                catch (Exception error)
                {
                    // A target that throws counts as one that declined, and the next is tried.
                    Log.Warning($"[cp] Error when processing click.\n{error}");
                }
            }

            Log.Warning("[cp] Could not find suitable target for invoking click!");
        }
        catch (Exception error)
        {
            Log.Error($"[cp] Unexpected error while processing click.\n {error}.");
        }
    }

    void ICoreServiceBase.Initialize()
    {
        // A missing node gives defaults, whose waterfallsSource is null, so the check below then
        // stops the start.
        configNode = Core.Config.ContainsKey(CrossPromoConfigNode.ConfigNodeKey)
            ? Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigNodeKey)
            : new CrossPromoConfigNode();
        AssetsDownloadManager.MaximumActiveDownloads = configNode.maximumConcurrentDownloads;
        if (string.IsNullOrEmpty(configNode.waterfallsSource))
        {
            Log.Error("Could not initialize Cross-Promotion service. The waterfall source is not set!");
            return;
        }

        // The type needs to be concrete with a public parameterless constructor. A name that is
        // not found, an unsuitable type and one that is not an IWaterfallsSource all become null
        // and share the error below.
        WaterfallsSource = ReflectionUtility.GetTypeIncludingFormerNames(configNode.waterfallsSource) is { } type
            && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type) as IWaterfallsSource
            : null;
        if (WaterfallsSource is null)
        {
            Log.Error("Could not initialize Cross-Promotion service. The waterfall source instance type is not assignable to IWaterfallsSource!");
            return;
        }

        // Set before the targets and controllers start, so Deinitialize does its full teardown
        // even if one of the steps below throws.
        IsInitialized = true;
        impressionTargets.AddRange(CreateTargets<IImpressionTarget>(target => target.Initialize()));
        // Comparing b with a sorts downwards: 1, 10, 5 becomes 10, 5, 1. List.Sort is not stable,
        // so targets of equal priority have no promised order.
        impressionTargets.Sort((a, b) => b.Priority.CompareTo(a.Priority));
        clickTargets.AddRange(CreateTargets<IClickTarget>(target => target.Initialize()));
        clickTargets.Sort((a, b) => b.Priority.CompareTo(a.Priority));
        adFilter.Initialize();
        embeddedSquareController.Initialize();
        bannerController.Initialize();
        interstitialController.Initialize();
        rewardedController.Initialize();
        // Comes last, so the controllers are ready when the source looks them up by unit and
        // delivers.
        WaterfallsSource.Initialize(GetAdUnitController);
    }

    void ICoreServiceBase.Deinitialize()
    {
        // Stopped ahead of the controllers it delivers to, and also when IsInitialized is false,
        // since the public setter can supply a source without Initialize.
        WaterfallsSource?.Deinitialize();
        if (!IsInitialized)
            return;
        impressionTargets.ForEach(target => target.Deinitialize());
        impressionTargets.Clear();
        clickTargets.ForEach(target => target.Deinitialize());
        clickTargets.Clear();
        embeddedSquareController.Deinitialize();
        bannerController.Deinitialize();
        interstitialController.Deinitialize();
        rewardedController.Deinitialize();
        adFilter.Deinitialize();
        AssetsDownloadManager.StopAllDownloads();
        // From here on GetAdUnitConfiguration answers with defaults.
        configNode = null;
        IsInitialized = false;
    }

    /// <summary>
    /// Lazy: each target is created and initialized as AddRange asks for it. A type that has no
    /// public parameterless constructor, or whose constructor throws, is skipped without a log
    /// line.
    /// </summary>
    private static IEnumerable<T> CreateTargets<T>(Action<T> initialize) where T : class
    {
        foreach (Type type in ReflectionUtility.GetInheritingTypes(typeof(T)))
        {
            T? target;
            try
            {
                target = type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) as T : null;
            }
            catch (Exception)
            {
                continue;
            }

            if (target is null)
                continue;
            // Outside the try, so an exception from a target's Initialize is not swallowed but
            // reaches the service's Initialize.
            initialize(target);
            yield return target;
        }
    }

    /// <summary>
    /// Asks the impression targets in the same way as ExecuteClickAsync asks the click targets:
    /// from a copy, highest priority first, until one returns true.
    /// </summary>
    private async Task ReportImpression(AdUnit adUnit, DisplayedAdInfo info)
    {
        try
        {
            foreach (IImpressionTarget target in impressionTargets.ToArray())
            {
                try
                {
                    if (await target.ExecuteImpression(adUnit, info))
                        return;
                }
                catch (Exception error)
                {
                    Log.Warning($"[cp] Error when processing impression.\n{error}");
                }
            }

            // Reached when every target declined or threw, and also when the list is empty.
            Log.Warning("[cp] Could not find suitable target for impression!");
        }
        catch (Exception error)
        {
            Log.Error($"[cp] Unexpected error while processing impression.\n {error}.");
        }
    }
}
