/*
 * Exercises the asset cache end to end: files are downloaded from a loopback server, kept on disk
 * under AssetBundles or Temp, and must be found again, refreshed or cleared. Each test builds its
 * own AssetsWorld inside Fresh.Run, drives the service through it and then inspects the files in
 * the data folder, the requests the server saw or the callbacks that ran. Restart() throws away
 * what the services hold in memory, so whatever holds after it was read from disk. The two helpers
 * at the end turn callback downloads into blocking calls that pump frames.
 */
using System.IO.Compression;
using Ostrel.Web.Tests;

namespace Ostrel.Assets.Tests;

public class AssetsCacheTests
{
    /// <summary>
    /// Names that would climb out of a folder, are rooted, carry a NUL or a drive letter, or
    /// consist of dots and spaces. None starts with "silent" or "plain", so AssetsWorld serves the
    /// same picture for each, and a failed download can only come from how the name is handled.
    /// </summary>
    private static readonly string[] HostileIdentifiers =
        ["../../escaped", "/etc/escaped", @"..\..\escaped", "a/../../../escaped", "nul\0led", "C:/escaped", "dots...", "   "];

    [Fact]
    public void HostileNamesAreWrittenMovedAndDeletedOnlyInsideTheCache() => Fresh.Run(() =>
    {
        using var game = new AssetsWorld(HostileIdentifiers);
        // A canary that stands in the data folder but outside both cache folders. Its text is
        // compared at the end, so overwriting it and deleting it both fail the test.
        File.WriteAllText(Path.Combine(game.DataFolder, "escaped"), "keep");
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "AssetBundles"));
        // The extension in this side file aims at the canary: AssetBundles/keep followed by
        // /../../escaped resolves to escaped in the data folder. It is written after the first
        // start, so the later restart is the first start that meets it.
        File.WriteAllText(Path.Combine(game.DataFolder, "AssetBundles", "keep.meta"), """{"fileVersion": 1, "fileExtension": "/../../escaped"}""");
        // The URLs below have no registered answer, so the fallback gives each of them a valid
        // picture and lets the download get as far as storing a file.
        game.Server.Fallback = LoopbackServer.Writing(200, AssetsWorld.Picture, "Content-Type: image/png");
        string server = game.Server.Url("");
        string[] hostileUrls =
        [
            server + "/a/..%2F..%2F..%2Fescaped.png", server + "/a/%2e%2e", server + "/a/x?name=../../escaped",
            server + "/a/" + new string('n', 300) + ".png", server + "/a/%00escaped", server + "/a/..\\..\\escaped",
        ];

        foreach (string identifier in HostileIdentifiers)
            Assert.True(Download(game, identifier).IsSuccessful, identifier);
        // A null request gives a null condition, which Assert.True also rejects; the URL is the
        // message that tells which case failed.
        foreach (string url in hostileUrls)
            Assert.True(DownloadTemporary(game, url)?.IsSuccessful, url);
        // Files() gives paths relative to the data folder with forward slashes, so anchoring at
        // the start is enough to prove the folder. Only the canary and the two settings files may
        // lie elsewhere.
        Assert.All(game.Files().Where(path => path is not ("escaped" or "settings.json" or "settings.lock")), path =>
            Assert.Matches(@"\A(AssetBundles|Temp)/", path));

        // Deleting takes the same hostile names as storing, so it has to reach the same files
        // inside the cache and leave the canary alone.
        foreach (string identifier in HostileIdentifiers)
            game.Service.DeleteCachedResource(identifier);
        foreach (string url in hostileUrls)
            game.Service.DeleteTemporaryResource(url);
        // The checks come after the restart so that they cover the deletions and also what a new
        // start does on meeting keep.meta.
        game.Restart();
        Assert.Equal("keep", File.ReadAllText(Path.Combine(game.DataFolder, "escaped")));
        Assert.DoesNotContain(game.Files(), path => path.StartsWith("Temp/", StringComparison.Ordinal));
    });

    [Fact]
    public void AFileStoredWithAnExtensionIsFoundAgainAfterARestart() => Fresh.Run(() =>
    {
        // Three naming cases: "hero" is sent with a content type and gains .png, "plain" is sent
        // without one and gains nothing, and "the.meta.hero" has the side file suffix in the
        // middle of its own name.
        using var game = new AssetsWorld("hero", "plain", "the.meta.hero");
        Assert.True(Download(game, "hero").IsSuccessful);
        Assert.True(Download(game, "plain").IsSuccessful);
        Assert.True(Download(game, "the.meta.hero").IsSuccessful);
        // Each resource leaves a data file and a side file. The side file is named after the
        // identifier alone: hero.meta, not hero.png.meta. Files() sorts its result, so the order
        // here matters too.
        Assert.Equal(
            ["AssetBundles/hero.meta", "AssetBundles/hero.png", "AssetBundles/plain", "AssetBundles/plain.meta", "AssetBundles/the.meta.hero.meta",
                "AssetBundles/the.meta.hero.png"],
            game.Files().Where(path => path.StartsWith("AssetBundles/", StringComparison.Ordinal)));
        // Taken before the restart and compared at the end: an equal count proves that the checks
        // and the texture load were served from disk.
        int asked = game.Server.Requests.Count;

        game.Restart();
        Assert.Equal(6, game.Files().Count(path => path.StartsWith("AssetBundles/", StringComparison.Ordinal)));
        Assert.True(game.Service.IsResourceUpToDate("hero"));
        Assert.True(game.Service.IsResourceUpToDate("the.meta.hero"));
        Assert.EndsWith("hero.png", game.Service.GetCachedResourcePath("hero"), StringComparison.Ordinal);
        ITextureRequest texture = game.Service.LoadTexture("hero");
        game.Until(() => texture.IsDone);
        Assert.True(texture.IsSuccessful);
        Assert.Equal(asked, game.Server.Requests.Count);
    });

    [Fact]
    public void ATemporaryFileIsFetchedOnceAndRefreshedUnderOneExtension() => Fresh.Run(() =>
    {
        // No identifiers are needed, because a temporary file is addressed by its URL and not by a
        // configured resource.
        using var game = new AssetsWorld();
        string url = game.Server.Url("/files/picture");
        Assert.True(DownloadTemporary(game, url, version: 1)?.IsSuccessful);
        int asked = game.Server.Requests.Count;

        game.Restart();
        // Same URL and same version after a restart: the download still reports success, but the
        // request count must not move.
        Assert.True(DownloadTemporary(game, url, version: 1)?.IsSuccessful);
        Assert.Equal(asked, game.Server.Requests.Count);

        // A higher version makes the stored copy stale, so this call has to go back to the server.
        IAssetFileDownloadRequest? refreshed = DownloadTemporary(game, url, version: 2);
        Assert.True(refreshed?.IsSuccessful);
        Assert.True(game.Server.Requests.Count > asked);
        Assert.EndsWith(".png", refreshed!.DownloadedFileLocation, StringComparison.Ordinal);
        // Still two files after the refresh, so version 2 took the place of version 1. The next
        // line catches an extension being added to a name that already has it.
        Assert.Equal(2, game.Files().Count(path => path.StartsWith("Temp/", StringComparison.Ordinal)));
        Assert.DoesNotContain(game.Files(), path => path.EndsWith(".png.png", StringComparison.Ordinal));
        Assert.True(game.Service.IsTemporaryResourceUpToDate(url, 2));
    });

    [Fact]
    public void ASecondDownloadOfAVariantIsRefusedAndACancelledOneEndsOnce() => Fresh.Run(() =>
    {
        using var game = new AssetsWorld("silent");
        int failures = 0;
        IAssetFileDownloadRequest? refused = null;
        game.Service.DownloadResource("silent", failed: _ => failures++);
        // The refusal is asserted with no frame in between, so the failed callback must run inside
        // this call. It writes to its own variable and leaves the failure count to the first
        // download.
        game.Service.DownloadResource("silent", failed: request => refused = request);
        Assert.Equal(AssetsRequestStatusCode.AlreadyDownloading, refused?.StatusCode);

        // The server never finishes its answer here. The test expects two requests from each run,
        // so it waits for 2 now and for 2 + 2 = 4 during the texture load, which makes sure that
        // the cancel hits work under way.
        game.Until(() => game.Server.Requests.Count >= 2);
        game.Service.CancelDownload("silent");
        game.Until(() => failures > 0);
        // Extra frames give a wrongly repeated callback time to arrive before the count is
        // checked.
        game.World.Frames(10);
        Assert.Equal(1, failures);
        Assert.False(game.Service.IsDownloadingResource("silent"));

        int finished = 0;
        ITextureRequest texture = game.Service.LoadTexture("silent", ended: _ => finished++);
        game.Until(() => game.Server.Requests.Count >= 4);
        texture.CancelDownload();
        game.Until(() => !game.Service.IsDownloadingResource("silent"));
        game.World.Frames(10);
        Assert.Equal((1, false, AssetsRequestStatusCode.ClientClosedRequest), (finished, texture.IsSuccessful, texture.StatusCode));
        game.World.Log.Take(LogLevel.Error);
    });

    [Fact]
    public void ABundleWhoseLoadIsCutShortByAStopFails() => Fresh.Run(() =>
    {
        using var game = new AssetsWorld("bundle");
        // The bundle is put in the cache by hand as a zip. The server would answer this identifier
        // with a picture, so seeing car.txt among the asset names proves that the file on disk was
        // loaded.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "AssetBundles"));
        using (ZipArchive zip = ZipFile.Open(Path.Combine(game.DataFolder, "AssetBundles", "bundle"), ZipArchiveMode.Create))
            zip.CreateEntry("car.txt");
        File.WriteAllText(Path.Combine(game.DataFolder, "AssetBundles", "bundle.meta"), """{"fileVersion": 1}""");

        IBundleRequest whole = game.Service.LoadBundle("bundle");
        game.Until(() => whole.IsDone);
        Assert.Equal(["car.txt"], whole.Bundle?.AssetNames);
        // Unloaded first, so that the load to be cut short does not start beside an open bundle.
        whole.Bundle!.Unload();

        int finished = 0;
        IBundleRequest cut = game.Service.LoadBundle("bundle", ended: _ => finished++);
        bool stopped = false;
        // No frame runs between the load and the stop, so the request is still pending when the
        // framework goes down. It must then end exactly once, as done but failed and without a
        // bundle.
        Core.ShutDown(clearServiceInstances: true, () => stopped = true);
        game.World.Until(() => stopped);
        game.World.Frames(10);
        Assert.Equal((1, true, false, null), (finished, cut.IsDone, cut.IsSuccessful, cut.Bundle));
        Assert.Contains(game.World.Log.Take(LogLevel.Error), error => error.Contains("The framework stopped", StringComparison.Ordinal));
        // Start() waits for initialization, so this also shows that the framework can start again
        // after the interrupted load.
        game.Start();
    });

    /// <summary>
    /// The cases cover text that is not complete JSON, a root that is no object, a version that is
    /// no number or is negative, and an extension that holds a path, an object or a NUL.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("""{"fileVersion": "new"}""")]
    [InlineData("""{"fileVersion": -1}""")]
    [InlineData("""{"fileVersion": 1, "fileExtension": "/../../../picture"}""")]
    [InlineData("""{"fileVersion": 1, "fileExtension": {"a": 1}}""")]
    [InlineData("""{"fileVersion": 1, "fileExtension": ".png\u0000"}""")]
    public void AMalformedSideFileCountsAsAbsent(string sideFile) => Fresh.Run(() =>
    {
        using var game = new AssetsWorld("hero");
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "AssetBundles"));
        // The data file itself is a good picture, so only the side file can make the resource
        // count as out of date.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "AssetBundles", "hero"), AssetsWorld.Picture);
        File.WriteAllText(Path.Combine(game.DataFolder, "AssetBundles", "hero.meta"), sideFile);
        File.WriteAllText(Path.Combine(game.DataFolder, "picture"), "not ours");

        game.Restart();
        Assert.False(game.Service.IsResourceUpToDate("hero"));
        // A fresh download must replace the bad side file, which the next check confirms.
        Assert.True(Download(game, "hero").IsSuccessful);
        Assert.True(game.Service.IsResourceUpToDate("hero"));
        Assert.Equal("not ours", File.ReadAllText(Path.Combine(game.DataFolder, "picture")));
        game.World.Log.Take(LogLevel.Warning);
    });

    [Fact]
    public void PartsOfDownloadsThatACrashLeftBehindAreClearedAtTheStart() => Fresh.Run(() =>
    {
        // A real resource whose name ends like a leftover part. It is served without a content
        // type and so is stored under exactly this name; a cleanup that went by the suffix alone
        // would delete it.
        using var game = new AssetsWorld("plain.partial");
        Assert.True(Download(game, "plain.partial").IsSuccessful);
        // Leftovers go into both cache folders and into a nested one, so the cleanup has to look
        // below the top level.
        foreach (string folder in new[] { "AssetBundles", "Temp", "AssetBundles/deep/er" })
        {
            Directory.CreateDirectory(Path.Combine(game.DataFolder, folder));
            File.WriteAllText(Path.Combine(game.DataFolder, folder, "x1y2z3.partial"), "half");
        }

        game.Restart();
        Assert.DoesNotContain(game.Files(), path => path.EndsWith("x1y2z3.partial", StringComparison.Ordinal));
        Assert.True(game.Service.IsResourceUpToDate("plain.partial"));
    });

    /// <summary>
    /// Both outcomes end the wait, so the caller must check IsSuccessful. If neither callback
    /// comes, Until throws.
    /// </summary>
    private static IAssetFileDownloadRequest Download(AssetsWorld game, string identifier)
    {
        IAssetFileDownloadRequest? ended = null;
        game.Service.DownloadResource(identifier, succeeded: request => ended = request, failed: request => ended = request);
        game.Until(() => ended is not null);
        return ended!;
    }

    /// <summary>
    /// Completion has its own flag because the callback may pass a null request; waiting for a
    /// non-null one would then run into the timeout.
    /// </summary>
    private static IAssetFileDownloadRequest? DownloadTemporary(AssetsWorld game, string url, uint version = 1)
    {
        (bool done, IAssetFileDownloadRequest? ended) = (false, null);
        game.Service.DownloadTemporaryResource(url, version, null, request => (done, ended) = (true, request), request => (done, ended) = (true, request));
        game.Until(() => done);
        return ended;
    }
}
