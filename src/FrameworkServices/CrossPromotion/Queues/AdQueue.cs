namespace Ostrel.CrossPromo;

/// <summary>
/// The ads of one placement in server order. Only an ad whose files are on the device and whose app is not installed is
/// offered; ads go round in turn, and one skipped for want of its files is offered as soon as they arrive.
/// </summary>
public sealed class AdQueue
{
    private const int DownloadPriority = 2;

    public string placementId = "";
    public List<AdData> queue = [];
    public int currentAdIndex;
    public List<int> notReadyElements = [];
    public readonly Lock queueLock = new();
    public bool isAnyAdReady;

    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.Info($"[CP] Starting assets prewarm for placement {placementId}");
        int count;
        lock (queueLock)
            count = queue.Count;
        for (int i = 0; i < Math.Min(adsDownloadedInAdvance, count); i++)
            QueueNextAdForDownload();
    }

    public void Advance()
    {
        lock (queueLock)
            currentAdIndex++;
        QueueNextAdForDownload();
    }

    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        if (!isAnyAdReady)
        {
            lock (queueLock)
            {
                for (int i = 0; i < queue.Count && !isAnyAdReady; i++)
                    isAnyAdReady = IsReady(i, requireHostContent, requireAssetContent, addToNotReady: false);
            }

            if (!isAnyAdReady)
                return null;
        }

        lock (queueLock)
        {
            if (currentAdIndex >= queue.Count)
                currentAdIndex = 0;
            foreach (int index in notReadyElements)
            {
                if (!IsReady(index, requireHostContent, requireAssetContent, addToNotReady: false))
                    continue;
                notReadyElements.Remove(index);
                return queue[index];
            }

            for (int step = 0; step < queue.Count; step++)
            {
                if (!notReadyElements.Contains(currentAdIndex) && IsReady(currentAdIndex, requireHostContent, requireAssetContent, addToNotReady: true))
                    return queue[currentAdIndex];
                currentAdIndex = (currentAdIndex + 1) % queue.Count;
            }

            return null;
        }
    }

    /// <summary>
    /// Asks for the files of at most one more ad. An ad whose file could not be had is passed over, so that one bad
    /// address does not stop every ad behind it from being fetched.
    /// </summary>
    public void QueueNextAdForDownload()
    {
        if (CrossPromoService.Current?.AssetsDownloadManager is not { } downloads)
            return;
        lock (queueLock)
        {
            foreach (AdData ad in queue)
            {
                if ((ad.ContentAssetReady && ad.HostAssetReady) || !IsAllowed(ad) || HasFailedFile(downloads, ad))
                    continue;

                // A file that waits already for another ad still gets this ad's record, or the ad would never learn
                // that its file arrived; only a new request counts as queuing something.
                bool queued = false;
                if (!ad.ContentAssetReady)
                {
                    queued = !downloads.IsQueued(ad.remoteContentAssetUrl);
                    downloads.QueueAssetDownload(ad.remoteContentAssetUrl, true, ad, DownloadPriority);
                }

                if (!ad.HostAssetReady && downloads.IsQueued(ad.remoteHostAssetUrl))
                    downloads.QueueAssetDownload(ad.remoteHostAssetUrl, false, ad, DownloadPriority);
                if (ad.HostAssetReady || downloads.IsQueued(ad.remoteHostAssetUrl))
                {
                    if (queued)
                        return;
                    continue;
                }

                downloads.QueueAssetDownload(ad.remoteHostAssetUrl, false, ad, DownloadPriority);
                return;
            }
        }
    }

    private static bool HasFailedFile(AssetsDownloadManager downloads, AdData ad) =>
        (!ad.ContentAssetReady && downloads.HasFailed(ad.remoteContentAssetUrl)) ||
        (!ad.HostAssetReady && downloads.HasFailed(ad.remoteHostAssetUrl));

    private static bool IsAllowed(AdData ad) => CrossPromoService.Current?.CanShowAd(ad.FilterArgs) ?? true;

    private bool IsReady(int index, bool requireHostContent, bool requireAssetContent, bool addToNotReady)
    {
        AdData ad = queue[index];
        if ((requireHostContent && ad.remoteHostAssetUrl.Length == 0) || (requireAssetContent && ad.remoteContentAssetUrl.Length == 0))
            return false;
        if (!IsAllowed(ad))
            return false;
        if (ad.ContentAssetReady && ad.HostAssetReady)
            return true;
        if (addToNotReady)
            notReadyElements.Add(index);
        return false;
    }
}
