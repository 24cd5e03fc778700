/*
 * Starts a run on Pavemont's roadworks level and checks that the queued cars move on, upright and
 * with their stop lamps lit. Positions are stored while the cars wait, in the order of the queue
 * array, and each car is later compared with its own entry. The four seconds after the game board
 * appears give the cars time to cover the distance asked for.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>A run on Pavemont's high street, where a queue of cars creeps past the works on the open side.</summary>
public sealed class RoadworksTrafficRunTests
{
    [Fact]
    public void TheQueueStandsUntilTheRunAndThenCreepsOnWithItsStopLampsLit() => Fresh.Run(() =>
    {
        using GameDriver game = TestJump.LineUp<TownRoadworks>(MultiProjectTypeEnum.Pavemont, upgrades: 0);
        SceneCar[] queue = [.. Scenes.FindAll<SceneCar>()];
        Assert.NotEmpty(queue);
        game.Wait(2);
        float[] waiting = [.. queue.Select(car => car.Transform.Position.Z)];
        Assert.All(queue, car => Assert.False(car.brakin));

        RampDrawing.PressStart(game);
        game.Until(BoardManager.Board.gamePlay);
        game.Wait(4);

        for (int i = 0; i < queue.Length; i++)
        {
            SceneCar car = queue[i];
            Assert.InRange(car.currentForwardSpeed, 2, 10);
            Assert.True(car.Transform.Position.Z > waiting[i] + 3, $"car {i} stayed");
            // Up.Y is the cosine of the car's tilt, so 0.95 allows about 18 degrees.
            Assert.InRange(car.Transform.Up.Y, 0.95f, 1);
            Assert.True(car.brakin);
            Assert.Equal(Color.Red, car.myStopMat!.Color);
            Assert.All(car.wheels, wheel => Assert.Equal(1, wheel.Transform.ChildCount));
        }

        Assert.Empty(game.Errors);
    });
}
