/*
 * Plays promoted clips one after another through a single video player on the caller's host
 * object. Show stores the target and queues Display on the main thread; Display starts the clip
 * and, when automatic, reports the impression. At a clip's loop point, or after a click, Next
 * copies another ad's data into this same object and displays it, so the caller keeps one
 * reference throughout. When no further ad is found the square hides, and hiding is final: it
 * marks the square destroyed, and Destroy does the same.
 */
using Ostrel.Utility;

namespace Ostrel.CrossPromo;

/// <summary>
/// A silent square clip of a promoted game, played into the caller's texture. It goes from one creative to the next by
/// itself; the caller reports taps and is told through its hide handler when the square goes away.
/// </summary>
public sealed class EmbeddedSquare(string assetUrl, bool isVideo, DisplayedAdInfo adInfo) : IAd
{
    private string assetUrl = assetUrl;
    private DisplayedAdInfo currentlyDisplayedAdInfo = adInfo;
    private bool isDestroyed;
    private AdVideoPlayer? videoPlayer;
    private SceneObject? hostObject;
    private AdTexture? renderTexture;
    private Action<EmbeddedSquare>? hideElementDisplayingAd;
    /// <summary>
    /// Set while a click is being processed; Click ignores further taps until ForgetWhenDone clears
    /// it.
    /// </summary>
    private Task? currentClickTask;

    public event Action? Shown, Hidden, ShowFailed, Clicked;

    public bool AutoExecuteImpression { get; set; } = true;

    public bool AutoDisplayNextCreation { get; set; } = true;

    public bool LoopCreationInManualMode { get; set; } = true;

    public string AssetUrl => assetUrl;

    /// <summary>Carried along; every square the controller makes is a video.</summary>
    public bool IsVideo { get; private set; } = isVideo;

    public DisplayedAdInfo CurrentlyDisplayedAdInfo => currentlyDisplayedAdInfo;

    public void Show(AdTexture targetTexture, SceneObject host, Action<EmbeddedSquare> hideElementDisplayingAdHandler)
    {
        // A square no longer usable raises ShowFailed, while a null argument below goes to
        // Exceptions.Throw without that event.
        if (!AdUse.IsUsable(isDestroyed))
        {
            ShowFailed?.Invoke();
            return;
        }

        if (hideElementDisplayingAdHandler is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(hideElementDisplayingAdHandler)));
            return;
        }

        if (host is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(host)));
            return;
        }

        if (targetTexture is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(targetTexture)));
            return;
        }

        (renderTexture, hostObject, hideElementDisplayingAd) = (targetTexture, host, hideElementDisplayingAdHandler);
        ThreadUtility.ExecuteOnMainThread(Display);
    }

    void IAd.Show() => Exceptions.Throw(new NotSupportedException(
        "Show() is not supported for EmbeddedSquare: use Show(targetTexture, host, hideElementDisplayingAdHandler)."));

    public void Next()
    {
        if (isDestroyed)
        {
            ShowFailed?.Invoke();
            return;
        }

        // Asks for the same placement as the current ad. Only the asset, its kind and the ad info
        // are taken over; the texture, host, handlers and player stay.
        if (CrossPromoService.Current?.GetAd(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo.placementIdentifier) is EmbeddedSquare next)
        {
            (assetUrl, IsVideo, currentlyDisplayedAdInfo) = (next.assetUrl, next.IsVideo, next.currentlyDisplayedAdInfo);
            Display();
        }
        else
        {
            Hide();
        }
    }

    public void OnNoAdAvailable() => Hide();

    public void Click()
    {
        if (!AdUse.IsUsable(isDestroyed) || currentClickTask is not null)
            return;
        try
        {
            if (CrossPromoService.Current?.ExecuteClickAsync(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo) is { } task)
            {
                // Stored before ForgetWhenDone runs, because a task already completed clears the
                // field at once; in the opposite order it would stay set and block later clicks.
                currentClickTask = task;
                _ = ForgetWhenDone(task);
            }

            Clicked?.Invoke();
            // Without a config, its cross-promotion node or the square's section in it, a click
            // moves on to the next video.
            EmbeddedSquareBehaviourOnClick behaviour = Core.Config?.ContainsKey(CrossPromoConfigNode.ConfigNodeKey) == true
                ? Core.Config.GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigNodeKey)
                    .embeddedSquareConfiguration?.behaviourOnClick ?? EmbeddedSquareBehaviourOnClick.ShowNextVideo
                : EmbeddedSquareBehaviourOnClick.ShowNextVideo;
            switch (behaviour)
            {
                case EmbeddedSquareBehaviourOnClick.DoNothing: break;
                case EmbeddedSquareBehaviourOnClick.Hide: Hide(); break;
                case EmbeddedSquareBehaviourOnClick.ShowNextVideo: Next(); break;
                default: Exceptions.Throw(new ArgumentOutOfRangeException(nameof(behaviour))); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"[CP] Exception during click.\n{error}");
        }
    }

    public void Hide()
    {
        if (!AdUse.IsUsable(isDestroyed))
            return;
        // Set before the handlers below run, so a Display still queued by Show, or a Next called
        // from a handler, starts nothing.
        isDestroyed = true;
        if (videoPlayer.Alive() is { } player)
        {
            player.LoopPointReached -= OnLoopPointReached;
            player.Stop();
            player.Destroy();
        }

        videoPlayer = null;
        hideElementDisplayingAd?.Invoke(this);
        (hostObject, renderTexture) = (null, null);
        Hidden?.Invoke();
        // Subscribers are dropped after this one call, as the square cannot be shown again.
        Hidden = null;
        hideElementDisplayingAd = null;
    }

    public void Destroy() => Hide();

    void IAd.Impress()
    {
        // Acts only in manual mode, since Display has already reported the impression otherwise.
        if (AdUse.IsUsable(isDestroyed) && !AutoExecuteImpression)
            CrossPromoService.Current?.ExecuteImpression(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);
    }

    private async Task ForgetWhenDone(Task task)
    {
        try
        {
            await task;
        }
        finally
        {
            // Runs on failure or cancellation too, so a failed click does not block the next one.
            currentClickTask = null;
        }
    }

    private void Display()
    {
        // Checked again here because the square may have been hidden, or its host lost, since Show
        // queued this call.
        if (isDestroyed || hostObject.Alive() is not { } host)
            return;
        videoPlayer ??= host.Add(new AdVideoPlayer());
        videoPlayer.TargetTexture = renderTexture;
        // Removing the handler first keeps a single subscription when Display runs again on the
        // same player; two would advance two clips at one loop point.
        videoPlayer.LoopPointReached -= OnLoopPointReached;
        videoPlayer.LoopPointReached += OnLoopPointReached;
        // With both settings at their default of true the clip does not loop, as the next one
        // follows it. It loops only with AutoDisplayNextCreation false and
        // LoopCreationInManualMode true; with both false, the loop point hides the square.
        videoPlayer.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        videoPlayer.Play(assetUrl);
        Shown?.Invoke();
        Log.Info("[CP] Show embedded square with promoted app id " + currentlyDisplayedAdInfo.promotedAppId + ".");
        if (AutoExecuteImpression)
            CrossPromoService.Current?.ExecuteImpression(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);
    }

    private void OnLoopPointReached(AdVideoPlayer player)
    {
        if (AutoDisplayNextCreation)
        {
            // Display subscribes again if Next finds another ad.
            player.LoopPointReached -= OnLoopPointReached;
            Next();
        }
        else if (!LoopCreationInManualMode)
        {
            player.LoopPointReached -= OnLoopPointReached;
            Hide();
        }
    }
}
