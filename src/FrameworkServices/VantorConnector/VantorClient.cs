/*
 * Posts JSON to two fixed paths on the service address. QueryQueueAsync makes up to three attempts
 * and returns the body or null, while SendEventAsync makes one and returns no outcome. Failures
 * while sending are logged and not thrown, so callers learn of them only through a null body or
 * the log. Request bodies pass through MaskIdentifiers before they are logged.
 */
using System.Net;
using Ostrel.Serialization.Json;

namespace Ostrel.CrossPromo.Vantor;

/// <summary>The two requests the promotion server answers: the ad queues and the impression event.</summary>
public sealed class VantorClient(string serviceUrl)
{
    private const int QueueAttempts = 3;
    private const int RetrySeconds = 3;

    private readonly HttpClient client = PromotionAddresses.NewClient();

    /// <summary>The answer's body when the server had queues for us; none on 204, 400, or when every attempt failed.</summary>
    public async Task<string?> QueryQueueAsync(QueuePayload payload)
    {
        // The service address must be an absolute URI, otherwise this throws to the caller, ahead
        // of the try.
        Uri address = VantorAddresses.WithPath(serviceUrl, "api/queue");
        // Used only by the bad-request log; each attempt builds new content from the payload.
        string body = Json.SerializeToString(payload);
        try
        {
            for (int attempt = 1; attempt <= QueueAttempts; attempt++)
            {
                Log.Info(string.Format("Querying {0} on attempt {1} of {2}", address, attempt, QueueAttempts));
                // Zero means that no HTTP answer came, and the warning below prints it for a
                // transport failure.
                HttpStatusCode status = 0;
                try
                {
                    using HttpResponseMessage answer = await client.PostAsync(address, new JsonHttpContent(payload));
                    status = answer.StatusCode;
                    // A retry would post the same payload again, so a rejected request ends the
                    // query.
                    if (status == HttpStatusCode.BadRequest)
                    {
                        string received = await answer.Content.ReadAsStringAsync();
                        Log.Error("[vantor] Bad Request. No retry attempts will be made.\nRequest sent:" +
                            PromotionAddresses.MaskIdentifiers(body) + "\nResponse received:" + received);
                        return null;
                    }

                    // Must precede the success check, which is true for 204 as well and would
                    // return a body instead of null.
                    if (status == HttpStatusCode.NoContent)
                    {
                        Log.Info("[vantor] queue request was successful, but no content is available for this app.");
                        return null;
                    }

                    if (answer.IsSuccessStatusCode)
                        return await answer.Content.ReadAsStringAsync();
                }
                catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
                {
                    status = 0;
                }

                Log.Warning(string.Format("[vantor] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. Waiting {3} seconds to retry.",
                    attempt, QueueAttempts, status, RetrySeconds));
                // The last attempt returns before the delay: three failures cost two waits, 6
                // seconds besides the requests themselves.
                if (attempt == QueueAttempts)
                {
                    Log.Error(string.Format("[vantor] Could not fetch queue data after {0} failed attempts.", QueueAttempts));
                    return null;
                }

                // Wall-clock seconds, whatever pace the game's own clock keeps.
                await Task.Delay(TimeSpan.FromSeconds(RetrySeconds));
            }
        }
        catch (Exception failure)
        {
            // Anything but a transport failure or timeout ends the query at once, without another
            // attempt.
            Log.Error($"[vantor] Exception during communication with server.\n{failure.Message}");
        }

        return null;
    }

    /// <summary>Sent once; whatever the server says, the impression counts as executed.</summary>
    public async Task SendEventAsync(EventPayload payload)
    {
        Uri address = VantorAddresses.WithPath(serviceUrl, "api/event");
        try
        {
            using HttpResponseMessage answer = await client.PostAsync(address, new JsonHttpContent(payload));
            if (answer.IsSuccessStatusCode)
                return;
            string received = await answer.Content.ReadAsStringAsync();
            Log.Error(string.Format("[vantor] Impression event failed server-side.\nHttp code:{0}\nMessage:\n{1}\nPayload: {2}",
                (int)answer.StatusCode, received, PromotionAddresses.MaskIdentifiers(Json.SerializeToString(payload))));
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // Transport failures and timeouts are only warnings; other exceptions are logged as
            // errors below.
            Log.Warning($"[vantor] Failed to send impression event.\nException:{failure.Source}\nMessage:\n{failure.Message}");
        }
        catch (Exception failure)
        {
            Log.Error($"[vantor] Impression event failed client-side.\nException:{failure.GetType().Name}\nMessage:\n{failure.Message}");
        }
    }
}
