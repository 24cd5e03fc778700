/*
 * Opens a social page and follows the player's trip out of the game. ShowSocial starts a routine
 * that tries the app address and then, if the game has not been paused meanwhile, the web address.
 * The pause event stamps the visit and stops that routine; the return raises
 * IsSocialRewardClaimEvent if the visit counts. IsReady and IsReadyEvent tell the buttons when to
 * ask GetButtonState whether they should show.
 */
using Kestrune.ZuzadOvirev;
using static Hangtime.Game.Utils.RemoteValueController;

namespace Hangtime.Game.Utils.Socials;

/// <summary>Opens the maker's social pages, in their app if possible, and reports a visit that counted.</summary>
public sealed class SocialController : VorlanSingleton<SocialController>
{
    private const float SecondsForAppToOpen = 0.5f;

    /// <summary>The pages that show unless remote configuration says otherwise.</summary>
    public List<SocialTypeEnum> enabledButtons = [];

    /// <summary>Indexed by <see cref="SocialTypeEnum"/>.</summary>
    public string[] webUrls = [], appUrlsForAndroid = [];

    private SocialTypeEnum currentOpeningSocial = SocialTypeEnum.NONE;
    private Routine? opening;
    private Visit visit;

    public static event Action? IsReadyEvent;

    public static event Action<SocialTypeEnum>? IsSocialRewardClaimEvent;

    public static bool IsReady { get; private set; }

    public bool GetButtonState(SocialTypeEnum type) => GetParameter($"_GAME_SOCIAL_BUTTON_{type}", enabledButtons.Contains(type));

    /// <summary>
    /// A type beyond the end of the array yields an empty default instead of an exception;
    /// GetWebUrl does the same.
    /// </summary>
    public string GetAppUrl(SocialTypeEnum type) => GetParameter($"_GAME_SOCIAL_APP_URL_{type}", appUrlsForAndroid.ElementAtOrDefault((int)type) ?? "");

    public string GetWebUrl(SocialTypeEnum type) => GetParameter($"_GAME_SOCIAL_WEB_URL_{type}", webUrls.ElementAtOrDefault((int)type) ?? "");

    public void ShowSocial(SocialTypeEnum type)
    {
        // As for a promoted app: a trip that never took the game away must not leave the button dead.
        if (currentOpeningSocial != SocialTypeEnum.NONE && (visit.HasLeft || opening is { IsRunning: true }))
            return;
        opening?.Stop();
        (currentOpeningSocial, visit) = (type, default);
        opening = StartRoutine(ShowSocialCor(type));
    }

    protected override void OnStart()
    {
        ApplicationPauseHelper.ApplicationPausedEvent += FollowVisit;
        StartRoutine(WaitUntilReady());
    }

    protected override void OnDestroy()
    {
        // The flag is static and would outlive this instance; resetting it makes buttons that
        // start later wait for the next controller's event.
        IsReady = false;
        ApplicationPauseHelper.ApplicationPausedEvent -= FollowVisit;
    }

    private static IEnumerator<Wait> WaitUntilReady()
    {
        while (!ZvPluginsBinding.IsReady)
            yield return Wait.Frame;
        // Set before the event: buttons that start later see the flag, and those already waiting
        // hear the event.
        IsReady = true;
        IsReadyEvent?.Invoke();
    }

    private IEnumerator<Wait> ShowSocialCor(SocialTypeEnum type)
    {
        SfxManager.Click();
        EventManager.LogSocialButtonEvent(type.ToString());
        // An opened app gets half a second to pause the game, which stops the routine at this wait
        // so that the web page does not open as well. If the app address is refused, the web
        // address follows at once.
        if (Device.OpenUrl(GetAppUrl(type)))
            yield return Wait.Seconds(SecondsForAppToOpen);
        // With the web address refused the trip ends, so a later pause for another reason is not
        // taken for a visit.
        if (!Device.OpenUrl(GetWebUrl(type)))
            currentOpeningSocial = SocialTypeEnum.NONE;
    }

    private void FollowVisit(bool paused)
    {
        // The handler stays subscribed for the controller's whole life, so pauses unrelated to a
        // social page arrive here too.
        if (currentOpeningSocial == SocialTypeEnum.NONE)
            return;
        if (paused)
        {
            visit.Leave();
            opening?.Stop();
            return;
        }

        if (visit.Counts)
            IsSocialRewardClaimEvent?.Invoke(currentOpeningSocial);
        currentOpeningSocial = SocialTypeEnum.NONE;
    }
}
