using Ostrel.Assets;
using Ostrel.Utility;

namespace Ostrel.CrossPromo;

/// <summary>
/// Prefetches the files of house ads through the assets cache: one request per address however many ads want it, served
/// by priority with a limit on simultaneous transfers. A file that failed is not fetched again while the service runs.
/// </summary>
public sealed class AssetsDownloadManager
{
    /// <summary>No house-ad file comes near this; anything larger is dropped rather than kept on the device.</summary>
    public const long MaximumFileBytes = 16 * 1024 * 1024;

    private const uint ResourceVersion = 1;

    // Re-entrant: a file already in the cache completes inside the call that asks for it.
    private readonly Lock requestLock = new();
    private readonly Dictionary<string, AssetRequest> requests = new(StringComparer.Ordinal);
    private readonly StablePriorityQueue<AssetRequest> queue = new();
    private int activeDownloads;

    public int MaximumActiveDownloads { get; set; } = 3;

    /// <summary>Only addresses on this origin are fetched; the rest fail at once. Set by whoever knows the server.</summary>
    public Func<string, bool> IsFetchable { get; set; } = _ => false;

    public bool IsQueued(string assetUrl)
    {
        lock (requestLock)
            return requests.TryGetValue(assetUrl, out AssetRequest? request) && queue.Contains(request);
    }

    /// <summary>Whether the file at this address was tried and could not be had.</summary>
    public bool HasFailed(string assetUrl)
    {
        lock (requestLock)
            return requests.TryGetValue(assetUrl, out AssetRequest? request) && request.HasFailed;
    }

    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        lock (requestLock)
        {
            if (requests.TryGetValue(remoteUrl, out AssetRequest? request))
            {
                request.elements.Add(element);
                if (request.localUrl.Length > 0)
                    Fill(element, isContent, request.localUrl);
                else if (!request.isBeingDownloaded && queue.Contains(request))
                    queue.UpdatePriority(request, Math.Min(queue.GetPriority(request) * 0.5f, priority * 0.5f));
            }
            else
            {
                request = new AssetRequest { remoteUrl = remoteUrl, isContent = isContent, elements = [element] };
                requests.Add(remoteUrl, request);
                queue.Enqueue(request, priority);
            }

            ProcessNextQueueElement();
        }
    }

    public void ProcessNextQueueElement()
    {
        lock (requestLock)
        {
            if (activeDownloads >= MaximumActiveDownloads || queue.Count == 0)
                return;
            activeDownloads++;
            AssetRequest request = queue.Dequeue();
            request.isBeingDownloaded = true;
            if (!IsFetchable(request.remoteUrl))
            {
                Log.Warning($"[CP] Refused to fetch {request.remoteUrl}: it is not on the promotion server");

                // Reported in a later frame, like a real failure, so that no queue is walked again from inside its own walk.
                string refused = request.remoteUrl;
                Task.Run(() => ThreadUtility.ExecuteOnMainThread(() => OnFailed(refused)));
                return;
            }

            if (Core.GetService<IAssetsService>() is not { } assets)
                return;
            assets.DownloadTemporaryResource(request.remoteUrl, ResourceVersion, null,
                download => OnSucceeded(assets, download), download => OnFailed(download?.FileUrl ?? request.remoteUrl));
        }
    }

    /// <summary>Waiting requests stay known but unqueued; running ones finish and still fill their records.</summary>
    public void StopAllDownloads()
    {
        lock (requestLock)
            queue.Clear();
    }

    private static void Fill(AdData element, bool isContent, string path)
    {
        if (isContent)
            element.localContentAssetUrl = path;
        else
            element.localHostAssetUrl = path;
    }

    private void OnSucceeded(IAssetsService assets, IAssetFileDownloadRequest download)
    {
        Log.Info($"[CP] Received asset {download.FileUrl} {download.DestinationPath}");
        if (new FileInfo(download.DestinationPath) is { Exists: true, Length: > MaximumFileBytes })
        {
            Log.Warning($"[CP] Dropped asset {download.FileUrl}: larger than {MaximumFileBytes} bytes");
            assets.DeleteTemporaryResource(download.FileUrl);
            OnFailed(download.FileUrl);
            return;
        }

        lock (requestLock)
        {
            if (requests.TryGetValue(download.FileUrl, out AssetRequest? request))
            {
                request.localUrl = download.DestinationPath;
                request.hasEnded = true;
                foreach (AdData element in request.elements)
                    Fill(element, request.isContent, request.localUrl);
            }
            else
            {
                Log.Warning($"[CP] Could not find matching request for url {download.FileUrl}");
            }

            activeDownloads--;
            ProcessNextQueueElement();
        }
    }

    /// <summary>
    /// The ads that wanted the file are passed over from now on, and their queues look at once for the next ad to fetch,
    /// which would otherwise wait for an impression that a queue without a ready ad never has.
    /// </summary>
    private void OnFailed(string fileUrl)
    {
        AdQueue[] owners;
        lock (requestLock)
        {
            activeDownloads--;
            owners = requests.TryGetValue(fileUrl, out AssetRequest? request)
                ? [.. request.elements.Select(element => element.owner).OfType<AdQueue>().Distinct()]
                : [];
            request?.hasEnded = true;
            Log.Error($"[CP] Could not download asset {fileUrl}");
            ProcessNextQueueElement();
        }

        foreach (AdQueue owner in owners)
            owner.QueueNextAdForDownload();
    }
}
