namespace Kestrune.ZuzadOvirev;

/// <summary>Chooses the rewarded video to show. Every request ends in exactly one of success, cancellation and failure.</summary>
public sealed class RewardedMechanism : Component
{
    private IAdsProvider? adsProvider;

    public event Action? VideoCachedSuccessfulEvent, VideoSuccessEvent, VideoCanceledEvent, VideoClickEvent;

    public event Action<string>? VideoDisplayEvent, VideoFailEvent;

    /// <summary>Only the first provider is taken.</summary>
    public IAdsProvider AdsProvider
    {
        set
        {
            if (adsProvider is not null)
                return;
            adsProvider = value;
            value.VideoCachedSuccessfulEvent += () => VideoCachedSuccessfulEvent?.Invoke();
            value.VideoDisplayEvent += placement => VideoDisplayEvent?.Invoke(placement);
            value.VideoSuccessEvent += () => VideoSuccessEvent?.Invoke();
            value.VideoFailEvent += OnVideoFailEvent;
            value.VideoCaneceledEvent += () => VideoCanceledEvent?.Invoke();
            value.VideoClickEvent += () => VideoClickEvent?.Invoke();
        }
    }

    public bool IsRewardedReady(string placement) => adsProvider?.IsVideoAvailable(placement) ?? false;

    public bool IsRewardedShowed() => adsProvider?.IsVideoShowed() ?? false;

    public void ShowRewarded(string placement)
    {
        if (IsRewardedReady(placement))
            adsProvider!.ShowVideo(placement);
        else
            CallAfter(Wait.EndOfFrame, () => OnVideoFailEvent(placement));
    }

    private void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);
}
