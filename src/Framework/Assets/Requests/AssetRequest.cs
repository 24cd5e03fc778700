/*
 * Keeps the state and outcome that bundle and texture requests share, and leaves it to subclasses
 * to announce them through two hooks. Finish, Fail and CancelDownload all lead to End, which
 * resets State, reports full progress, sets IsDone and calls OnFinished. Once IsDone is set,
 * Finish, Fail and the Progress setter have no effect.
 */
namespace Ostrel.Assets;

/// <summary>A request finishes exactly once; what a cancelled download still reports afterwards is ignored.</summary>
public class AssetRequest : IAssetRequest
{
    public IAssetFileDownloadRequest? FileDownloadRequest { get; set; }

    public AssetRequestState State { get; set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; set; }

    public int StatusCode { get; set; }

    public float Progress
    {
        get;
        set
        {
            if (IsDone)
                return;
            field = value;
            OnProgressUpdated();
        }
    }

    public void Finish(bool success)
    {
        if (IsDone)
            return;
        // An empty Error replaces the status code too: Fail(500, null) ends with code 1,
        // UnknownError.
        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            (StatusCode, Error) = (AssetsRequestStatusCode.UnknownError, "Unknown texture request error.");
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        End(success);
    }

    public void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        StatusCode = AssetsRequestStatusCode.ClientClosedRequest;
        Error = AssetsRequestStatusCode.GetMessage(StatusCode);
        End(success: false);
    }

    /// <summary>
    /// The check keeps a late failure from overwriting the outcome, such as the 499 that a cancel
    /// has stored.
    /// </summary>
    internal void Fail(int statusCode, string? error)
    {
        if (!IsDone)
            (StatusCode, Error) = (statusCode, error);
        Finish(false);
    }

    protected virtual void OnProgressUpdated() { }

    protected virtual void OnFinished() { }

    private void End(bool success)
    {
        (IsSuccessful, State) = (success, AssetRequestState.Idle);
        // Must precede IsDone, because the setter ignores values after that. Progress handlers
        // therefore see 1 while IsDone is still false, and OnFinished comes last.
        Progress = 1;
        IsDone = true;
        OnFinished();
    }
}
