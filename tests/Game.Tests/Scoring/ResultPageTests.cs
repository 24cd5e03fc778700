/*
 * Checks that the result page pays a run once, keeps the best distance and can always be left.
 * EndRun() plays a run with a fixed reward and distance, and the tests then use the page's buttons
 * and read the wallet.
 */
namespace Hangtime.Game.Tests;

public class ResultPageTests
{
    [Fact]
    public void PaysOnceAndKeepsOnlyTheBestDistance() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        // Each run pays its reward of 1,000 and an equal bonus, so the wallet grows by 2,000. The
        // 80 metres leave the best at 120, and 121 replaces it.
        foreach ((int meters, int best, uint coins) in new[] { (120, 120, 2000u), (80, 120, 4000u), (121, 121, 6000u) })
        {
            EndRun(stage, reward: 1000, meters);
            stage.World.Until(() => stage.Result.getButtonAnim!.show, maxSeconds: 2);
            Assert.Equal(("1,000", "1,000"), (stage.Result.rewardTxt!.Value, stage.Result.bonusTxt!.Value));

            stage.Result.ButtonGet();
            // A second tap and a late video reward must add nothing to what the first tap paid.
            stage.Result.ButtonGet();
            stage.Result.AddVideoReward();
            stage.World.Frames(3);
            Assert.Equal((best, coins), (ResultScreenManager.BestScore, stage.Wallet.CoinValue));
        }
    });

    [Fact]
    public void AVideoThatNeverStartsLeavesAWayOffThePage() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        EndRun(stage, reward: 10, meters: 10);

        stage.Result.ButtonVideoAd();

        // The collect button has to appear even though the video does not start, and nothing may
        // be paid by then.
        stage.World.Until(() => stage.Result.getButtonAnim!.show, maxSeconds: 10);
        Assert.Equal(0u, stage.Wallet.CoinValue);
    });

    private static void EndRun(ScoringStage stage, int reward, int meters)
    {
        stage.Game.StartGameplay();
        stage.Result.AddTotalReward(reward);
        stage.Result.SetTotalDistance(meters);
        stage.Game.EndGameplay();
    }
}
