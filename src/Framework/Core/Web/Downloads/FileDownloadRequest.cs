/*
 * Holds the settings, progress and outcome of one download and announces them by events.
 * StartDownload either fails at once because the file exists or hands the request to
 * FileDownloadProcessor, which calls ReportProgress as data arrives and finally SucceedRequest or
 * FailRequest. Both endings pass through Finish, and Dispatch chooses the thread for each event.
 * Attach handlers and set options before starting, since the work runs on another thread.
 */
using Ostrel.Utility;

namespace Ostrel.Web;

/// <summary>Downloads one URL to one file. The file appears whole or not at all.</summary>
/// <param name="fileUrl">What to fetch.</param>
/// <param name="destinationPath">A full path.</param>
/// <param name="timeout">Milliseconds without progress after which the download fails.</param>
public class FileDownloadRequest(string fileUrl, string destinationPath, int timeout = CoreWebClient.DefaultTimeoutMs)
{
    /// <summary>
    /// Serves the object for life: once cancelled, a later StartDownload that reaches the processor
    /// ends as cancelled too.
    /// </summary>
    private readonly CancellationTokenSource cancel = new();

    public FileDownloadRequest(string fileUrl, string destinationPath, TargetDirectory targetDirectory,
        int timeout = CoreWebClient.DefaultTimeoutMs)
        : this(fileUrl, FileUtility.GetGlobalPathToFile(destinationPath, targetDirectory), timeout) { }

    /// <summary>Names the file after the URL's last segment.</summary>
    public FileDownloadRequest(string fileUrl, TargetDirectory targetDirectory, int timeout = CoreWebClient.DefaultTimeoutMs)
        : this(fileUrl, SafeNames.FromUrl(fileUrl), targetDirectory, timeout) { }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    /// <summary>Follows either outcome.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string FileUrl => fileUrl;

    public string DestinationPath => destinationPath;

    public CoreWebClient Request { get; } = new() { Timeout = timeout };

    public bool OverwriteIfExists { get; set; }

    /// <summary>Otherwise the events run on a worker thread.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    /// <summary>In 0..1.</summary>
    public float DownloadProgress { get; private set; }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>A <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    public void StartDownload()
    {
        // Spares a pointless transfer. The processor's final move applies OverwriteIfExists again,
        // in case the file appears meanwhile.
        if (!OverwriteIfExists && File.Exists(destinationPath))
        {
            FailRequest($"Destination target file ({destinationPath}) exists. Set OverwriteIfExists to true, if you want to enable " +
                "file overwrites.", FileDownloaderStatusCode.FileAlreadyExist);
            return;
        }

        FileDownloadProcessor.CreateRequest(this, cancel.Token);
    }

    /// <summary>
    /// Only signals the transfer; the cancellation is reported later through Failed, with
    /// WebRequestCanceled.
    /// </summary>
    public void CancelDownload() => cancel.Cancel();

    internal void ReportProgress(int percent)
    {
        // The local copy lets a handler queued for the main thread receive the value of its own
        // report, 0.37 for 37 percent, even if DownloadProgress has since moved on.
        float progress = DownloadProgress = percent / 100f;
        Dispatch(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } handler)
            Dispatch(() => handler(progress));
    }

    internal void SucceedRequest() => Finish(FileDownloaderStatusCode.Success, Succeded);

    internal void FailRequest(string? message, int statusCode)
    {
        Error = message;
        // A failure that arrives with the Success code is stored as UnknownError, so StatusCode
        // can't contradict the outcome.
        Finish(statusCode == FileDownloaderStatusCode.Success ? FileDownloaderStatusCode.UnknownError : statusCode, Failed);
    }

    private void Finish(int statusCode, Action? outcome)
    {
        (StatusCode, Completed) = (statusCode, true);
        // The state is set before this, so handlers can read it, and the outcome is dispatched
        // ahead of Executed.
        Dispatch(outcome);
        Dispatch(Executed);
    }

    private void Dispatch(Action? handler)
    {
        if (DispatchEventsInMainThread)
            ThreadUtility.ExecuteOnMainThread(handler);
        else
            handler?.Invoke();
    }
}
