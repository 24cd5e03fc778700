/*
 * Tests the result page of the slingshot missions without starting the full game. Each test builds
 * a small TestWorld, spawns the page with bare texts and panels in its fields, and reads the
 * amounts and labels back from them. The page is not handed the missions manager, so the two tests
 * about rewards spawn one and run InitMissions on it before ShowResultPage. Both rely on the pair
 * of rewards in TwoMissions.
 */
namespace Hangtime.Game.Tests;

public class MissionPageTests
{
    /// <summary>
    /// The third argument is the reward. The two differ so that an amount on the page tells which
    /// mission it came from.
    /// </summary>
    private static readonly LiveOpsManager.LiveOpsParameters[] TwoMissions = [new(0, 0, 100), new(0, 0, 200)];

    [Fact]
    public void LostMissionPaysAThirdOnceUnderAFailureTitleAndWonOnePaysInFull() => Fresh.Run(() =>
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Iburnel;
        using var world = new TestWorld();
        CoinsManager wallet = world.Spawn(new CoinsManager());
        LiveOpsManager missions = world.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = TwoMissions });
        missions.InitMissions(false);
        Text title = world.Spawn(new Text());
        var next = new SceneObject("Next");
        LiveOpsResultScreenController page = world.Spawn(new LiveOpsResultScreenController { congratulationsText = title, nextRewardPanel = next });

        page.ShowResultPage();
        // The first mission's 100 divided by three, with the fraction dropped.
        Assert.Equal(33, page.totalReward);
        // InRange takes in both ends, so 4, 5 and 6 all pass; the video reward below is therefore
        // worked out from the value the page holds.
        Assert.InRange(page.currentVideoMultiplier, 4, 6);
        Assert.Equal(page.currentVideoMultiplier * page.totalGetReward, page.totalVideoReward);
        Assert.Contains(title.Value, new[] { "ALMOST", "NOT BAD", "TRY AGAIN", "SO CLOSE", "NICE TRY", "KEEP SHOOTING" });
        Assert.True(next.Active);

        uint before = wallet.CoinValue;
        // Three claims on one result: the balance may rise by the first alone, and neither the
        // video claim nor the repeated one adds to it.
        page.AddResultCoins(EventManager.EventType.LIVE_OPS_RESULT_GET, false);
        page.AddCoinsForVideo(EventManager.EventType.LIVE_OPS_RESULT_MULTIPLIER, false);
        page.AddResultCoins(EventManager.EventType.LIVE_OPS_RESULT_GET, false);
        Assert.Equal(before + (uint)page.totalGetReward, wallet.CoinValue);

        missions.LiveOpsSuccess();
        page.ShowResultPage();
        Assert.Equal(100, page.totalReward);
        // The win moves missionIndex on to 1 while currentMissionIndex stays at the mission just
        // played, which is why the page pays 100 and not the next mission's 200.
        Assert.Equal(1, missions.missionIndex);
        Assert.Equal(0, missions.currentMissionIndex);
    });

    /// <summary>A lost mission comes again: the page offers its reward once more, and never says the level is cleared.</summary>
    [Theory]
    [InlineData(0, false, 100)]
    [InlineData(1, false, 200)]
    [InlineData(0, true, 200)]
    [InlineData(1, true, null)]
    public void ThePageOffersTheMissionThatComesNext(int mission, bool won, int? offered) => Fresh.Run(() =>
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Iburnel;
        using var world = new TestWorld();
        // Has to be stored before InitMissions, as the manager takes its starting mission from the
        // setting.
        App.Settings.SetInt(LiveOpsManager.MissionIndexPrefsName, mission);
        LiveOpsManager missions = world.Spawn(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = TwoMissions });
        missions.InitMissions(false);
        if (won)
            missions.LiveOpsSuccess();
        (var next, var cleared) = (new SceneObject("Next"), new SceneObject("Cleared"));
        Text reward = world.Spawn(new Text());
        LiveOpsResultScreenController page = world.Spawn(new LiveOpsResultScreenController
        {
            congratulationsText = world.Spawn(new Text()),
            nextRewardPanel = next,
            variantCompletedPanel = cleared,
            nextRewardTxt = reward,
        });

        page.ShowResultPage();
        // Exactly one of the two panels shows. Winning mission 0 offers the 200 of mission 1,
        // losing it offers its own 100 again, and winning mission 1 leaves nothing to offer, so
        // the cleared panel comes up.
        Assert.Equal((offered is not null, offered is null), (next.Active, cleared.Active));
        // With no upgrades in the world the coin bonus is nothing, so the offer is the bare reward.
        if (offered is { } amount)
            Assert.Equal(amount.ToString(), reward.Value);
    });

    [Fact]
    public void FailureTitleNeverRepeatsTheLastOne() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Text title = world.Spawn(new Text());
        LiveOpsResultScreenController page = world.Spawn(new LiveOpsResultScreenController { congratulationsText = title });
        // Null equals no title, so the first round passes with whatever title comes; from then on
        // each is compared with the one just before it.
        string? last = null;
        for (int i = 0; i < 40; i++)
        {
            page.SetFailTitle();
            Assert.NotEqual(last, title.Value);
            last = title.Value;
        }
    });
}
