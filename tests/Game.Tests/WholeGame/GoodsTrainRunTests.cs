/*
 * Throws a rider onto Hestomar's wagons, then checks that the goods train has stopped and the
 * express has left. The express's Z is read before the start, because its travel is measured from
 * there. The train's speed has to be zero to one decimal place.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>A run on Hestomar's plateau, whose landing ground carries an endless goods train.</summary>
public sealed class GoodsTrainRunTests
{
    private const float LongestRunSeconds = 60;

    [Fact]
    public void ARiderThrownOntoTheWagonsStopsTheTrainAndSendsTheExpressOff() => Fresh.Run(() =>
    {
        using GameDriver game = TestJump.LineUp<HighPlateau>(MultiProjectTypeEnum.Hestomar, upgrades: 40);
        LevelLoop loop = Scenes.FindAll<LevelLoop>().Single();
        float expressWaits = loop.trainParent!.Position.Z;

        RampDrawing.PressStart(game);
        game.Until("a rider on the wagons", () => loop.hit, LongestRunSeconds);
        game.Wait(5);

        Assert.Equal(0, loop.speed, 1);
        // The express leaves towards lower Z: from 300 it must end below 200.
        Assert.True(loop.trainParent.Position.Z < expressWaits - 100, "the express stayed");
    });
}
