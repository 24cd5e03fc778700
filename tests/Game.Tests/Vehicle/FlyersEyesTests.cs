/*
 * Flies one suit from launch to the result page and watches, frame by frame, which camera has the
 * screen. A second test checks which suits have such a camera at all. The flags gather what was
 * seen during the run and are judged after it, because the moments of take-over and crash are not
 * known beforehand.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>A suit flown through the flyer's eyes takes over the screen for the flight and hands it back at the crash.</summary>
public sealed class FlyersEyesTests
{
    /// <summary>
    /// Ends the loop should the result page never come.
    /// </summary>
    private const float LongestRunSeconds = 60;

    [Fact]
    public void TheEyesTakeOverTheScreenInFlightAndTheChaseCameraComesBackWhenTheFlyerGoesLimp() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Galdrun.Definition);
        TestJump.LineUp(game, 0, 199);
        game.Press("Start");
        RagdollController flyer = RagdollController.Ins!;
        Camera eyes = flyer.cameraFPV!;
        Camera chase = CameraMove.Instance!.cam;
        // Two flags need one good frame to turn true, while chaseWhileLimp starts true and one bad
        // frame spoils it. It would hold for a flyer who never went limp, so that is checked
        // separately.
        bool seenThroughEyes = false, chaseWhileLimp = true, eyesSettled = false;
        for (float seconds = 0; game.Board != BoardManager.Board.resultPage && seconds < LongestRunSeconds; seconds += Clock.RealDelta)
        {
            game.Frame();
            if (Camera.Main == eyes)
            {
                seenThroughEyes = true;
                // The view may still be moving when the eyes take over, so one settled frame is
                // enough.
                eyesSettled |= !flyer.isAnimatingCameraFPV && eyes.Transform.LocalPosition == Vector3.Zero;
                Assert.False(chase.Enabled);
            }

            if (flyer.physicRagdollEnabled)
                chaseWhileLimp &= Camera.Main == chase && !eyes.Owner.Active;
        }

        Assert.True(seenThroughEyes, "the eyes never took over");
        Assert.True(eyesSettled, "the view never settled at the eyes");
        Assert.True(flyer.physicRagdollEnabled, "the flyer never went limp");
        Assert.True(chaseWhileLimp, "the eyes kept the screen after the crash");
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void OnlyTheSecondWingsuitsCarryEyes()
    {
        Assert.All(GaldrunSuits.All, suit => Assert.NotNull(suit.Template().GetInChildren<RagdollController>()!.cameraFPV));
        Assert.All(Wingsuits.All, suit => Assert.Null(suit.Template().GetInChildren<RagdollController>()!.cameraFPV));
    }
}
