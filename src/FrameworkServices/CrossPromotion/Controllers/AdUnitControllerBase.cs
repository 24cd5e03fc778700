/*
 * Sorts waterfall entries into one queue per placement and answers from those queues.
 * SetWaterfallsData rebuilds them all, starts the downloads and then opens the unit by setting
 * IsAvailable. Derived controllers call TakeReady and wrap the result in their own ad type, while
 * the service calls AdvanceQueue when an impression is counted.
 */
namespace Ostrel.CrossPromo;

/// <summary>One unit's queues, one per placement. Deliveries and questions both come on the main thread.</summary>
public abstract class AdUnitControllerBase : IAdUnitController
{
    /// <summary>
    /// Ordinal keys make letter case count: "Default" and "default" are two placements.
    /// </summary>
    protected Dictionary<string, AdQueue> placementQueues = new(StringComparer.Ordinal);

    public virtual bool IsAvailable { get; protected set; }

    public abstract AdUnit SupportedAdUnit { get; }

    public virtual void Initialize() { }

    public virtual void Deinitialize() { }

    public virtual bool IsAdAvailableForPlacement(string placement) =>
        IsAvailable && placementQueues.TryGetValue(placement, out AdQueue? queue) && queue.GetNextReadyQueueElement(false, true) is not null;

    public virtual void AdvanceQueue(string placement)
    {
        if (string.IsNullOrEmpty(placement))
        {
            // The return ends the call even if Exceptions.Throw comes back. A placement without a
            // queue is passed over silently further down.
            Exceptions.Throw(new ArgumentNullException(nameof(placement)));
            return;
        }

        if (placementQueues.TryGetValue(placement, out AdQueue? queue))
            queue.Advance();
    }

    public virtual IAd? GetAdForPlacement(string placement) => null;

    public virtual void SetWaterfallsData(List<WaterfallEntry> entries)
    {
        // The inner Format fills in the unit and turns {{0}} into {0}, which the outer one fills
        // with the count: three banner entries give "Received waterfalls for Banner. Entries: 3".
        Log.Info(string.Format(string.Format("[CP] Received waterfalls for {0}. Entries: {{0}}", SupportedAdUnit), entries.Count));
        placementQueues = new Dictionary<string, AdQueue>(StringComparer.Ordinal);
        foreach (WaterfallEntry entry in entries)
        {
            // The first entry for a placement creates its queue and later ones join it in list
            // order: entries for a, b, a make two queues, a holding the first and third.
            if (!placementQueues.TryGetValue(entry.targetPlacement, out AdQueue? queue))
                placementQueues.Add(entry.targetPlacement, queue = new AdQueue { placementId = entry.targetPlacement });
            AdData ad = AdData.From(entry);
            ad.owner = queue;
            queue.queue.Add(ad);
        }

        Log.Info($"[CP] Finished setting waterfalls data for {SupportedAdUnit}");
        // Falls back to 1 when there is no current service to ask.
        int inAdvance = CrossPromoService.Current?.GetAdUnitConfiguration(SupportedAdUnit).adsDownloadedInAdvance ?? 1;
        foreach (AdQueue queue in placementQueues.Values)
            queue.StartDownloadingAssets(inAdvance);
        IsAvailable = true;
    }

    /// <summary>The ad to hand out for the placement, or none.</summary>
    protected AdData? TakeReady(string placement, bool requireHost) =>
        IsAvailable && placementQueues.TryGetValue(placement, out AdQueue? queue) ? queue.GetNextReadyQueueElement(requireHost, true) : null;

    /// <summary>A random version-4 identifier in its usual 36-character form.</summary>
    protected static string NewIdentifier() => Guid.NewGuid().ToString("D");
}
