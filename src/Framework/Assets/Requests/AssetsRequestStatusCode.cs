/*
 * Defines the result codes of asset requests, their messages, and the translation from the file
 * downloader's own codes. AssetFileDownloadRequest translates a failed download here before it
 * reports it, and AssetRequest takes its cancel message from here. Some values look like HTTP
 * statuses but carry their own meaning: 401 is a cancelled web request.
 */
using Ostrel.Web;

namespace Ostrel.Assets;

public static class AssetsRequestStatusCode
{
    /// <summary>
    /// Zero is also the default of an int, so a request that has not ended yet reads as Success;
    /// check IsDone and IsSuccessful first.
    /// </summary>
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int ResourceSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int ResourceLoadFailed = 200;
    public const int BadWebRequest = 400;
    public const int WebRequestCanceled = 401;
    public const int AlreadyDownloading = 402;
    public const int ClientClosedRequest = 499;
    public const int ServerError = 500;

    /// <summary>
    /// Returns null for a code without a case, such as 404, so callers need to allow for a missing
    /// text.
    /// </summary>
    public static string? GetMessage(int statusCode) => statusCode switch
    {
        Success => "Loading the resource has loaded successfully.",
        UnknownError => "Unknown assets request error.",
        ResourceSaveFailed => "Unknown error while saving the resource on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save the resource.",
        ResourceLoadFailed => "Unknown error while loading the resource to memory.",
        BadWebRequest => "Invalid web request. Check settings of the resource variant in the config.",
        WebRequestCanceled => "Web request has been cancelled.",
        AlreadyDownloading => "Already downloading the assets resource by another request.",
        ClientClosedRequest => "Client closed the request.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    /// <summary>
    /// Several causes can share a result: a failed save and an existing file both become 100. A
    /// code without a case becomes UnknownError, so a new downloader code needs its own arm to be
    /// told apart.
    /// </summary>
    public static int AnalyzeFileDownloaderStatusCode(int statusCode) => statusCode switch
    {
        FileDownloaderStatusCode.Success => Success,
        FileDownloaderStatusCode.FileSaveFailed or FileDownloaderStatusCode.FileAlreadyExist => ResourceSaveFailed,
        FileDownloaderStatusCode.NoSpaceOnDisk => NoSpaceOnDisk,
        FileDownloaderStatusCode.BadWebRequest => BadWebRequest,
        FileDownloaderStatusCode.WebRequestCanceled => WebRequestCanceled,
        FileDownloaderStatusCode.ServerError => ServerError,
        _ => UnknownError,
    };
}
