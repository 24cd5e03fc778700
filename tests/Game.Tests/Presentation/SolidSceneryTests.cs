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

    /// <summary>
    /// The filing is kept for the next scenery handed the same boxes, as a level played again is: one handed other
    /// boxes, even as many, must not be answered from it.
    /// </summary>
    [Fact]
    public void ANewSceneryIsAnsweredFromItsOwnBoxes() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var house = new Bounds(new Vector3(-5, 0, -5), new Vector3(5, 8, 5));
        var barn = new Bounds(new Vector3(200, 0, 200), new Vector3(210, 12, 210));
        (Bounds[] Boxes, float InHouse, float InBarn)[] sceneries =
        [
            ([house, barn], 4, 8),
            ([barn, house], 4, 8), // as many boxes, filed under other places
            ([new Bounds(house.Min, house.Max + Vector3.Up), barn], 5, 8),
            ([house, barn], 4, 8), // the first boxes again, in an array of their own
        ];
        foreach ((Bounds[] boxes, float inHouse, float inBarn) in sceneries)
        {
            SolidScenery scenery = test.Spawn(new SolidScenery { boxes = boxes });
            Assert.Equal(inHouse, SolidScenery.HeightToClear(new Vector3(0, 5, 0), 1), 3);
            Assert.Equal(inBarn, SolidScenery.HeightToClear(new Vector3(205, 5, 205), 1), 3);
            Assert.True(SolidScenery.Crosses(new Vector3(-20, 4, 0), Vector3.Right, 30));
            scenery.Owner.Destroy();
            test.Frames();
        }
    });

    /// <summary>
    /// A level's boxes are filed by the ground under them: every answer must be what looking at each box would give,
    /// for boxes on the edges of the squares, a box wider than many squares, and questions from outside them all.
    /// </summary>
    [Fact]
    public void TheFiledBoxesAnswerAsEveryBoxWould() => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var chance = new Random(7);
        float Between(float low, float high) => low + (float)chance.NextDouble() * (high - low);
        List<Bounds> boxes = [new Bounds(new Vector3(-400, 0, 300), new Vector3(400, 3, 310))];
        for (int i = 0; i < 600; i++)
        {
            var corner = new Vector3(Between(-300, 300), Between(-5, 20), Between(-200, 1500));
            boxes.Add(new Bounds(corner, corner + new Vector3(Between(0.5f, 40), Between(1, 30), Between(0.5f, 40))));
        }

        // Faces on the lines between squares.
        boxes.Add(new Bounds(new Vector3(-300 + 32, 0, -200 + 48), new Vector3(-300 + 48, 10, -200 + 64)));
        test.Spawn(new SolidScenery { boxes = [.. boxes] });

        for (int i = 0; i < 3000; i++)
        {
            var point = new Vector3(Between(-450, 450), Between(-10, 50), Between(-300, 1600));
            float clearance = Between(0, 6);
            float lift = 0;
            foreach (Bounds box in boxes)
            {
                (Vector3 low, Vector3 high) = (box.Min - new Vector3(clearance), box.Max + new Vector3(clearance));
                if (point.X > low.X && point.X < high.X && point.Z > low.Z && point.Z < high.Z && point.Y > low.Y && point.Y < high.Y)
                    lift = MathF.Max(lift, high.Y - point.Y);
            }

            Assert.Equal(lift, SolidScenery.HeightToClear(point, clearance));

            Vector3 to = point + new Vector3(Between(-60, 60), Between(-20, 20), Between(-60, 60));
            Vector3 direction = Vector3.Normalize(to - point);
            float length = Vector3.Distance(point, to);
            bool crossed = boxes.Any(box => CameraViewTests.Crosses(box, point, direction, length));
            Assert.Equal(crossed, SolidScenery.Crosses(point, direction, length));
        }
    });
}
