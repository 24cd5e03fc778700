/*
 * Carries out a download in the background and tells its request how it ended. DownloadAsync
 * writes to a temporary file and moves it into place once complete; if anything throws, Explain
 * turns the exception into the message and status passed to FailRequest.
 */
using Ostrel.Utility;
using static Ostrel.Web.FileDownloaderStatusCode;

namespace Ostrel.Web;

/// <summary>Runs <see cref="FileDownloadRequest"/>s on the thread pool.</summary>
internal static class FileDownloadProcessor
{
    /// <summary>Ends the name of a file that is still arriving. One found at start-up was left by a crash.</summary>
    public const string PartialExtension = ".partial";

    public static void CreateRequest(FileDownloadRequest request, CancellationToken cancel) => Background.Run(async () =>
    {
        try
        {
            await DownloadAsync(request, cancel);
        }
        catch (Exception exception)
        {
            (string? message, int status) = Explain(exception, request.Request);
            request.FailRequest(message, status);
            return;
        }

        // Stands outside the try so that an exception from a success handler goes to the log in
        // Background and doesn't also report the finished download as failed.
        request.SucceedRequest();
    });

    private static async Task DownloadAsync(FileDownloadRequest request, CancellationToken cancel)
    {
        string folder = Directory.GetParent(request.DestinationPath)!.FullName;
        // The temporary file shares the destination's folder so that the final move is a rename
        // within one volume and not a second copy.
        string partial = Path.Combine(folder, Path.GetRandomFileName() + PartialExtension);
        try
        {
            Directory.CreateDirectory(folder);
            // The braces close the file before the move, which Windows would refuse while it is
            // open.
            await using (FileStream file = File.Create(partial))
                await request.Request.DownloadAsync(new Uri(request.FileUrl), file, request.ReportProgress, cancel);
            File.Move(partial, request.DestinationPath, request.OverwriteIfExists);
        }
        finally
        {
            FileUtility.DeleteFile(partial, TargetDirectory.Global);
        }
    }

    private static (string? Message, int Status) Explain(Exception failure, CoreWebClient client)
    {
        // Tested before the switch, where a full disk would count as an ordinary IOException and
        // end as FileSaveFailed.
        if (FileUtility.IsDiskFull(failure))
        {
            Log.Error("Can't start download, because disk is full");
            return ("There is no space on the disk to download the file", NoSpaceOnDisk);
        }

        return failure switch
        {
            OperationCanceledException => ("Request has been cancelled.", WebRequestCanceled),
            TimeoutException => (GetMessage(FileDownloaderStatusCode.Timeout), FileDownloaderStatusCode.Timeout),
            HttpRequestException => (failure.Message, AnalyzeHttpStatusCode((int)client.StatusCode)),
            IOException => ($"Unhandled IO exception during file download.\n{failure} ", FileSaveFailed),
            _ => ($"Unhandled exception during file download.\n{failure} ", FileSaveFailed),
        };
    }
}
