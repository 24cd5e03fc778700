using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests;

/// <summary>The car driven down ramps drawn on the tablet, of every shape the tablet allows.</summary>
public sealed class DrawnRampTests
{
    private const float LongestRunSeconds = 40;

    /// <summary>Metres, square to the surface, that the car's middle may sink below the surface's centre line before it has gone through.</summary>
    private const float SinkAllowance = 0.3f;

    /// <summary>Metres below the runway that a car's middle never reaches unless it has fallen through the ground.</summary>
    private const float UnderGround = 1;

    /// <summary>Degrees below the horizontal of each segment drawn, in order; negative ones rise.</summary>
    public static TheoryData<string, float[]> Shapes => new()
    {
        { "one segment", [30] },
        { "flat", [0, 0, 0, 0, 0, 0, 0, 0] },
        { "steep", [70, 70, 70, 70, 70, 70, 70, 70] },
        { "sheer, with a kicker", [88, 88, 88, 60, 30, 0, -30, -45] },
        { "dip", [45, 45, 30, 0, -30, -45, -45, -45] },
        { "hump", [0, -25, -25, 0, 30, 45, 45, 30] },
        { "climb off the deck", [-30, -30, -30, -30, -30, -30, -30, -30] },
        { "zigzag", [50, -50, 50, -50, 50, -50, 50, -50] },
        { "all twenty", [35, 35, 30, 25, 20, 15, 10, 5, 0, 0, -5, 10, 20, 30, 20, 10, 0, -10, -20, -30] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheCarDrivesTheDrawnRampWithoutPassingThroughStickingOrLeavingSideways(string shape, float[] stroke) => Fresh.Run(() =>
    {
        using var game = new GameDriver(Alvenor.Definition);
        float ground = -Alvenor.Definition.Levels[0].Drawn!.Height;
        new SensiblePlayer(game).ReachMenu();
        LineCreator.VideoChunkCount = stroke.Length - CarParameterManager.MaxDrawRampChunks;
        LineCreator editor = LineCreator.Instance!;
        RampDrawing.Stroke(game, editor, stroke);
        Assert.Equal(stroke.Length, editor.lineParts.Count(part => part.completed));
        DrawedRampController ramp = Scenes.Find<DrawedRampController>()!;
        Assert.Equal(stroke.Length, ramp.rampParts.Count(piece => piece.Owner.IsActiveInScene && piece.Owner.Get<Renderer>()!.Enabled));
        IReadOnlyList<Vector3> line = ramp.SurfaceLine;

        game.Tap("Play");
        game.Press(new Vector2(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f));
        RearWheelDrive car = RearWheelDrive.instance!;
        List<string> faults = [];
        game.Until($"the end of the run down the {shape} ramp", () =>
        {
            Vector3 at = car.rigid.Position;
            if (!car.IsAfterJump && MathF.Abs(at.X) > ramp.surfaceHalfWidth)
                faults.Add($"{at.X:0.0} m aside at {at.Z:0.0} m");
            if (!car.IsAfterJump && Depth(line, at) is { } depth && depth > SinkAllowance)
                faults.Add($"{depth:0.00} m under the ramp at {at.Z:0.0} m");
            if (at.Y < ground - UnderGround)
                faults.Add($"{ground - at.Y:0.0} m under the ground at {at.Z:0.0} m");
            return game.Board == Board.resultPage;
        }, LongestRunSeconds);

        Assert.True(car.IsAfterJump);
        Assert.Empty(faults.Take(3));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void StrokeDrawnBackOverTheDeckRaisesTheRampUprightAndLeavesTheWaitingCarBe() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Alvenor.Definition);
        new SensiblePlayer(game).ReachMenu();
        RearWheelDrive car = RearWheelDrive.instance!;
        Vector3 waiting = car.rigid.Position;

        // Up and back to the left, over the tower, as a scribble may go.
        RampDrawing.Stroke(game, LineCreator.Instance!, [-150, -150, -150]);
        game.Wait(3);

        IReadOnlyList<Vector3> line = Scenes.Find<DrawedRampController>()!.SurfaceLine;
        Assert.All(line.Zip(line.Skip(1)), pair => Assert.True(pair.Second.Z >= pair.First.Z - 0.01f, $"{pair.Second.Z:0.00} m back from {pair.First.Z:0.00} m"));
        // The foot of a ramp that rises at once is rounded off under the car's front wheels, which ride up on it a little.
        Assert.True(Vector3.Distance(waiting, car.rigid.Position) < 0.5f, $"{waiting} to {car.rigid.Position}");
        Assert.Empty(game.Errors);
    });

    /// <summary>How far a point lies under a centre line, square to the line, where the line reaches that far down the track.</summary>
    private static float? Depth(IReadOnlyList<Vector3> line, Vector3 at)
    {
        for (int i = 0; i + 1 < line.Count; i++)
        {
            (Vector3 near, Vector3 far) = (line[i], line[i + 1]);
            if (at.Z < near.Z || at.Z > far.Z || far.Z - near.Z < 0.01f)
                continue;
            float height = float.Lerp(near.Y, far.Y, (at.Z - near.Z) / (far.Z - near.Z));
            float slope = MathF.Atan2(far.Y - near.Y, far.Z - near.Z);
            return (height - at.Y) * MathF.Cos(slope);
        }

        return null;
    }
}
