/*
 * Runs the game through awkward service timing: a reward that comes too late, an interstitial
 * request before ads exist, a remote fetch that fails during launch, and a waiting screen whose
 * board has gone. These tests launch a `GameDriver` on a temporary data folder inside `Fresh.Run`
 * and play through its controls. The consent test needs no game and drives `SwitchableConsent`
 * directly. `SlowRewards` sits between the game and the mediation it wraps, and holds back rewards
 * until a test releases them.
 */
using System.Text.Json;
using Hangtime.Playtest;
using Kestrune.ZuzadOvirev;
using Ostrel;
using Ostrel.Privacy;
using static Hangtime.Game.BoardManager;
using static Hangtime.Game.Tests.VideoSteps;

namespace Hangtime.Game.Tests;

/// <summary>Faults that the services once had, each through the running game where a player could meet it.</summary>
public sealed class ServiceFaultTests
{
    private const string Sorry = "You need to watch whole video";

    [Fact]
    public void ARewardThatArrivesAfterTheVerdictDoesNotPayForTheNextVideo() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(dataFolder: folder.Path);
        // The wrapper must be in place before the game subscribes to mediation, because only
        // listeners added through it have their rewards held back.
        var slow = new SlowRewards(Bridges.Get<IMediationSdk>());
        Bridges.Provide<IMediationSdk>(slow);
        new SensiblePlayer(game).ReachMenu();
        game.Press("Start");
        game.Until(Board.resultPage);
        game.Release();

        game.Until("the offer", () => game.Controls.Contains("WatchVideo"));
        game.Tap("WatchVideo");
        AwaitTheVideo(game);
        // Long enough for the reward to be earned; `DeliverHeldReward` later asserts that one was
        // in fact withheld.
        game.Wait(4);
        game.Tap("CloseAd");
        game.Wait(1);
        // The video was watched to its end, yet the game apologises, because the reward had not
        // arrived when it gave its verdict.
        Assert.Contains(Sorry, Ui.VisibleTexts().Select(text => text.ReplaceLineEndings(" ")));
        // The late reward lands between the two videos, while the apology is still up and before
        // the second offer is taken.
        slow.DeliverHeldReward();
        game.Type(Key.Escape);

        game.Until("the offer again", () => game.Controls.Contains("WatchVideo"));
        game.Tap("WatchVideo");
        AwaitTheVideo(game);
        // One second is too short to earn a reward, so a payment here could come only from the one
        // left over from the first video.
        game.Wait(1);
        game.Tap("CloseAd");
        game.Wait(1);
        Assert.Contains(Sorry, Ui.VisibleTexts().Select(text => text.ReplaceLineEndings(" ")));
        Assert.Equal(0, game.Coins);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AskingToLoadInterstitialsBeforeAdsHaveStartedIsKeptForThem() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(dataFolder: folder.Path);

        // The first run can end inside the first launch's wait for a deep link, before ad mediation exists.
        Resources.Register(ZvSDK.ConfigurationResource, () => """
            <?xml version="1.0" encoding="UTF-8"?>
            <plist version="1.0"><dict>
              <key>manual_interstitial_caching</key><string>TRUE</string>
              <key>wait_for_deeplink</key><string>TRUE</string>
              <key>deeplink_wait_time</key><string>60</string>
            </dict></plist>
            """);
        int shown = 0;
        // Subscribed before the first run, so an interstitial shown at any later point is counted.
        ZvSDK.InterstitialDisplayEvent += () => shown++;
        new SensiblePlayer(game).ReachMenu();
        game.Press("Start");
        game.Until(Board.resultPage);
        game.Release();
        // Confirms that the run ended before ads started; without this the test could pass without
        // meeting the case it is for.
        Assert.False(ZvSDK.InitializationComplete);
        game.Until("ads", () => ZvSDK.InitializationComplete);

        var player = new SensiblePlayer(game);
        // Stops at the first interstitial and gives up after six runs, so the count below is 1 if
        // one came and 0 if the early request was lost.
        for (int run = 0; run < 6 && shown == 0; run++)
            player.PlayRun();
        Assert.Equal(1, shown);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AFetchThatFailsBeforeTheGameListensIsStillReported() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["remote-config.json"], "{oops");
        int reports = 0;
        // Subscribed before the driver is built, so that a failure reported during launch is
        // counted too.
        ZvPluginsBinding.InitializationEvent += () => reports++;
        using var game = new GameDriver(dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        // The number of reports is left open; what matters is that the failure was announced at
        // least once.
        Assert.True(reports > 0);
        Assert.False(ZvPluginsBinding.IsReady);
    });

    [Fact]
    public void TheBackKeyComesBackWhenTheWaitingBoardWasAlreadyLeft() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(dataFolder: folder.Path);
        new SensiblePlayer(game).ReachMenu();
        ZvPluginsBinding binding = ZvPluginsBinding.Instance!;
        binding.ShowWaitingScreen();
        // Leaves the waiting board by another way, so hiding the waiting screen no longer finds it
        // showing. The flag must be cleared all the same, or the back key would stay blocked.
        BoardManager.Instance!.ShowBoard(Board.playMenu);
        binding.HideWaitingScreen();
        Assert.False(BackButtonHandler.IsWaitingScreen);
    });

    [Fact]
    public void AnalyticsFollowConsentThatIsWithdrawnLater()
    {
        var consent = new SwitchableConsent(ConsentStatus.Granted);
        List<bool> allowed = [];
        consent.FollowAnalytics(allowed.Add);
        consent.Change(ConsentType.Profiling, ConsentStatus.Denied);
        consent.Change(ConsentType.Analytics, ConsentStatus.Denied);
        consent.Change(ConsentType.Analytics, ConsentStatus.Unknown);
        // The starting Granted gives true and the denial gives false. The Profiling change adds
        // nothing, and neither does going from Denied to Unknown, since analytics stay disallowed.
        Assert.Equal([true, false], allowed);
    }

    /// <summary>Mediation whose reward callback comes only when the test says so, long after the video closed.</summary>
    private sealed class SlowRewards(IMediationSdk real) : ForwardingMediation(real)
    {
        /// <summary>
        /// Keeps the bare subscribers, so that a held reward can be handed to them without passing
        /// the filter again.
        /// </summary>
        private readonly List<Action<AdType, AdCallback>> listeners = [];
        /// <summary>
        /// A flag and not a count: several rewards withheld in a row are delivered as one.
        /// </summary>
        private bool holding;

        public override event Action<AdType, AdCallback>? Reported
        {
            add
            {
                listeners.Add(value!);
                // Each subscriber gets a filter of its own on the real event. Rewards only raise
                // the flag, while every other callback, such as the closing of the video, passes
                // on at once and in order.
                Real.Reported += (type, callback) =>
                {
                    if (callback == AdCallback.RewardReceived)
                        holding = true;
                    else
                        value!(type, callback);
                };
            }

            // The filter handed to the real event is not kept, so there is nothing to unsubscribe
            // with.
            remove => throw new NotSupportedException();
        }

        public void DeliverHeldReward()
        {
            // Fails the test if no reward was ever reported, so a video cut too short cannot pass
            // for a late reward.
            Assert.True(holding);
            holding = false;
            listeners.ForEach(listener => listener(AdType.rewarded, AdCallback.RewardReceived));
        }
    }

    private sealed class SwitchableConsent(ConsentStatus analytics) : IConsentService
    {
        public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

        public bool IsInitialized => true;

        public void Initialize()
        {
        }

        public void Deinitialize()
        {
        }

        public void Change(ConsentType type, ConsentStatus status)
        {
            // The status is stored before the event is raised, so a listener that asks for it in
            // its handler reads the new value.
            if (type == ConsentType.Analytics)
                analytics = status;
            ConsentStatusChanged?.Invoke(type, status);
        }

        /// <summary>
        /// Only analytics are remembered; other types read as Unknown even after `Change` has
        /// announced something else for them.
        /// </summary>
        public ConsentStatus GetConsentStatus(ConsentType consentType) => consentType == ConsentType.Analytics ? analytics : ConsentStatus.Unknown;

        public void SetConsentStatus(ConsentType consentType, ConsentStatus status) => throw new NotSupportedException();

        public Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType) => throw new NotSupportedException();

        public Task<ConsentViewResult> OpenConsentManagementAsync() => throw new NotSupportedException();
    }
}
