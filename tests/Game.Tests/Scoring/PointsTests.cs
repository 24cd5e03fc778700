/*
 * Checks how PointsManager turns flips, air time and distances into the run's reward. TakeOff()
 * prepares a body and starts the checking; the tests then turn the body or add points directly and
 * read totalReward and the notification label. Flips are paid when their notification ends, so
 * that test waits for the coroutine before it reads the reward.
 */
using Kind = Hangtime.Game.PointsManager.PointsType;

namespace Hangtime.Game.Tests;

public class PointsTests
{
    [Fact]
    public void FlipsInARowMergeAndAreEachPaidOnce() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        Body body = TakeOff(stage);
        stage.Points.pointsToCoinsFactor[(int)Kind.backFlips] = 40;

        // One full turn a second about the X axis, so two seconds make two back flips.
        body.AngularVelocity = new Vector3(-MathF.Tau, 0, 0);
        stage.World.Seconds(2);
        body.AngularVelocity = Vector3.Zero;

        Assert.Equal("BACK FLIP x2", stage.Points.notificationTxtLabel.Value);
        // Nothing is paid while the notification can still merge flips. Once it ends, two flips at
        // 40 coins pay 80.
        Assert.Equal(0, stage.Result.totalReward);
        stage.World.Until(() => !stage.Points.pointsNotificationCorutineRunning);
        Assert.Equal(80, stage.Result.totalReward);
    });

    [Fact]
    public void AirTimePaysOnlyAboveItsThreshold() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        TakeOff(stage);
        stage.Points.driftPointsThreshold = 10;
        stage.Points.pointsToCoinsFactor[(int)Kind.airTime] = 5;

        // The rewards are running totals. Two seconds stay under the threshold and pay nothing,
        // while each three-second flight adds 60, which is 12 points at factor 5.
        foreach ((int seconds, int reward) in new[] { (2, 0), (3, 60), (3, 120) })
        {
            stage.Points.StartAddAirTimePoints();
            stage.World.Seconds(seconds);
            stage.Points.StopAirTimePoints();
            Assert.Equal(reward, stage.Result.totalReward);
        }
    });

    [Fact]
    public void ASkipShowsNothingMoreButLosesNoPoints() => Fresh.Run(() =>
    {
        using var stage = new ScoringStage();
        TakeOff(stage);
        Array.Fill(stage.Points.pointsToCoinsFactor, 1);

        stage.Points.AddJumpSpeedPoints(100);
        stage.Points.AddDistancePoints(20);
        stage.Points.AddTotalDistancePoints(3);
        stage.Points.AddTotalDistancePoints(3);
        stage.Points.SetSpeedUp(true, skipNotifications: true, fromSkip: true);
        stage.World.Until(() => !stage.Points.pointsNotificationCorutineRunning, maxSeconds: 1.5f);

        Assert.Equal("JUMP SPEED", stage.Points.notificationTxtLabel.Value);
        // With every factor at 1 the reward equals the points: 100 + 20 + 3. The repeated total
        // distance counts once, and the label still shows the first notification because the later
        // ones were skipped.
        Assert.Equal(123, stage.Result.totalReward);
    });

    private static Body TakeOff(ScoringStage stage)
    {
        // Without gravity the body stays in the air, and without angular drag it keeps its spin,
        // so the flips can be counted exactly.
        Body body = stage.World.Spawn(new Body { UseGravity = false, AngularDrag = 0 });
        stage.Game.StartGameplay();
        stage.Points.ChangeTargetTrans(body);
        stage.Points.StartCheckingPoints();
        return body;
    }
}
