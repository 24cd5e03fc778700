/*
 * Turns push input into game data from two sides: messages that the receiver component passes to
 * HandleMessage, and the intent extras that FetchMessages reads. Both filter through GameData,
 * store the result in LastMessageData and raise MessageReceived. The token's outcome comes back
 * separately, through HandleToken or HandleTokenFailure.
 */
using System.Text.Json;
using Ostrel.Native;

namespace Ostrel.Firebase.Android;

[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseMessagingService : CoreService, IFirebaseMessagingService
{
    private const string Name = nameof(AndroidFirebaseMessagingService);
    /// <summary>
    /// Compared case-sensitively. A key "kestrune.level" is kept, prefix included, while
    /// "google.message_id" is logged and dropped.
    /// </summary>
    private const string GameDataPrefix = "kestrune.";
    private const string IntentExtrasMessageID = "google.message_id";

    /// <summary>
    /// Message ids already announced from intent extras. Deinitialize does not empty it, so an id
    /// raises the event once per service instance.
    /// </summary>
    private readonly HashSet<string> processedNotifications = [];
    private IPushBridge? bridge;

    public event Action<Dictionary<string, string>?>? MessageReceived;

    public event Action<string>? TokenReceived;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public Dictionary<string, string> LastMessageData { get; private set; } = [];

    public string PushToken { get; private set; } = "";

    public void ClearMessages()
    {
        Log.InfoFormat("{0}::ClearNotifications", Name);
        bridge?.ClearNotifications();
    }

    public void ManualRegisterNotification()
    {
        Log.InfoFormat("{0}::ManualRegisterNotification", Name);
        bridge?.ManualRegisterNotification();
    }

    public void FetchMessages()
    {
        Log.InfoFormat("{0}::ProcessIntentExtras", Name);
        // Emptied first, so that an early return leaves no data of an earlier message.
        LastMessageData = [];
        if (bridge?.GetIntentExtras() is not { } extras)
        {
            Log.Info("Intent extras null");
            return;
        }

        Log.InfoFormat("Intent extras size: {0}", extras.Count);
        var data = GameData(extras.Select(extra => (extra.Key, $"{extra.Value}")), "Intent extras {0} = {1}");
        if (!extras.TryGetValue(IntentExtrasMessageID, out object? messageId))
            return;
        Log.Info("Intent extras contain message, storing data");
        LastMessageData = data;
        // Reading the same intent again refreshes LastMessageData, but Add returns false for a
        // known id and no event follows.
        if (!processedNotifications.Add($"{messageId}"))
            return;
        Log.Info("Intent extras contain new message, sending event");
        MessageReceived?.Invoke(data);
    }

    internal void HandleMessage(string json)
    {
        LastMessageData = [];
        try
        {
            // The document is disposed on leaving the try; GameData has run the lazy Select to its
            // end by then and holds only strings.
            using var message = JsonDocument.Parse(json);
            LastMessageData = GameData(
                message.RootElement.GetProperty("data").EnumerateObject().Select(entry => (entry.Name, entry.Value.ToString())),
                "Notification data {0} = {1}");
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            // Reached by malformed JSON, a missing "data" property, or one that is not an object.
            // LastMessageData stays empty.
            Log.ErrorFormat("{0} Error while loading json\n{1}\n{2}", Name, exception.Message, exception);
            MessageReceived?.Invoke(null);
            return;
        }

        MessageReceived?.Invoke(LastMessageData);
    }

    internal void HandleToken(string token)
    {
        InitializationSucceeded?.Invoke();
        // Stored before TokenReceived, so that its listeners can also read the property.
        PushToken = token;
        TokenReceived?.Invoke(token);
    }

    internal void HandleTokenFailure() => InitializationFailed?.Invoke();

    protected override void Initialize()
    {
        bridge = Bridges.Get<IPushBridge>();
        var receiver = NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseMessagingComponent>(bridge.ReceiverName);
        // Must come before FetchToken, since callbacks reach this instance only through Service.
        receiver.Service = this;
        bridge.FetchToken(receiver);
        FetchMessages();
    }

    protected override void Deinitialize()
    {
        // ReceiverName comes from the bridge, so the proxy goes before the bridge is let go.
        if (bridge is not null)
            NativeProxyUtility.RemoveNativeProxy<AndroidFirebaseMessagingComponent>(bridge.ReceiverName);
        bridge = null;
    }

    private static Dictionary<string, string> GameData(IEnumerable<(string Key, string Value)> entries, string logFormat)
    {
        // A key that occurs twice keeps its last value.
        Dictionary<string, string> data = [];
        foreach ((string key, string value) in entries)
        {
            Log.InfoFormat(logFormat, key, value);
            if (key.StartsWith(GameDataPrefix, StringComparison.Ordinal))
                data[key] = value;
        }

        return data;
    }
}
