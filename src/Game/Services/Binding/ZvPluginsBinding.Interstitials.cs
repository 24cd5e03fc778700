/*
 * Decides when a full-screen ad may interrupt play, asks ZvSDK for it and tidies up when the SDK
 * reports back. An ad is marked as due through showInterstitialAd; TryShowInterstitialAd spends
 * that mark, counts the run and lets the ad through once the free runs are over and the run and
 * time pauses allow it. ReadInterstitialValues takes the limits from remote configuration at every
 * readiness report. The counter, the end of the pause and the free period are static, so they
 * survive a scene reload, while wasShowedInterstitial and the waiting screen belong to one
 * binding.
 */
using Kestrune.ZuzadOvirev;
using static Hangtime.Game.Utils.RemoteValueController;

namespace Hangtime.Game;

public sealed partial class ZvPluginsBinding
{
    private const string INTERSTITIAL_PLACEMENT = "GAME";
    private const string END_AD_FREE_GAMES_KEY = "_GAME_END_AD_FREE_GAMES";
    private const string END_AD_INTERVAL_KEY = "_GAME_END_AD_INTERVAL";
    private const string END_AD_TIME_INTERVAL_KEY = "_GAME_END_AD_TIME_INTERVAL";
    private const string END_AD_START_TIME_INTERVAL_KEY = "_GAME_END_AD_START_TIME_INTERVAL";
    private const string INTERSTITIAL_WAITING_SCREEN_KEY = "_GAME_INTERSTITIAL_WAITING_SCREEN";
    private const string INTERSTITIAL_RESET_AFTER_VIDEO_KEY = "_GAME_INTERSTITIAL_RESET_AFTER_VIDEO";
    private const string INTERSTITIAL_INTERVAL_DEPENDENCY_KEY = "_GAME_INTERSTITIAL_INTERVAL_DEPENDENCY";
    private const string INTERSTITIAL_BEFORE_RESULT_KEY = "_GAME_INTERSTITIAL_BEFORE_RESULT";
    private const float ShortestStartInterval = 0.5f;
    private const float SecondsBeforeWaitingBoard = 1;
    private const float SecondsOnWaitingBoard = 3;

    /// <summary>An interstitial is due. The next chance uses this up, whether or not an ad follows.</summary>
    public static bool showInterstitialAd;

    private static bool isInitedInterstitial;
    private static bool isInterstitialsInited;
    /// <summary>
    /// True until the free runs are used up or their limit is read as 0 or less; after that it
    /// stays false for the process.
    /// </summary>
    private static bool itsFreeOfInterstitials = true;
    /// <summary>
    /// Set when an ad requested here is first closed; ShowBanner refuses banners until then.
    /// </summary>
    private static bool interstitialShownAtLeastOnce;
    private static int interstitialShowCounter;
    /// <summary>
    /// The Clock.RealTime at which the time pause ends; 0 means that no pause is running.
    /// </summary>
    private static float interstitialShowTime;

    public SceneObject? blockInputForInterstitial;

    /// <summary>Runs without an interstitial after launch.</summary>
    public int END_AD_FREE_GAMES = 1;

    /// <summary>Runs between interstitials.</summary>
    public int END_AD_INTERVAL = 1;

    /// <summary>Real seconds between interstitials.</summary>
    public float END_AD_TIME_INTERVAL = 65;

    /// <summary>Real seconds without an interstitial after launch.</summary>
    public float END_AD_START_TIME_INTERVAL;

    public bool END_AD_DEPENDENCY = true;
    public bool END_AD_BEFORE_RESULT_PAGE;

    private bool interstitialIntervalDependencyAND = true;
    /// <summary>
    /// Tells an ad requested by ShowInterstitialAd from one started elsewhere, such as the
    /// tester's, whose events the handlers below then ignore.
    /// </summary>
    private bool wasShowedInterstitial;
    private Routine? interstitialWaitingScreen;

    public bool CanShowInterstitialBeforeResult { get; private set; }

    /// <summary>
    /// With one free run and an interval of 1, the first due chance makes the counter 1 and returns
    /// false. The second makes it 2, which ends the free period and forces the counter to 2, so the
    /// run count no longer holds the ad back. If the SDK has no ad ready, the counter keeps its
    /// value and the next due chance tries again.
    /// </summary>
    public bool TryShowInterstitialAd(bool showWaitingScreen)
    {
        if (disableAllAds || isInReview || !showInterstitialAd)
            return false;
        showInterstitialAd = false;
        interstitialShowCounter++;
        if (itsFreeOfInterstitials)
        {
            if (interstitialShowCounter <= END_AD_FREE_GAMES)
                return false;
            itsFreeOfInterstitials = false;
            ForceInterstitialOnNextShow(resetAlsoTime: false);
        }

        return CanShowInterstitial() && ShowInterstitialAd(showWaitingScreen);
    }

    /// <summary>
    /// In this mode reaching the result page is reason enough, so the mark is set here. Otherwise
    /// it is left as it was, for ResumeAfterReload to use.
    /// </summary>
    public bool TryShowInterstitialAdBeforeResultPage(bool showWaitingScreen)
    {
        showInterstitialAd |= CanShowInterstitialBeforeResult;
        return CanShowInterstitialBeforeResult && TryShowInterstitialAd(showWaitingScreen);
    }

    /// <summary>
    /// True means that the ad was requested, not that it appeared. The pause starts here already,
    /// so an ad that fails still costs the full wait: requested at second 100 with the default of
    /// 65, it holds until 165.
    /// </summary>
    public bool ShowInterstitialAd(bool showWaitingScreen)
    {
        if (!AdsAreAllowed || !IsInterstitialReady())
            return false;
        // A routine still running has to stop first, or its reference would be overwritten and its
        // last step would close the new waiting screen early.
        CloseInterstitialWaitingScreen();
        if (showWaitingScreen && Device.Current.IsReachable && GetParameter(INTERSTITIAL_WAITING_SCREEN_KEY, false))
            interstitialWaitingScreen = StartRoutine(RunInterstitialWaitingScreen());
        // Set before the SDK call, so that the handlers accept its events even if they arrive
        // during the call.
        wasShowedInterstitial = true;
        ResetInterstitial(counter: true, time: true);
        ZvSDK.ShowInterstitial(INTERSTITIAL_PLACEMENT);
        return true;
    }

    /// <summary>
    /// With an interval of 1, one run counted and 10 seconds of pause left, this is false when both
    /// conditions are required and true when either will do.
    /// </summary>
    public bool CanShowInterstitial()
    {
        bool enoughRuns = interstitialShowCounter >= END_AD_INTERVAL;
        bool enoughTime = Clock.RealTime >= interstitialShowTime;
        return interstitialIntervalDependencyAND ? enoughRuns && enoughTime : enoughRuns || enoughTime;
    }

    public bool IsInterstitialReady() => ZvSDK.InitializationComplete && ZvSDK.IsInterstitialReady(INTERSTITIAL_PLACEMENT);

    public void ResetInterstitial(bool counter, bool time)
    {
        if (counter)
            interstitialShowCounter = 0;
        if (time)
            interstitialShowTime = Clock.RealTime + END_AD_TIME_INTERVAL;
    }

    public void ForceInterstitialOnNextShow(bool resetAlsoTime)
    {
        interstitialShowCounter = END_AD_INTERVAL + 1;
        if (resetAlsoTime)
            interstitialShowTime = 0;
    }

    public void ManualInitInterstitials()
    {
        if (!IsInitialized || isInitedInterstitial)
            return;
        isInitedInterstitial = true;
        if (ZvSDK.GetLocalParameter("manual_interstitial_caching").ToLowerInvariant() == "true")
            ZvSDK.StartCachingInterstitial();
    }

    private void ReadInterstitialValues()
    {
        // Each field is passed as its own default, so a key without a remote value keeps the limit
        // in force.
        END_AD_FREE_GAMES = GetParameter(END_AD_FREE_GAMES_KEY, END_AD_FREE_GAMES);
        END_AD_INTERVAL = GetParameter(END_AD_INTERVAL_KEY, END_AD_INTERVAL);
        END_AD_TIME_INTERVAL = GetParameter(END_AD_TIME_INTERVAL_KEY, END_AD_TIME_INTERVAL);
        interstitialIntervalDependencyAND = GetParameter(INTERSTITIAL_INTERVAL_DEPENDENCY_KEY, "AND", END_AD_DEPENDENCY) == "AND";
        CanShowInterstitialBeforeResult = GetParameter(INTERSTITIAL_BEFORE_RESULT_KEY, END_AD_BEFORE_RESULT_PAGE);
        // A limit of 0 ends the free period without ForceInterstitialOnNextShow, so the ordinary
        // run interval applies from the start.
        itsFreeOfInterstitials &= END_AD_FREE_GAMES > 0;
        if (isInterstitialsInited)
            return;
        // The start pause is applied once per process; a later report or scene must not begin it
        // again.
        isInterstitialsInited = true;
        END_AD_START_TIME_INTERVAL = GetParameter(END_AD_START_TIME_INTERVAL_KEY, END_AD_START_TIME_INTERVAL);
        if (END_AD_START_TIME_INTERVAL >= ShortestStartInterval)
            (interstitialShowCounter, interstitialShowTime) = (0, Clock.RealTime + END_AD_START_TIME_INTERVAL);
    }

    /// <summary>
    /// Input is blocked at once, the board follows after 1 second, and all is undone after 4 unless
    /// an SDK event closes it sooner.
    /// </summary>
    private IEnumerator<Wait> RunInterstitialWaitingScreen()
    {
        blockInputForInterstitial?.Active = true;
        yield return Wait.Seconds(SecondsBeforeWaitingBoard);
        ShowWaitingScreen();
        yield return Wait.Seconds(SecondsOnWaitingBoard);
        CloseInterstitialWaitingScreen();
    }

    /// <summary>
    /// The routine reference is the guard: with none running nothing is hidden, so a waiting board
    /// put up for a video is left alone.
    /// </summary>
    private void CloseInterstitialWaitingScreen()
    {
        if (interstitialWaitingScreen is null)
            return;
        interstitialWaitingScreen.Stop();
        interstitialWaitingScreen = null;
        blockInputForInterstitial?.Active = false;
        HideWaitingScreen();
    }

    private void InterstitialDisplayed()
    {
        if (wasShowedInterstitial)
            Audio.Volume = 0;
        // A display needs the same steps as a click: drop the waiting screen and restart the
        // pause.
        InterstitialClicked();
    }

    private void InterstitialClicked()
    {
        if (!wasShowedInterstitial)
            return;
        CloseInterstitialWaitingScreen();
        ResetInterstitial(counter: true, time: true);
    }

    private void InterstitialClosed()
    {
        if (!wasShowedInterstitial)
            return;
        EndInterstitial();
        // Counted afresh from the close, so the time spent in the ad is not taken off the pause.
        ResetInterstitial(counter: true, time: true);
        if (interstitialShownAtLeastOnce)
            return;
        interstitialShownAtLeastOnce = true;
        BannerController.Instance?.RefreshBanner();
    }

    private void InterstitialFailed()
    {
        if (wasShowedInterstitial)
            EndInterstitial();
    }

    private void EndInterstitial()
    {
        Audio.Volume = 1;
        CloseInterstitialWaitingScreen();
        wasShowedInterstitial = false;
    }
}
