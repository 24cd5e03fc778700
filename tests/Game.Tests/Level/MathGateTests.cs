/*
 * Checks the arithmetic of number gates and what happens when a box slides through a row of them.
 * The first test calls DoMath directly and listens to the static change event. The second builds
 * two rows under one controller, sends a vehicle through the first and a loose part through the
 * second, and compares the running number and the state of the rows after each.
 */
using static Hangtime.Game.MathMultiplierController;

namespace Hangtime.Game.Tests;

public sealed class MathGateTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the list starts empty.
    /// </summary>
    private readonly List<(int Old, int New)> reports = [];

    /// <summary>
    /// Results below nought become 0, as 3 - 10 does. Halves round to the even number: 9 / 2 = 4.5
    /// gives 4, but 11 / 2 = 5.5 gives 6.
    /// </summary>
    [Theory]
    [InlineData(5, MathActionEnum.add, 7, 12)]
    [InlineData(4, MathActionEnum.multiply, 3, 12)]
    [InlineData(3, MathActionEnum.subtract, 10, 0)]
    [InlineData(0, MathActionEnum.multiply, 3, 0)]
    [InlineData(0, MathActionEnum.divide, 2, 0)]
    [InlineData(9, MathActionEnum.divide, 2, 4)]
    [InlineData(11, MathActionEnum.divide, 2, 6)]
    public void AGateWorksOnTheRunningNumberWhichNeverGoesBelowNought(int start, MathActionEnum action, int number, int expected) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var gates = new SceneObject("Gates").Add(new MathMultiplierController());
        gates.Owner.Spawn();
        world.Frames();
        MultiplierValueChangedEvent += Heard;
        gates.multiplierValue = start;

        gates.DoMath(new MathActionParams(action, number));

        Assert.Equal(expected, MultiplierValue);
        // Setting the field above raises no event, so one report is expected, and it comes even
        // when 0 stays 0.
        Assert.Equal([(start, expected)], reports);
        // The event is static and would otherwise keep calling this instance after the test.
        MultiplierValueChangedEvent -= Heard;
    });

    [Fact]
    public void TheFirstRowOnlyAddsAndAVehicleThroughTwoGatesGetsTheNearerWhileALoosePartUsesAGateUp() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (Material plus, Material minus) = (new Material(), new Material());
        var holder = new SceneObject("Gates");
        MathWall[][] rows = [Row(holder, 0), Row(holder, 20)];
        MathMultiplierController gates = holder.Add(new MathMultiplierController { matPositive = plus, matNegative = minus });
        holder.Spawn();
        world.Frames();

        foreach (MathWall wall in rows[0])
        {
            Assert.Equal(MathActionEnum.add, wall.mathActionParams!.mathAction);
            Assert.InRange(wall.mathActionParams.mathValue, 5, 20);
            Assert.Same(plus, wall.rend!.Material);
            Assert.Equal($"+{wall.mathActionParams.mathValue}", wall.wallIndicator!.Value);
        }

        // The box spans X -0.3 to 2.7, nearest the gate at 2, which is index 1. In one second it
        // goes from Z -6 to 6, well short of the second row.
        Drive(new Vector3(1.2f, 1, -6), 0);
        world.Seconds(1);
        Assert.Equal(rows[0][1].mathActionParams!.mathValue, gates.multiplierValue);
        Assert.False(rows[0][0].Transform.Parent!.Owner.Active);

        int before = gates.multiplierValue;
        // The vehicle is still sliding, but only reaches Z 18 in this second. Its front at 18.5
        // stays short of the gates, which begin at 19.5, so what happens to this row is the loose
        // part's doing.
        Drive(new Vector3(-1.2f, 1, 14), 1);
        world.Seconds(1);
        Assert.Equal(before, gates.multiplierValue);
        Assert.True(rows[1][0].isTriggered);
        // A vehicle switches off the whole row, while a loose part triggers its one gate and
        // leaves the row active.
        Assert.True(rows[1][1].Transform.Parent!.Owner.Active);
    });

    private static MathWall[] Row(SceneObject holder, float z)
    {
        SceneObject row = holder.AddChild("Row", new Vector3(0, 0, z));
        // Index 0 is the gate at X -2 and index 1 the one at 2. Both are built before the row
        // component is added.
        MathWall[] walls = [.. ((float[])[-2, 2]).Select(x =>
        {
            var gate = row.AddChild("Gate", new Vector3(x, 1, 0));
            gate.Add(new BoxCollider { Size = new Vector3(2, 2, 1), IsTrigger = true });
            gate.AddChild("Panel").Add(new MeshRenderer { Material = new Material() });
            gate.AddChild("Sum").Add(new WorldText());
            return gate.Add(new MathWall());
        })];
        row.Add(new MathWallRow());
        return walls;
    }

    /// <summary>A box that slides forwards through a row: on the vehicle's layer, or a loose part.</summary>
    private static void Drive(Vector3 from, int layer)
    {
        // The argument is a switch, not a layer number: 0 gives the vehicle's layer, and other
        // values give layer 0.
        var thing = new SceneObject("Thing") { Transform = { LocalPosition = from }, Layer = layer == 0 ? RearWheelDrive.CarLayerValue : 0 };
        Body body = thing.Add(new Body { UseGravity = false });
        thing.Add(new BoxCollider { Size = new Vector3(3, 1, 1) });
        thing.Spawn();
        (body.Drag, body.Velocity) = (0, Vector3.Forward * 12);
    }

    private void Heard(int oldValue, int newValue) => reports.Add((oldValue, newValue));
}
