/*
 * Builds the setting for the asset tests: a configuration with one resource per identifier, a
 * loopback server that answers for them, and a started Core. The World and Server properties are
 * initialized before the constructor body, which registers resources and answers first and calls
 * Start() last. Tests then reach the service through Service and pump frames with Until while the
 * server works on other threads. Restart() keeps the world, the server and the files on disk but
 * replaces the service instances.
 */
using System.Diagnostics;
using Ostrel.Config;
using Ostrel.Plexor;
using Ostrel.Serialization.Json;
using Ostrel.Utility;
using Ostrel.Web.Tests;
using SkiaSharp;

namespace Ostrel.Assets.Tests;

/// <summary>A started framework whose assets come from a server on loopback. Make it inside <see cref="Fresh.Run(Action)"/>.</summary>
internal sealed class AssetsWorld : IDisposable
{
    /// <summary>Only a guard against a hung test.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public AssetsWorld(params string[] identifiers)
    {
        Application.CacheRuntimeValues();
        ThreadUtility.SetMainThreadId();
        // Identifiers may hold backslashes, quotes or a NUL, so they are escaped before they enter
        // the JSON. PathOf returns one of three plain words, which needs no escaping.
        string resources = string.Join(",", identifiers.Select(identifier =>
            $$$"""{"identifier": {{{Json.Enquote(Json.Escape(identifier))}}}, "defaultVariant": {"serverRelativePath": "{{{PathOf(identifier)}}}", "resourceName": "{{{identifier.Length}}}"}}"""));
        Resources.Register("Localization/nbidi", () => """{"decomMapping": {}, "composeMapping": {}}""");
        Resources.Register(ConfigTools.ConfigResourcePath, () => $$$"""
            {"CoreAssets": {"timeout": 15000, "serverConfig": {"url": "{{{Server.Url("/files")}}}"}, "resources": [{{{resources}}}]}}
            """);
        // The configured base is /files, so the relative path "picture" is requested as
        // /files/picture. These three answers must match the words PathOf returns.
        Server.Answer("/files/picture", 200, Picture, "Content-Type: image/png");
        Server.Answer("/files/plain", 200, Picture);
        Server.Stall("/files/silent");
        Start();
    }

    public static byte[] Picture { get; } = MakePicture();

    public TestWorld World { get; } = new();

    public LoopbackServer Server { get; } = new();

    /// <summary>
    /// Looked up on each use, since a restart clears the instance a test might have kept.
    /// </summary>
    public IAssetsService Service => Core.GetService<IAssetsService>()!;

    public string DataFolder => Application.PersistentDataPath;

    public void Start()
    {
        Core.Initialize();
        World.Until(() => Core.IsInitialized);
    }

    public void Restart()
    {
        bool stopped = false;
        Core.ShutDown(clearServiceInstances: true, () => stopped = true);
        World.Until(() => stopped);
        Start();
    }

    /// <summary>Runs frames, in real time, while the network answers on other threads.</summary>
    public void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The assets never answered.");
            World.Frames();
            // Gives the network threads time between frames; without it the loop would spin.
            Thread.Sleep(1);
        }
    }

    /// <summary>Every file below the data folder, relative to it.</summary>
    public string[] Files() =>
        [.. Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(DataFolder, path).Replace('\\', '/')).Order()];

    public void Dispose()
    {
        // With Core already down there is nothing to wait for, so the flag starts as true. The
        // stop still needs frames, which is why the world is disposed last.
        bool stopped = !Core.IsInitialized;
        Core.ShutDown(clearServiceInstances: true, () => stopped = true);
        World.Until(() => stopped);
        Server.Dispose();
        World.Dispose();
    }

    /// <summary>Resources named "silent…" stall, "plain…" come without a content type, the rest are pictures.</summary>
    private static string PathOf(string identifier) =>
        identifier.StartsWith("silent", StringComparison.Ordinal) ? "silent" : identifier.StartsWith("plain", StringComparison.Ordinal) ? "plain" : "picture";

    /// <summary>
    /// A real 4 by 4 PNG, so that texture loads have something to decode.
    /// </summary>
    private static byte[] MakePicture()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Orange);
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
