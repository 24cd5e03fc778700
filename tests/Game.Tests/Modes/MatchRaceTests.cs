using Hangtime.Content;
using Hangtime.Playtest;
using static Hangtime.Game.BoardManager;

namespace Hangtime.Game.Tests.Modes;

public sealed class MatchRaceTests
{
    [Theory]
    [InlineData(1, 50)]
    [InlineData(5, 300)]
    [InlineData(9, 300)] // a run longer than the table keeps its last entry
    public void PerfectCoinsReadTheTableAtTheRunLength(int run, int coins) =>
        Assert.Equal(coins, CoinsPerfect.CoinsFor([0, 50, 100, 150, 200, 300], run));

    [Fact]
    public void ThreeTenthsOnSevenTenthsOpenTheNextTypeAsStoredFloatsDo() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        CarTypeController race = test.Spawn(new CarTypeController { carParams = [new() { carType = CarTypeEnum.Mustang }] });
        race.CurrentProgress_0_1 = 0.7f;
        for (int i = 0; i < 3; i++)
            race.CurrentProgress_0_1 += CarTypeController.AddLevelProgress_0_1(7);
        Assert.Equal(0, race.CurrentProgress_0_1);
    });

    [Fact]
    public void ARaceWonAtTheFirstLevelOpensATypeAndSwitchingNearTheFinishCountsOnce() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Kolvenna.Definition);
        game.Wait(1);
        game.Tap("Accept");
        RaceReport first = new RacePlayer(game).PlayRace();
        Assert.True(first.Won);
        Assert.Equal(3, first.Types);

        game.Tap("Start");
        CarTypeController race = CarTypeController.Instance!;
        ChunkTypeController chunks = ChunkTypeController.Instance!;
        game.Until("the last chunk", () =>
        {
            race.ChangeCar(chunks.CurrentChunk!.BestCarType, false);
            return chunks.NextChunk is null;
        });
        ChunkType last = chunks.CurrentChunk!;
        game.Until("the finish window", () => last.EndPosition.X - race.CurrentCar!.WorldPosition.X < 6);
        CarTypeEnum[] types = race.AvailableCarTypes;
        int before = race.CurrentPerfects;
        race.ChangeCar(types.First(type => (int)type != race.CurrentCarType), false);
        Assert.Equal(before + 1, race.CurrentPerfects);
        race.ChangeCar(types.First(type => (int)type != race.CurrentCarType), false);
        Assert.Equal(race.StartPerfectsCount, race.CurrentPerfects);
        game.Until(Board.resultPage);
    });
}
