using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel;
using Ostrel.Serialization.Json;
using Ostrel.Web;

namespace Kestrune.ZuzadOvirev;

// The upload to the ad-revenue server is kept for builds that want it. Nothing here fills the queue or starts the
// sender, so this game sends none of it, and the address is a placeholder.
public sealed partial class AdImpressionTracker
{
    private const string QueueKey = "MP_IMP_LIST";
    private const string ServerVersion = "v1";
    private const string ServerAddress = "https://revenue.example.com/";

    private readonly List<JsonObject> impressionList = [];
    private int failCount;
    private bool impressionSending;

    /// <summary>Adds what the server wants to know besides the impression itself, and stores the queue.</summary>
    public void QueueImpression(Dictionary<string, string> record, string adMediation)
    {
        JsonObject entry = [.. record.Select(field => KeyValuePair.Create(field.Key, (JsonNode?)field.Value))];
        entry["ad_mediation"] = adMediation;
        entry["app_id"] = ZvSDK.GetLocalParameter("appId");
        entry["appsflyer_id"] = Bridges.Get<IAttributionSdk>().DeviceId;
        entry["server_version"] = ServerVersion;
        entry["event_timestamp"] = $"{UnixSeconds()}";
        impressionList.Add(entry);
        StoreQueue();
    }

    public void StartSending()
    {
        if (impressionSending)
            return;
        impressionSending = true;
        StartRoutine(SendingImpressionData());
    }

    private static long UnixSeconds() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    private void RestoreQueue()
    {
        impressionList.Clear();
        try
        {
            if (JsonNode.Parse(App.Settings.GetString(QueueKey, "[]")) is JsonArray stored)
                impressionList.AddRange(stored.OfType<JsonObject>().Select(entry => (JsonObject)entry.DeepClone()));
        }
        catch (JsonException)
        {
            // A damaged queue is only lost revenue figures; the ads go on.
            ConsoleLog.Warning("AdImpressionTracker :: the stored impressions could not be read");
        }
    }

    private void StoreQueue() => App.Settings.SetString(QueueKey, new JsonArray([.. impressionList.Select(entry => entry.DeepClone())]).ToJsonString());

    private IEnumerator<Wait> SendingImpressionData()
    {
        while (impressionList.Count > 0)
        {
            JsonObject entry = impressionList[0];
            entry["request_timestamp"] = $"{UnixSeconds()}";
            string path = $"{entry["ad_mediation"]}" == "MoPub" ? "send-data/" + ServerVersion : "send-data/ironsource/" + ServerVersion;
            string body = entry.ToJsonString();
            var request = new WebRequest(ServerAddress + path, new JsonPayload { Payload = body, BinaryData = Encoding.UTF8.GetBytes(body) });
            request.Send();
            while (!request.HasResponse)
                yield return Wait.Frame;

            if (request.Response is not { success: true, code: 200 })
            {
                // The wait grows with the cube of the failures, so a server that is down is asked rarely.
                yield return Wait.Seconds(MathF.Pow(failCount + 1, 3));
                failCount++;
                continue;
            }

            failCount = 0;
            ReadReply(request.Response.Text);
            impressionList.RemoveAt(0);
            StoreQueue();
        }

        impressionSending = false;
    }

    private static void ReadReply(string? text)
    {
        JsonNode? reply = null;
        try
        {
            reply = JsonNode.Parse(text ?? "");
        }
        catch (JsonException)
        {
        }

        if ($"{reply?["status"]}" == "ok")
            Log.Info("AdImpressionTracker :: SendingImpressionData :: OK");
        else
            Log.Error("AdImpressionTracker :: SendingImpressionData :: Server Error :: " + reply?["message"]);
    }
}
