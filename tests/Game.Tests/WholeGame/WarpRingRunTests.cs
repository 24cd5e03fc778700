using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>The warp rings over Coconut Coast's lagoon, met as a first car meets them.</summary>
public sealed class WarpRingRunTests
{
    private const int CoconutCoast = 1;

    /// <summary>Metres in one frame that only a pass through the rings covers.</summary>
    private const float WarpMetres = 30;

    private const float LongestRunSeconds = 60;

    [Fact]
    public void AFirstCarFliesThroughTheRingsComesOutTippedUpAndIsBrakedToAStopOnTheMat() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Brisolde.Definition);
        TestJump.LineUp(game, CoconutCoast, upgrades: 0);
        game.Press("Start");
        RearWheelDrive car = RearWheelDrive.instance!;
        Vector3 before = default, after = default;
        float warped = 0;
        bool onMat = false;
        for (float seconds = 0; seconds < LongestRunSeconds && game.Board != BoardManager.Board.resultPage; seconds += Clock.RealDelta)
        {
            Vector3 at = car.Rigid.Position, going = car.Rigid.Velocity;
            game.Frame();
            if (car.Rigid.Position.Z - at.Z > WarpMetres && warped == 0)
                (warped, before, after) = (car.Rigid.Position.Z - at.Z, going, car.Rigid.Velocity);
            onMat |= car.undestroyableSemafor > 0;
        }

        Assert.True(warped > 0, "the car never passed through the rings");
        // The second ring is tipped up by ten degrees, and the car's way with it; its speed is kept.
        float turned = (MathF.Atan2(after.Y, after.Z) - MathF.Atan2(before.Y, before.Z)) * 180 / MathF.PI;
        Assert.InRange(turned, 8, 12);
        Assert.InRange(after.Length(), before.Length() * 0.95f, before.Length() * 1.05f);
        Assert.True(onMat, "the car never came down on the mat");
        // Inside the mat's zone nothing counts as a crash, and the car is braked to a stop there instead.
        Assert.Equal(BoardManager.Board.resultPage, game.Board);
        Assert.Empty(game.Errors);
    });
}
