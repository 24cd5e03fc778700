/*
 * Posts a "display" event for ads without a tracking address. Initialize resolves the server and
 * fetches the advertising identifier if consent is granted or no consent service exists; a later
 * grant arrives through OnConsentChanged. ExecuteImpression reads the consent again for each
 * impression and returns whether it took the ad on.
 */
using Ostrel.Advertisements;
using Ostrel.Privacy;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>Reports to the promotion server the ads that carry no impression address of their own.</summary>
public sealed class VantorImpressionTarget : IImpressionTarget
{
    public const string DefaultIdfa = "00000000-0000-0000-0000-000000000000";

    private string idfa = DefaultIdfa;
    private readonly string idfv = "";
    private string appId = "";
    private string serviceUrl = "";
    private IConsentService? consent;

    public int Priority => -10;

    public void Initialize()
    {
        // Without a config section the node's field defaults apply.
        VantorConfigNode node = Core.Config.ContainsKey(VantorConfigNode.NodeKey)
            ? Core.Config.GetDeserializedPropertyTree<VantorConfigNode>(VantorConfigNode.NodeKey)
            : new VantorConfigNode();
        serviceUrl = VantorAddresses.Resolve(node.serviceUrl);
        appId = App.Identifier;
        consent = Core.GetService<IConsentService>();
        if (consent is null)
        {
            Log.Warning("[vantor] Consent Service implementation is not available in project. App might be liable for using IDFA w/o consent.");
            // Not awaited; impressions sent before it ends carry DefaultIdfa. It catches and logs
            // its own exceptions.
            _ = FetchIdentifier();
            return;
        }

        if (consent.GetConsentStatus(ConsentType.AdvertisingIdentifier) == ConsentStatus.Granted)
            _ = FetchIdentifier();
        // Subscribed whatever the present status, so that a later grant still fetches the
        // identifier.
        consent.ConsentStatusChanged += OnConsentChanged;
    }

    public void Deinitialize()
    {
        consent?.ConsentStatusChanged -= OnConsentChanged;
        consent = null;
    }

    public async Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo adInfo)
    {
        if (!string.IsNullOrEmpty(adInfo.impressionTrackingUrl))
            return false;
        string identifier = idfa;
        if (consent is not null)
        {
            // Only an explicit denial stops the event; an undecided player's impression is still
            // sent.
            if (consent.GetConsentStatus(ConsentType.Analytics) == ConsentStatus.Denied)
                return false;
            // idfa keeps a fetched value after consent is withdrawn, so the status decides anew
            // what is sent.
            identifier = consent.GetConsentStatus(ConsentType.AdvertisingIdentifier) == ConsentStatus.Granted ? idfa : DefaultIdfa;
        }

        // The unit is mapped while the payload is built, so an unknown one throws before anything
        // is sent.
        await new VantorClient(serviceUrl).SendEventAsync(new EventPayload
        {
            idfa = identifier,
            idfv = idfv.Length == 0 ? null : idfv,
            appId = appId,
            eventType = "display",
            adUnitType = adUnit switch
            {
                AdUnit.EmbeddedSquare => "default",
                AdUnit.Banner => "banner",
                AdUnit.Interstitial => "interstitial",
                AdUnit.Rewarded => "rewarded",
                _ => throw new ArgumentOutOfRangeException(nameof(adUnit)),
            },
            promotedAppId = adInfo.promotedAppId,
            promotedAppName = adInfo.promotedAppName,
            promotedAppType = adInfo.promotedMediaType,
            assetUrl = adInfo.creationId,
            clickTrackingUrl = adInfo.clickTrackingUrl,
        });
        // Means that sending was tried, not that the server accepted it; SendEventAsync only logs
        // its failures.
        return true;
    }

    private void OnConsentChanged(ConsentType type, ConsentStatus status)
    {
        // A withdrawal needs no step here, because ExecuteImpression checks the status itself.
        if (type == ConsentType.AdvertisingIdentifier && status == ConsentStatus.Granted)
            _ = FetchIdentifier();
    }

    private async Task FetchIdentifier()
    {
        try
        {
            if (Core.GetService<IAdvertisementsService>() is not { } advertisements)
            {
                idfa = DefaultIdfa;
            }
            else if (await advertisements.GetAdvertisingIdentifierStatusAsync() is { IsSupported: true } status)
            {
                if (status.ErrorMessage is { } message)
                    Log.Error("[vantor] There was an error fetching advertising identifier " + message);
                // An error message outweighs any identifier that came with it.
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
            // idfa keeps the value it had before the failed fetch.
            Log.Error("[vantor] Error fetching Advertising Identifier. " + failure.Message);
        }
    }
}
