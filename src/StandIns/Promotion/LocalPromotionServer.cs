using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hangtime.Content;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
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

    private readonly WebApplication app;
    private readonly IReadOnlyList<PromotedEdition> editions;
    private readonly ConcurrentDictionary<string, byte[]> pictures = new();
    private readonly ConcurrentQueue<HttpStatusCode> forcedQueueAnswers = new();

    private LocalPromotionServer(IReadOnlyList<PromotedEdition> editions)
    {
        this.editions = editions;
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Logging.ClearProviders();
        builder.Services.AddRouting();
        app = builder.Build();
        app.UseRouting();
        app.MapPost("/api/queue", (Func<HttpContext, Task<IResult>>)Queue);
        app.MapPost("/api/event", (Func<HttpContext, Task<IResult>>)Event);
        app.MapGet("/banner/container.html", (Func<HttpContext, Task<IResult>>)(context => File(context, () => Page("banner"))));
        app.MapGet("/ads/{key}/{unit}.html", (HttpContext context, string unit) => File(context, () => Page(unit)));
        app.MapGet("/media/{key}/{name}.png", (HttpContext context, string key, string name) => File(context, () => Picture(key, name)));
        app.MapGet("/media/{key}/{name}.mp4", (HttpContext context, string key, string name) => File(context, () => Clip(key, name)));
        app.MapGet("/impression/{key}/{unit}", (HttpContext context) =>
        {
            Calls.Enqueue(("GET", context.Request.Path, ""));
            return Results.Ok();
        });
        app.MapGet("/click/{key}/{unit}", Click);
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
    public Func<HttpContext, IResult?>? QueueOverride { get; set; }

    /// <summary>Starts on a free port of loopback and returns once it listens.</summary>
    public static LocalPromotionServer Start(IEnumerable<EditionDefinition> editions)
    {
        var server = new LocalPromotionServer([.. editions.Select(PromotedEdition.Of)]);
        Task.Run(() => server.app.StartAsync()).GetAwaiter().GetResult();
        string address = server.app.Services.GetRequiredService<Microsoft.AspNetCore.Hosting.Server.IServer>()
            .Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server.Origin = new Uri(address);
        return server;
    }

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
        Task.Run(() => app.StopAsync()).GetAwaiter().GetResult();
        ((IDisposable)app).Dispose();
    }

    private async Task<IResult> Queue(HttpContext context)
    {
        string body = await Note(context);
        if (QueueOverride?.Invoke(context) is { } overridden)
            return overridden;
        if (forcedQueueAnswers.TryDequeue(out HttpStatusCode forced))
            return Results.StatusCode((int)forced);
        if (Parse(body) is not JsonObject request || request["app_id"]?.GetValueKind() != JsonValueKind.String)
            return Results.BadRequest(new { error = "app_id is missing" });
        string appId = request["app_id"]!.GetValue<string>();
        if (appId != App.Identifier)
            return Results.NoContent();
        HashSet<string> asked = [.. (request["ad_units"] as JsonArray ?? []).Select(unit => unit?.ToString() ?? "")];
        string running = MultiProjectTypeConfig.MultiProjectType.ToString().ToLowerInvariant();
        PromotedEdition[] offered = [.. editions.Where(edition => edition.Key != running)];
        var units = new JsonObject();
        foreach (string unit in Units.Where(asked.Contains))
            units[unit] = new JsonArray([.. offered.Select(edition => Element(edition, unit))]);
        return Results.Json(new JsonObject { ["app"] = appId, ["ad_units"] = units });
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

    private async Task<IResult> Event(HttpContext context)
    {
        string body = await Note(context);
        return Parse(body) is JsonObject { } payload && payload["event_type"]?.ToString() == "display"
            ? Results.Ok()
            : Results.BadRequest(new { error = "not a display event" });
    }

    private async Task<IResult> File(HttpContext context, Func<IResult> answer)
    {
        Calls.Enqueue(("GET", context.Request.Path, ""));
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

    private IResult Picture(string key, string name)
    {
        if (editions.FirstOrDefault(edition => edition.Key == key) is not { } edition)
            return Results.NotFound();
        (int width, int height)? size = name switch
        {
            "banner" => (640, 100),
            "banner-wide" => (1456, 180),
            "square" => (512, 512),
            "full" => (1080, 1920),
            _ => null,
        };
        if (size is not var (w, h))
            return Results.NotFound();
        byte[] png = pictures.GetOrAdd(key + "/" + name, _ => PosterPainter.Paint(edition, w, h));
        return Results.Bytes(png, "image/png");
    }

    private IResult Clip(string key, string name)
    {
        if (editions.FirstOrDefault(edition => edition.Key == key) is not { } edition)
            return Results.NotFound();
        return ClipSizes.TryGetValue(name, out var size) && (Films.Clip(edition, name) ?? ClipMaker.Clip(edition, size.Width, size.Height)) is { } mp4
            ? Results.Bytes(mp4, "video/mp4")
            : Results.NotFound();
    }

    private IResult Click(HttpContext context, string key)
    {
        Calls.Enqueue(("GET", context.Request.Path, ""));
        return editions.FirstOrDefault(edition => edition.Key == key) is { } edition
            ? Results.Redirect($"{StoreDetails}?id={edition.AppId}&referrer=house_ad")
            : Results.NotFound();
    }

    /// <summary>The host page. The game fetches it, because a page must be on the device before its ad is offered, but never renders or runs it.</summary>
    private static IResult Page(string unit)
    {
        return Results.Content($"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>{unit}</title></head>" +
        "<body><img src=\"$asset_path_0$\" alt=\"\"></body></html>", "text/html; charset=utf-8");
    }

    private async Task<string> Note(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        string body = await reader.ReadToEndAsync();
        Calls.Enqueue((context.Request.Method, context.Request.Path, body));
        return body;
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
