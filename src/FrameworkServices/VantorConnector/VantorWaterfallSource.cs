/*
 * Fills the ad units' controllers with the ads that the promotion server returns. Initialize
 * resolves addresses and app id, and Process then acts on the consent status or waits for it.
 * FetchIdentifierThenQueues settles idfa, FetchQueues posts the request, and Read passes each
 * wanted list through HandOn to its controller. The fetches run unawaited and share fields that
 * Deinitialize sets to null, so later steps test these again.
 */
using Ostrel.Advertisements;
using Ostrel.Metadata;
using Ostrel.Privacy;
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>
/// Asks the promotion server for the queues once the player has decided about the advertising identifier, and hands each
/// unit's list to its controller. Once per start: there is no refresh.
/// </summary>
public sealed class VantorWaterfallSource : IWaterfallsSource
{
    private const string DefaultIdfa = "00000000-0000-0000-0000-000000000000";
    private const string Placement = "default";
    /// <summary>
    /// Compared strictly: a width of 700 still gets the standard picture, 701 the "ipad" one.
    /// </summary>
    private const float LargeBannerWidth = 700;

    private Func<AdUnit, IAdUnitController>? GetAdController;
    private VantorConfigNode? configNode;
    private string idfa = DefaultIdfa;
    private readonly string idfv = "";
    private string appId = "";
    /// <summary>
    /// Set only while the player's decision is awaited, so null means there is no subscription to
    /// drop.
    /// </summary>
    private IConsentService? subscribedConsent;

    public void Initialize(Func<AdUnit, IAdUnitController> getAdController)
    {
        GetAdController = getAdController;
        configNode = Core.Config.ContainsKey(VantorConfigNode.NodeKey)
            ? Core.Config.GetDeserializedPropertyTree<VantorConfigNode>(VantorConfigNode.NodeKey)
            : new VantorConfigNode();
        // Resolved addresses are written back to the node, and the later steps read them from
        // there.
        configNode.serviceUrl = VantorAddresses.Resolve(configNode.serviceUrl);
        configNode.bannerHtmlContainer = VantorAddresses.Resolve(configNode.bannerHtmlContainer);
        // Static, so it outlives this source; null when the address is not an absolute URI. It is
        // set before any request starts.
        PromotionAddresses.ServerOrigin = Uri.TryCreate(configNode.serviceUrl, UriKind.Absolute, out Uri? origin) ? origin : null;
        // Without a metadata service the id is empty, and FetchQueues then gives up before any
        // request.
        appId = Core.GetService<IApplicationMetadataService>()?.StoreApplicationIdentifier ?? "";
        Log.Info("Initializing VANTOR waterfall source");
        if (Core.GetService<IConsentService>() is { } consent)
        {
            Process(consent, consent.GetConsentStatus(ConsentType.AdvertisingIdentifier));
        }
        else
        {
            Log.Warning("[vantor] Consent Service implementation is not available in project. App might be liable for using IDFA w/o consent.");
            _ = FetchIdentifierThenQueues();
        }
    }

    /// <summary>Also drops a consent subscription that still waits, so that a stopped source never fetches.</summary>
    public void Deinitialize()
    {
        subscribedConsent?.ConsentStatusChanged -= OnConsentChanged;
        subscribedConsent = null;
        GetAdController = null;
        configNode = null;
    }

    public Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType) =>
        Task.FromResult<IAdSignature>(new SignResponse());

    /// <summary>
    /// A denial costs the identifier, not the ads: the queues are still fetched, with DefaultIdfa.
    /// An unknown status subscribes and waits, and OnConsentChanged comes back here with the new
    /// one.
    /// </summary>
    private void Process(IConsentService consent, ConsentStatus status)
    {
        switch (status)
        {
            case ConsentStatus.Unknown:
                subscribedConsent = consent;
                consent.ConsentStatusChanged += OnConsentChanged;
                break;
            case ConsentStatus.Granted:
                _ = FetchIdentifierThenQueues();
                break;
            case ConsentStatus.Denied:
                idfa = DefaultIdfa;
                _ = FetchQueues();
                break;
        }
    }

    private void OnConsentChanged(ConsentType type, ConsentStatus status)
    {
        // A change of another consent type does not end the wait.
        if (type != ConsentType.AdvertisingIdentifier || subscribedConsent is not { } consent)
            return;
        // Unsubscribed before Process runs, since Process subscribes anew if the status is still
        // unknown; done afterwards, this would remove that new subscription. For the other
        // statuses it keeps a later change from starting a second fetch.
        consent.ConsentStatusChanged -= OnConsentChanged;
        subscribedConsent = null;
        Process(consent, status);
    }

    private async Task FetchIdentifierThenQueues()
    {
        try
        {
            if (Core.GetService<IAdvertisementsService>() is not { } advertisements)
            {
                Log.Warning("[vantor] Advertisements service is not available in the project, and the advertising identifier can't be fetched");
                idfa = DefaultIdfa;
            }
            else if (await advertisements.GetAdvertisingIdentifierStatusAsync() is { IsSupported: true } status)
            {
                if (status.ErrorMessage is { } message)
                    Log.Error("[vantor] There was an error fetching advertising identifier " + message);
                // A reported error falls back to the default, and the queues are still fetched.
                idfa = status.ErrorMessage is null ? status.AdvertisingIdentifier : DefaultIdfa;
            }
            else
            {
                Log.Info("[vantor] This platform does not support advertising identifier.");
                idfa = DefaultIdfa;
            }
        }
        catch (Exception failure)
        {
            Log.Error("[vantor] Error fetching Advertising Identifier. " + failure.Message);
            // An exception, unlike an unsupported platform or a reported error, ends the run
            // without asking for queues.
            return;
        }

        await FetchQueues();
    }

    private async Task FetchQueues()
    {
        // Deinitialize may have run while the identifier was awaited. The local node then carries
        // this run's settings through the next await, even if the field is cleared.
        if (configNode is not { } node)
            return;
        if (appId.Length == 0)
        {
            Log.Warning("[vantor] App Id is not set in Vantor Config Node. Won't query service for ads.");
            return;
        }

        // These names match the JSON names in QueueAdUnits, so the embedded square is "video".
        // With only banners and squares switched on, the list is "banner", "video".
        List<string> units = [];
        if (node.queryForBanners)
            units.Add("banner");
        if (node.queryForEmbeddedSquare)
            units.Add("video");
        if (node.queryForInterstitials)
            units.Add("interstitial");
        if (node.queryForRewarded)
            units.Add("rewarded");
        if (units.Count == 0)
        {
            Log.Warning("[vantor] There's no ad unit for which 'Use' is marked as 'true' in the Vantor Config Node. Won't query service for ads.");
            return;
        }

        var payload = new QueuePayload
        {
            idfa = idfa,
            idfv = idfv.Length == 0 ? null : idfv,
            appId = appId,
            regionCode = SystemLocaleProvider.RegionInfo.TwoLetterISORegionName,
            deviceLanguage = SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName,
            adUnits = units,
        };
        // On null the client has already logged the reason, and no controller is called.
        if (await new VantorClient(node.serviceUrl).QueryQueueAsync(payload) is { } body)
            Read(node, body);
    }

    private void Read(VantorConfigNode node, string body)
    {
        QueueResponse? response;
        try
        {
            response = Json.DeserializeFromString<QueueResponse?>(body);
        }
        catch (Exception failure)
        {
            Log.Error($"[vantor] Exception during communication with server.\n{failure.Message}");
            return;
        }

        if (response is null)
        {
            Log.Warning("[vantor] Queue response was successful, but the response body is null!");
            return;
        }

        // The queues are used all the same.
        if (response.appId != appId)
            Log.Warning($"[vantor] Queue response has a different app id than queried!. Queried: `{appId}` Got: `{response.appId}`");
        QueueAdUnits? lists = response.queueAdUnits;
        bool wide = BannerController.GetSupportedBannerSize().X > LargeBannerWidth;
        // Each function returns a pair of host page and content file. A banner joins the
        // configured container page to a picture, a square has no host page, and the other units
        // take both from their assets. Units that were not asked for are skipped, which also
        // spares them the empty-queue warning.
        if (node.queryForBanners)
            HandOn(AdUnit.Banner, lists?.banners, "banners", e => (node.bannerHtmlContainer, wide ? e.assets?.ipadBannerUrl : e.assets?.standardBannerUrl));
        if (node.queryForEmbeddedSquare)
            HandOn(AdUnit.EmbeddedSquare, lists?.embeddedSquares, "embedded squares", e => ("", e.assets?.videoUrl));
        if (node.queryForInterstitials)
            HandOn(AdUnit.Interstitial, lists?.interstitials, "interstitials", e => (e.assets?.htmlUrl, e.assets?.videoUrl));
        if (node.queryForRewarded)
            HandOn(AdUnit.Rewarded, lists?.rewarded, "rewarded", e => (e.assets?.htmlUrl, e.assets?.videoUrl));
    }

    /// <summary>
    /// One unit's list to its controller. An element without its content file is left out on its own, so that it cannot
    /// cost every ad and every unit after it.
    /// </summary>
    private void HandOn<TElement>(AdUnit unit, List<TElement>? elements, string name, Func<TElement, (string? Host, string? Content)> files)
        where TElement : QueueResponseElement
    {
        // The pattern fails for null and for an empty list alike. The controller is not called, so
        // nothing replaces what it was given before.
        if (elements is not { Count: > 0 })
        {
            Log.Warning($"[vantor] Response for {name} was successful, but the queue is empty!");
            return;
        }

        // Also the way out when Deinitialize cleared the delegate during the request.
        if (GetAdController?.Invoke(unit) is not { } controller)
        {
            Log.Error("[vantor] Could not communicate with Ad Controller to set waterfalls data");
            return;
        }

        List<WaterfallEntry> entries = [];
        foreach (TElement element in elements)
        {
            // Content needs at least one character, while the host may be null. An element with a
            // video but no html is kept with an empty host address; one with html but no video is
            // left out. A null element is caught first, before its assets are read.
            if (element is null || files(element) is not (var host, { Length: > 0 } content))
            {
                Log.Warning($"[vantor] Left out an element of the {name} queue that has no content file ({element?.appId})");
                continue;
            }

            // The content address goes under "video" even when it is a banner picture, and serves
            // as creationId too. Other missing texts become empty strings, so that the entry gets
            // no nulls from the answer.
            entries.Add(new WaterfallEntry
            {
                internalId = element.appId ?? "",
                targetPlacement = Placement,
                hostAssetUrl = host ?? "",
                contentAssetsUrl = new Dictionary<string, string> { ["video"] = content },
                impressionUrl = element.impressionUrl ?? "",
                clickUrl = element.clickUrl ?? "",
                displayName = element.appName ?? "",
                creationId = content,
                mediaType = element.mediaType ?? "",
                appStoreProductPageId = element.appStoreProductPageId ?? "",
                alternativeClickUrl = element.alternativeClickUrl ?? "",
            });
        }

        try
        {
            // Reached even if each element was left out, so a controller can receive an empty
            // list.
            controller.SetWaterfallsData(entries);
        }
        catch (Exception failure)
        {
            // Caught per unit, so that one controller's failure does not keep the units after it
            // from their lists.
            Log.Error($"[vantor] Could not set the {name} queue.\n{failure.Message}");
        }
    }
}
