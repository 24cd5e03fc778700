/*
 * Checks which car NewCarCounterManager selects when it starts from stored settings. The tests
 * store or change a choice, spawn a manager built by Roster() and read SelectedCarID. Settings
 * outlive a manager within one test world, so a second spawn shows what the first one saved.
 */
namespace Hangtime.Game.Tests.Progression;

public sealed class RosterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)] // locked
    [InlineData(3, 3)] // premium
    [InlineData(4, 0)]
    [InlineData(-7, 0)]
    public void AStoredVehicleThatCannotBeDrivenFallsBackToTheFirst(int stored, int expected) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        // Car 1 is the only one marked as owned. Stored 2 is locked and 4 lies past the last
        // index, 3, so both give car 0, while premium car 3 needs no flag.
        App.Settings.SetInt("cu1", 1);
        App.Settings.SetInt("selectedCar", stored);

        Assert.Equal(expected, test.Spawn(Roster()).SelectedCarID);
    });

    [Fact]
    public void OnlyAPremiumVehicleOverridesTheOneALevelForcesUntilItIsTappedAgain() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        test.Spawn(new LevelSelectController { levelParameters = [new() { forcedHero = "C" }] });
        NewCarCounterManager roster = test.Spawn(Roster());
        Assert.Equal(2, roster.SelectedCarID);
        Assert.True(roster.IsCarUnlocked(2));

        roster.ChangeCar(1, wasFromClick: true);
        Assert.Equal(2, test.Spawn(Roster()).SelectedCarID);

        roster.ChangeCar(3, wasFromClick: true);
        Assert.Equal(3, test.Spawn(Roster()).SelectedCarID);

        // A second tap on the selected premium car clears the override to -1, and the forced car 2
        // returns.
        roster.ChangeCar(3, wasFromClick: true);
        Assert.Equal((2, -1), (roster.SelectedCarID, App.Settings.GetInt("overrideCar")));
    });

    private static NewCarCounterManager Roster() => new()
    {
        carParameters = [new() { name = "A" }, new() { name = "B" }, new() { name = "C" }, new() { name = "D", premium = true }],
    };
}
