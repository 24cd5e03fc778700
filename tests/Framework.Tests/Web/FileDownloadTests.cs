/*
 * Downloads files from a loopback server and checks the reported status together with what is left
 * in a temporary folder. Most requests go through the Download helper, which starts one, blocks
 * until its Executed event and asserts that exactly one of success or failure was raised. The
 * cancelling test drives its request by hand, because it has to act while the download is still
 * under way.
 */
namespace Ostrel.Web.Tests;

public class FileDownloadTests
{
    /// <summary>
    /// Bounds the wait for Executed, so that a request that never ends fails the test instead of
    /// hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void AFileAppearsWholeOrNotAtAll() => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        // The cast keeps the low byte, so the values run 0 to 255 and start again; a block lost or
        // moved by other than a multiple of 256 bytes shows up in the comparison.
        byte[] picture = [.. Enumerable.Range(0, 200_000).Select(i => (byte)i)];
        server.Answer("/whole.png", 200, picture);
        server.CutShort("/cut.png", announcedBytes: 200_000, sentBytes: 70_000);
        server.Drop("/dropped.png");
        server.Answer("/broken.png", 500, "down");
        server.Answer("/gone.png", 404, "");
        server.Redirect("/moved.png", server.Url("/whole.png"));

        FileDownloadRequest whole = Download(server.Url("/whole.png"), folder["whole.png"]);
        Assert.Equal((true, FileDownloaderStatusCode.Success, 1f), (whole.Completed, whole.StatusCode, whole.DownloadProgress));
        Assert.Equal(picture, File.ReadAllBytes(folder["whole.png"]));
        // The redirect is followed, and the file takes the name the caller asked for, not that of
        // the target.
        Assert.Equal(FileDownloaderStatusCode.Success, Download(server.Url("/moved.png"), folder["moved.png"]).StatusCode);

        // The answer was a good one until it broke off; no status says more than that.
        Assert.Equal(FileDownloaderStatusCode.UnknownError, Download(server.Url("/cut.png"), folder["cut.png"]).StatusCode);
        // A connection closed without an answer and a 404 share one status, while a 500 has its
        // own.
        Assert.Equal(FileDownloaderStatusCode.BadWebRequest, Download(server.Url("/dropped.png"), folder["dropped.png"]).StatusCode);
        Assert.Equal(FileDownloaderStatusCode.ServerError, Download(server.Url("/broken.png"), folder["broken.png"]).StatusCode);
        Assert.Equal(FileDownloaderStatusCode.BadWebRequest, Download(server.Url("/gone.png"), folder["gone.png"]).StatusCode);

        // Neither a failure nor a success leaves a half-written file behind.
        Assert.Equal(["moved.png", "whole.png"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Empty(log.Take(LogLevel.Error));
    });

    [Fact]
    public void AStallTimesOutAndACancelIsReportedAsOne() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        server.Stall("/silent");

        Assert.Equal(FileDownloaderStatusCode.Timeout, Download(server.Url("/silent"), folder["late"], timeout: 200).StatusCode);

        var cancelled = new FileDownloadRequest(server.Url("/silent"), folder["cancelled"]);
        using var done = new ManualResetEventSlim();
        // Subscribed before the start, since a request that ended sooner would leave the wait
        // below without its signal.
        cancelled.Executed += done.Set;
        cancelled.StartDownload();
        // The server records two entries for each request, head and body. The timed-out download
        // gave the first two, so a count of four means that the second request has arrived and the
        // cancel hits it in flight.
        while (server.Requests.Count < 4)
            Thread.Sleep(10);
        cancelled.CancelDownload();
        Assert.True(done.Wait(Patience));
        Assert.Equal(FileDownloaderStatusCode.WebRequestCanceled, cancelled.StatusCode);
        Assert.Empty(Directory.GetFiles(folder.Path));
    });

    [Fact]
    public void AFileThatCannotBeSavedFailsTheDownload() => Fresh.Run(() =>
    {
        using var log = new LogWatch();
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        server.Answer("/a.png", 200, "picture");
        // With a plain file named "taken", the path "taken/a.png" has no directory to be written
        // into, although the download itself is answered with 200.
        File.WriteAllText(folder["taken"], "a file where a folder should be");
        File.WriteAllText(folder["old.png"], "older");

        Assert.Equal(FileDownloaderStatusCode.FileSaveFailed, Download(server.Url("/a.png"), folder["taken/a.png"]).StatusCode);
        FileDownloadRequest refused = Download(server.Url("/a.png"), folder["old.png"], overwrite: false);
        Assert.Equal(FileDownloaderStatusCode.FileAlreadyExist, refused.StatusCode);
        // The refusal must also leave the existing content as it was.
        Assert.Equal("older", File.ReadAllText(folder["old.png"]));
        log.Take(LogLevel.Error);
    });

    private static FileDownloadRequest Download(string url, string path, int timeout = CoreWebClient.DefaultTimeoutMs, bool overwrite = true)
    {
        var request = new FileDownloadRequest(url, path, timeout) { OverwriteIfExists = overwrite };
        using var done = new ManualResetEventSlim();
        // The events may come from other threads, hence the interlocked count. It is read as soon
        // as Executed arrives, so Executed has to be raised after Succeded or Failed; the other
        // way round the count could still be 0.
        int outcomes = 0;
        request.Succeded += () => Interlocked.Increment(ref outcomes);
        request.Failed += () => Interlocked.Increment(ref outcomes);
        request.Executed += done.Set;
        request.StartDownload();
        Assert.True(done.Wait(Patience));
        Assert.Equal(1, outcomes);
        return request;
    }
}
