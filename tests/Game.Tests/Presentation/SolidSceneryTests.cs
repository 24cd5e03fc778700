namespace Hangtime.Game.Tests.Presentation;

public sealed class SolidSceneryTests
{
    [Fact]
    public void ThePointRisesClearOfTheTallestBoxItIsIn() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        Assert.Equal(0, SolidScenery.HeightToClear(new Vector3(0, 5, 0), 1));
        var house = new Bounds(new Vector3(-5, 0, -5), new Vector3(5, 8, 5));
        var tower = new Bounds(new Vector3(2, 0, 2), new Vector3(12, 30, 12));
        test.Spawn(new SolidScenery { boxes = [house, tower] });

        (Vector3 Point, float Lift)[] cases =
        [
            (new Vector3(0, 5, 0), 4),     // in the house
            (new Vector3(3, 5, 3), 26),    // in both: over the tower
            (new Vector3(5.5f, 5, -5), 4), // within the clearance beside the house
            (new Vector3(0, 9.5f, 0), 0),  // above it already
            (new Vector3(20, 5, 0), 0),
        ];
        foreach ((Vector3 point, float lift) in cases)
            Assert.Equal(lift, SolidScenery.HeightToClear(point, 1), 3);
    });

    [Fact]
    public void ASightLineIsBlockedByABoxOnlyWhereItPassesThroughIt() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var barn = new Bounds(new Vector3(-5, 0, 10), new Vector3(5, 8, 20));
        test.Spawn(new SolidScenery { boxes = [barn] });

        (Vector3 From, Vector3 To, bool Blocked)[] cases =
        [
            (new Vector3(0, 4, 0), new Vector3(0, 4, 30), true),   // straight through the barn
            (new Vector3(0, 4, 0), new Vector3(0, 4, 9), false),   // stops short of it
            (new Vector3(0, 12, 0), new Vector3(0, 12, 30), false), // over its roof
            (new Vector3(0, 12, 0), new Vector3(0, 2, 30), true),  // down through it
            (new Vector3(-10, 4, 15), new Vector3(-10, 4, 30), false), // beside it, parallel to a wall
        ];
        foreach ((Vector3 from, Vector3 to, bool blocked) in cases)
            Assert.Equal(blocked, SolidScenery.Crosses(from, Vector3.Normalize(to - from), Vector3.Distance(from, to)));
    });
}
