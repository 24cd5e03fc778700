/*
 * The rewarded-video half of the provider. ShowVideo clears the reward flag, the SDK's reports
 * then arrive in OnVideo, and closing the video leads to either success or cancellation. Closing
 * or a failed display also starts loading the next video, so one is requested without the game
 * asking.
 */
namespace Kestrune.ZuzadOvirev;

public sealed partial class AppLovinProvider
{
    // Some networks report the reward only after the video has closed.
    private const float VerdictDelaySeconds = 0.5f;

    private string videoId = "";
    private string lastVideoPlacement = "";
    private int retryAttempt;
    /// <summary>
    /// True from the show request until the video closes or fails to display.
    /// </summary>
    private bool isVideoShowed;
    private bool wasRewarded;

    public event Action? VideoCachedSuccessfulEvent, VideoCachedFailEvent, VideoSuccessEvent, VideoCaneceledEvent, VideoClickEvent;

    public event Action? GetVideoRequestEvent;

    public event Action<string>? VideoDisplayEvent, VideoFailEvent;

    public bool IsVideoAvailable(string placement) => sdk.IsInitialized && sdk.IsReady(AdType.rewarded);

    public bool IsVideoShowed() => isVideoShowed;

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable(placement))
        {
            // Waiting for the end of the frame lets ShowVideo return before listeners hear of the
            // failure.
            CallAfter(Wait.EndOfFrame, () => VideoFailEvent?.Invoke(lastVideoPlacement));
            return;
        }

        // A reward that came too late for the last verdict must not pay for this video.
        (isVideoShowed, wasRewarded, lastVideoPlacement) = (true, false, placement);
        sdk.Show(AdType.rewarded, videoId, placement);
    }

    private void LoadVideo()
    {
        GetVideoRequestEvent?.Invoke();
        sdk.Load(AdType.rewarded, videoId);
    }

    private void OnVideo(AdCallback callback)
    {
        switch (callback)
        {
            case AdCallback.Loaded:
                retryAttempt = 0;
                VideoCachedSuccessfulEvent?.Invoke();
                break;
            case AdCallback.LoadFailed:
                VideoCachedFailEvent?.Invoke();
                // Retries go on for as long as loads fail, with growing waits; a load that
                // succeeds sets the count back to zero.
                Retry(++retryAttempt, LoadVideo);
                break;
            case AdCallback.Displayed:
                VideoDisplayEvent?.Invoke(lastVideoPlacement);
                break;
            case AdCallback.Clicked:
                VideoClickEvent?.Invoke();
                break;
            case AdCallback.RewardReceived:
                // Only noted here; the success event waits until the video has closed.
                wasRewarded = true;
                break;
            case AdCallback.Hidden:
                // The flag is read when the delay ends, not now, so a reward reported 0.3 seconds
                // after closing still gives success.
                CallAfter(Wait.RealSeconds(VerdictDelaySeconds), () => (wasRewarded ? VideoSuccessEvent : VideoCaneceledEvent)?.Invoke());
                isVideoShowed = false;
                LoadVideo();
                break;
            case AdCallback.DisplayFailed:
                VideoFailEvent?.Invoke(lastVideoPlacement);
                isVideoShowed = false;
                LoadVideo();
                break;
        }
    }
}
