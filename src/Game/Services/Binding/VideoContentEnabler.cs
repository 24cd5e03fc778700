/*
 * Polls for a video and swaps two sets of objects: videoContents during the wait, hideWhenLoading
 * otherwise. StartCheckingVideo begins the wait, OnFrame asks ZvPluginsBinding at intervals, and
 * the first yes ends both the wait and the polling until the next start.
 */
namespace Hangtime.Game.Utils.UI;

/// <summary>Shows a waiting sign in place of a video button until a video can be had.</summary>
public sealed class VideoContentEnabler : Component
{
    /// <summary>
    /// When false, other code has to call StartCheckingVideo and HideVideoContent itself.
    /// </summary>
    public bool checkWhileSwitchedOn = true;

    /// <summary>Shown while waiting.</summary>
    public SceneObject[] videoContents = [];

    public SceneObject[] hideWhenLoading = [];
    public ZvPluginsBinding.BonusType videoType = ZvPluginsBinding.BonusType.none;
    public float videoCacheInterval = 0.2f;

    private bool checkingVideo;
    private float videoCacheTime;

    public void StartCheckingVideo()
    {
        // Already due, so the next frame asks without waiting an interval.
        videoCacheTime = Clock.RealTime;
        // With the type none there is nothing to wait for, so the normal content shows at once.
        SetChecking(videoType != ZvPluginsBinding.BonusType.none);
    }

    public void HideVideoContent() => SetChecking(false);

    protected override void OnSwitchedOn()
    {
        if (checkWhileSwitchedOn)
            StartCheckingVideo();
    }

    protected override void OnSwitchedOff()
    {
        if (checkWhileSwitchedOn)
            HideVideoContent();
    }

    protected override void OnFrame()
    {
        if (!checkingVideo || Clock.RealTime < videoCacheTime)
            return;
        videoCacheTime = Clock.RealTime + videoCacheInterval;
        if (ZvPluginsBinding.Instance?.IsVideoAvailable(videoType) == true)
            HideVideoContent();
    }

    private void SetChecking(bool checking)
    {
        checkingVideo = checking;
        videoContents.SetActive(checking);
        hideWhenLoading.SetActive(!checking);
    }
}
