/*
 * Runs the attribution SDK and keeps what it reports about the install. Initialize hands this
 * component to the SDK as receiver, identifies the player if consent allows, starts the SDK and
 * sets a timeout. The answer comes back through onConversionDataSuccess or onConversionDataFail,
 * and both end in Conclude, which sets HasConversionData and raises ReceivedConversionData. The
 * mediation start-up can wait on that flag, so success, failure and timeout all have to reach
 * Conclude.
 */
using System.Text.Json;
using Ostrel;
using Ostrel.Firebase;
using Ostrel.Privacy;

namespace Kestrune.ZuzadOvirev;

/// <summary>Starts the attribution SDK and learns from it where this installation came from.</summary>
public sealed class AppsFlyerProvider : Component
{
    private const float ConversionTimeoutSeconds = 10;
    private const string NetworkProperty = "ad_network";

    private readonly IAttributionSdk sdk = Bridges.Get<IAttributionSdk>();

    /// <summary>The data arrived, or attribution gave up on it.</summary>
    public event Action? ReceivedConversionData;

    /// <summary>
    /// True once attribution has concluded, even by failure, timeout or unreadable JSON, so
    /// ConversionData may still be null.
    /// </summary>
    public bool HasConversionData { get; private set; }

    public Dictionary<string, object?>? ConversionData { get; private set; }

    /// <summary>Without it, attribution runs but gets nothing that identifies the player.</summary>
    private static bool hasGdprConsent => ZvSDK.StatusOf(ConsentType.Analytics) == ConsentStatus.Granted;

    /// <param name="appId">Needed only on the other platform.</param>
    /// <param name="devKey">The attribution account's key.</param>
    public void Initialize(string appId, string devKey)
    {
        Log.Info("START APPS FLYER INITIALIZE ");
        sdk.Initialize(devKey, this);
        // StartAttribution runs after a denied consent as well as a granted one, hence the test
        // here. An empty id is not passed on.
        if (hasGdprConsent && ZvSDK.Analytics?.AppInstanceId is { Length: > 0 } instanceId)
            sdk.SetCustomerUserId(instanceId);
        sdk.Start();
        CallAfter(Wait.RealSeconds(ConversionTimeoutSeconds), () =>
        {
            // Data that arrives after the timeout is still stored and raises
            // ReceivedConversionData again, so listeners must bear a second call.
            if (!HasConversionData)
                onConversionDataFail("timeout");
        });
        TrackUninstalls(Core.GetService<IFirebaseMessagingService>());
        if (Core.IsInitialized)
            SendAdditionalData();
        // Subscribed even when the data has just been sent, so it goes out again whenever the
        // event is raised.
        Core.InitializationSucceeded += SendAdditionalData;
        Log.Info("END APPS FLYER INITIALIZE ");
    }

    public void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters) =>
        sdk.AttributeAndOpenStore(appId, campaign, parameters);

    public void onConversionDataSuccess(string json)
    {
        try
        {
            // Values arrive as JsonElement, which is why Field goes through ToString; the JSON
            // text null leaves ConversionData null.
            ConversionData = JsonSerializer.Deserialize<Dictionary<string, object?>>(json);
            RecordSource();
        }
        catch (JsonException exception)
        {
            ConsoleLog.Warning("AppsFlyerProvider :: onConversionDataSuccess :: " + exception.Message);
        }

        Conclude();
    }

    public void onConversionDataFail(string error)
    {
        ZvSDK.SetProperty(NetworkProperty, "unknown");
        Conclude();
    }

    public void onAppOpenAttribution(string data) => Log.Info("onAppOpenAttribution: " + data);

    public void onAppOpenAttributionFailure(string error) => Log.Info("onAppOpenAttributionFailure: " + error);

    public void onInviteLinkGenerated(string link) => Log.Info("onInviteLinkGenerated: " + link);

    public void onInviteLinkGeneratedFailure(string error) => Log.Info("onInviteLinkGeneratedFailure: " + error);

    public void onOpenStoreLinkGenerated(string link) => Log.Info("onOpenStoreLinkGenerated: " + link);

    private void RecordSource()
    {
        string? Field(string name) => ConversionData?.GetValueOrDefault(name)?.ToString();

        if (Field("af_status") is { } status)
        {
            // "Non-organic" with media_source "x" gives "x"; without a media_source, or with any
            // other status, the source is "organic".
            string source = (status == "Non-organic" ? Field("media_source") : null) ?? "organic";
            ZvSDK.SetProperty(NetworkProperty, source);
            App.Settings.SetString("ZVSDK_ad_source", source);
        }

        if (Field("campaign") is { } campaign)
            ZvSDK.SetProperty("campaign", campaign);
    }

    private void Conclude()
    {
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }

    private void TrackUninstalls(IFirebaseMessagingService? push)
    {
        // A token that exists already is handed over now, otherwise when it arrives; GiveToken
        // checks consent at that moment, not here.
        if (push?.PushToken is { Length: > 0 } token)
            GiveToken(token);
        else
            push?.TokenReceived += GiveToken;
    }

    private void GiveToken(string token)
    {
        if (hasGdprConsent)
            sdk.SetUninstallToken(token);
    }

    private void SendAdditionalData()
    {
        // Exceptions stop here after logging, because Initialize calls this directly and a failed
        // version lookup must not break the start.
        try
        {
            sdk.SetAdditionalData(new()
            {
                ["zvsdk"] = ZvSDKVersion.Version + " AL",
                ["cp"] = $"{ZvCoreModules.VersionOf("CrossPromotion")},{ZvCoreModules.VersionOf("VantorConnector")}",
                ["ads"] = ZvCoreModules.VersionOf("Advertisements"),
                ["med"] = Bridges.Get<IMediationSdk>().Version,
            });
        }
        catch (Exception exception)
        {
            Log.Error("AppsFlyerProvider :: SendAdditionalData Problem with ");
            Log.ErrorFormat("Error while sending AppsFlyer Additional Metadata.\n{0}\n{1}", exception.Message, $"{exception.StackTrace}");
        }
    }
}
