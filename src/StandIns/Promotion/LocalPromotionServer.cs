using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hangtime.Content;
using Hangtime.Game;
using Ostrel.CrossPromo.Vantor;

namespace Hangtime.StandIns;

/// <summary>
/// Our stand-in for a real promotion server: HTTP on loopback, in this process, offering our other editions as house
/// ads. It answers the queue and event calls, the host pages, the pictures, and the impression and click addresses.
/// </summary>
public sealed class LocalPromotionServer : IPromotionServer, IDisposable
{
    private const string StoreDetails = "https://" + Ostrel.CrossPromo.PromotionAddresses.StoreWebHost + "/apps/details";

    private static readonly string[] Units = ["banner", "video", "interstitial", "rewarded"];

    /// <summary>
    /// The clips' sizes: the square's texture, and half the screen each way for the full-screen card, which is about the
    /// card's own size and four times quicker to make.
    /// </summary>
    private static readonly Dictionary<string, (int Width, int Height)> ClipSizes = new()
    {
        ["square"] = (512, 512),
        ["full"] = (540, 960),
    };

    private readonly LoopbackHttp http;
    private readonly IReadOnlyList<PromotedEdition> editions;
    private readonly ConcurrentDictionary<string, byte[]> pictures = new();
    private readonly ConcurrentQueue<HttpStatusCode> forcedQueueAnswers = new();

    private LocalPromotionServer(IReadOnlyList<PromotedEdition> editions)
    {
        this.editions = editions;
        http = new LoopbackHttp(Route);
        Origin = http.Origin;
    }

    private int disposed;
    private int filesInFlight;
    private int mostFilesAtOnce;

    public Uri? Origin { get; private set; }

    /// <summary>How long each picture or page takes to come, for tests that watch the game fetch several at once.</summary>
    public TimeSpan FileDelay { get; set; }

    /// <summary>The most pictures and pages it was sending at one time.</summary>
    public int MostFilesAtOnce => mostFilesAtOnce;

    /// <summary>Every call it has answered, in order: method, path and body.</summary>
    public ConcurrentQueue<(string Method, string Path, string Body)> Calls { get; } = new();

    /// <summary>A rule for tests: while it gives an answer, the queue call gets that instead of the queues.</summary>
    public Func<HttpCall, HttpAnswer?>? QueueOverride { get; set; }

    /// <summary>Starts on a free port of loopback and returns once it listens.</summary>
    public static LocalPromotionServer Start(IEnumerable<EditionDefinition> editions) => new([.. editions.Select(PromotedEdition.Of)]);

    /// <summary>Answers the next queue calls with these statuses, one each, before it gives queues again.</summary>
    public void AnswerQueueWith(params HttpStatusCode[] statuses)
    {
        foreach (HttpStatusCode status in statuses)
            forcedQueueAnswers.Enqueue(status);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        http.Dispose();
    }

    /// <summary>Which call an address is, and whether it was asked for with the right method.</summary>
    private Task<HttpAnswer> Route(HttpCall call)
    {
        string[] parts = call.Path.TrimStart('/').Split('/');
        (string Method, Func<Task<HttpAnswer>>? Answer) route = parts switch
        {
            ["api", "queue"] => ("POST", () => Queue(call)),
            ["api", "event"] => ("POST", () => Event(call)),
            ["banner", "container.html"] => ("GET", () => File(call, () => Page("banner"))),
            ["ads", _, var page] when page.EndsWith(".html", StringComparison.Ordinal) => ("GET", () => File(call, () => Page(page[..^5]))),
            ["media", var key, var name] when name.EndsWith(".png", StringComparison.Ordinal) => ("GET", () => File(call, () => Picture(key, name[..^4]))),
            ["media", var key, var name] when name.EndsWith(".mp4", StringComparison.Ordinal) => ("GET", () => File(call, () => Clip(key, name[..^4]))),
            ["impression", _, _] => ("GET", () => Impression(call)),
            ["click", var key, _] => ("GET", () => Task.FromResult(Click(call, key))),
            _ => ("", null),
        };
        (string method, Func<Task<HttpAnswer>>? answer) = route;
        if (answer is null)
            return Task.FromResult(HttpAnswer.NotFound());
        return call.Method == method || (method == "GET" && call.Method == "HEAD") ? answer() : Task.FromResult(HttpAnswer.Code(405));
    }

    private Task<HttpAnswer> Impression(HttpCall call)
    {
        Calls.Enqueue(("GET", call.Path, ""));
        return Task.FromResult(HttpAnswer.Ok());
    }

    private Task<HttpAnswer> Queue(HttpCall call) => Task.FromResult(QueueAnswer(call));

    private HttpAnswer QueueAnswer(HttpCall call)
    {
        string body = Note(call);
        if (QueueOverride?.Invoke(call) is { } overridden)
            return overridden;
        if (forcedQueueAnswers.TryDequeue(out HttpStatusCode forced))
            return HttpAnswer.Code((int)forced);
        if (Parse(body) is not JsonObject request || request["app_id"]?.GetValueKind() != JsonValueKind.String)
            return HttpAnswer.Json(new { error = "app_id is missing" }, 400);
        string appId = request["app_id"]!.GetValue<string>();
        if (appId != App.Identifier)
            return HttpAnswer.NoContent();
        HashSet<string> asked = [.. (request["ad_units"] as JsonArray ?? []).Select(unit => unit?.ToString() ?? "")];
        string running = MultiProjectTypeConfig.MultiProjectType.ToString().ToLowerInvariant();
        PromotedEdition[] offered = [.. editions.Where(edition => edition.Key != running)];
        var units = new JsonObject();
        foreach (string unit in Units.Where(asked.Contains))
            units[unit] = new JsonArray([.. offered.Select(edition => Element(edition, unit))]);
        return HttpAnswer.Text(new JsonObject { ["app"] = appId, ["ad_units"] = units }.ToJsonString(), "application/json; charset=utf-8");
    }

    private JsonNode Element(PromotedEdition edition, string unit)
    {
        string at = Origin!.AbsoluteUri.TrimEnd('/');
        string media = $"{at}/media/{edition.Key}/";

        // Clips where there is a film of the edition or one can be made here, else their posters.
        string clip = Films.Has(edition) || ClipMaker.IsAvailable ? ".mp4" : ".png";
        var element = new JsonObject
        {
            ["app_id"] = edition.AppId,
            ["app_store_product_page_id"] = edition.Key,
            ["alternative_click_url"] = "",
            ["app_name"] = edition.Name,
            ["click_url"] = $"{at}/click/{edition.Key}/{unit}",

            // The squares carry no impression address, so their displays are reported as server events instead.
            ["impression_url"] = unit == "video" ? "" : $"{at}/impression/{edition.Key}/{unit}",
            ["app_type"] = "game",
        };
        element["assets"] = unit switch
        {
            "banner" => new JsonObject { ["standard"] = media + "banner.png", ["ipad"] = media + "banner-wide.png" },
            "video" => new JsonObject { ["video"] = media + "square" + clip },
            _ => new JsonObject { ["html"] = $"{at}/ads/{edition.Key}/{unit}.html", ["video"] = media + "full" + clip },
        };
        return element;
    }

    private Task<HttpAnswer> Event(HttpCall call)
    {
        string body = Note(call);
        return Task.FromResult(Parse(body) is JsonObject { } payload && payload["event_type"]?.ToString() == "display"
            ? HttpAnswer.Ok()
            : HttpAnswer.Json(new { error = "not a display event" }, 400));
    }

    private async Task<HttpAnswer> File(HttpCall call, Func<HttpAnswer> answer)
    {
        Calls.Enqueue(("GET", call.Path, ""));
        int now = Interlocked.Increment(ref filesInFlight);
        int most;
        while (now > (most = mostFilesAtOnce) && Interlocked.CompareExchange(ref mostFilesAtOnce, now, most) != most)
        {
        }

        try
        {
            if (FileDelay > TimeSpan.Zero)
                await Task.Delay(FileDelay);
            return answer();
        }
        finally
        {
            Interlocked.Decrement(ref filesInFlight);
        }
    }

    private HttpAnswer Picture(string key, string name)
    {
        if (editions.FirstOrDefault(edition => edition.Key == key) is not { } edition)
            return HttpAnswer.NotFound();
        (int width, int height)? size = name switch
        {
            "banner" => (640, 100),
            "banner-wide" => (1456, 180),
            "square" => (512, 512),
            "full" => (1080, 1920),
            _ => null,
        };
        if (size is not var (w, h))
            return HttpAnswer.NotFound();
        byte[] png = pictures.GetOrAdd(key + "/" + name, _ => PosterPainter.Paint(edition, w, h));
        return HttpAnswer.Bytes(png, "image/png");
    }

    private HttpAnswer Clip(string key, string name)
    {
        if (editions.FirstOrDefault(edition => edition.Key == key) is not { } edition)
            return HttpAnswer.NotFound();
        return ClipSizes.TryGetValue(name, out var size) && (Films.Clip(edition, name) ?? ClipMaker.Clip(edition, size.Width, size.Height)) is { } mp4
            ? HttpAnswer.Bytes(mp4, "video/mp4")
            : HttpAnswer.NotFound();
    }

    private HttpAnswer Click(HttpCall call, string key)
    {
        Calls.Enqueue(("GET", call.Path, ""));
        return editions.FirstOrDefault(edition => edition.Key == key) is { } edition
            ? HttpAnswer.Redirect($"{StoreDetails}?id={edition.AppId}&referrer=house_ad")
            : HttpAnswer.NotFound();
    }

    /// <summary>The host page. The game fetches it, because a page must be on the device before its ad is offered, but never renders or runs it.</summary>
    private static HttpAnswer Page(string unit)
    {
        return HttpAnswer.Text($"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>{unit}</title></head>" +
        "<body><img src=\"$asset_path_0$\" alt=\"\"></body></html>", "text/html; charset=utf-8");
    }

    private string Note(HttpCall call)
    {
        Calls.Enqueue((call.Method, call.Path, call.Body));
        return call.Body;
    }

    private static JsonNode? Parse(string body)
    {
        try
        {
            return JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
