using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests;

/// <summary>The drawing tablet of the drawn-ramp edition, driven by the finger as a player drives it.</summary>
public sealed class LineCreatorTests
{
    private static readonly Vector2 OpenGround = new(App.ScreenWidth / 2f, App.ScreenHeight * 0.6f);

    [Fact]
    public void StrokesFinishSegmentsOfOneLengthAndAShortOneClearsTheDrawing() => Fresh.Run(() =>
    {
        using var game = Menu(out LineCreator editor);
        DrawedRampController ramp = Scenes.Find<DrawedRampController>()!;

        // The option is shown as stored without being set again, which would click and write the store at every load.
        Assert.False(App.Settings.Has("ClearLinesValue"));

        game.Press("Slate");
        game.Move(Input.PointerPosition + new Vector2(40, 0));
        Assert.Equal(1, editor.partIndex);
        game.Release();
        Assert.Equal(0, editor.partIndex);
        Assert.False(editor.canStartGame);
        Assert.Equal(0, ShownPieces(ramp));

        RampDrawing.Stroke(game, editor, [30, 0, -30]);
        LinePart[] finished = [.. editor.lineParts.Where(part => part.completed)];
        Assert.Equal(3, finished.Length);
        Assert.All(finished, part => Assert.Equal(editor.maxPartHeight, part.currentSize.Y));
        Assert.Equal([240f, 270f, 300f], finished.Select(part => MathF.Round(part.currentRot)));
        Assert.Equal("3/8", editor.chunksText!.Value);
        Assert.Equal(3, ShownPieces(ramp));
        Assert.Equal(30, ramp.rampParts[0].Euler.X, 1);
        Assert.True(editor.canStartGame);
        Assert.True(ramp.jumpTriggerTrans!.Position.Z > ramp.rampParts[2].Position.Z);

        game.Tap("Undo");
        Assert.Equal(2, editor.lineParts.Count(part => part.completed));
        game.Tap("Trash");
        Assert.Equal(0, editor.partIndex);
        Assert.Equal(0, ShownPieces(ramp));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void AtTheLimitTheNextSegmentWaitsUnfinishedAndThePulsePlays() => Fresh.Run(() =>
    {
        using var game = Menu(out LineCreator editor);
        game.Press("Slate");
        Vector2 finger = Input.PointerPosition;
        for (int i = 0; i < 100; i++)
            game.Move(finger += new Vector2(6, -1));
        Assert.Equal(CarParameterManager.MaxDrawRampChunks + 1, editor.partIndex);
        Assert.Equal(editor.minPartHeight, editor.currentPart!.currentSize.Y);
        Assert.True(editor.pulseAnimState);
        Vector2 hand = editor.handPointer.AnchoredPosition;
        game.Move(finger + new Vector2(80, 0));
        Assert.Equal(hand, editor.handPointer.AnchoredPosition);

        game.Release();
        Assert.Equal("8/8", editor.chunksText!.Value);
        Assert.True(editor.pulseAnimState);
        Assert.Equal(CarParameterManager.MaxDrawRampChunks, ShownPieces(Scenes.Find<DrawedRampController>()!));
    });

    /// <summary>
    /// A slow window sees a fast stroke in few frames: the tablet follows the finger through every place the window saw
    /// it at in a frame, and in a straight line from frame to frame, and lays the segments of the same stroke followed finely.
    /// </summary>
    [Fact]
    public void AStrokeSeenInFewFramesLaysTheSegmentsOfTheSameStrokeSeenInMany() => Fresh.Run(() =>
    {
        using var game = Menu(out LineCreator editor);
        Vector2[] corners = [Vector2.Zero, new(110, -80), new(230, -80), new(310, -10)];

        // The places every two units from one corner of the stroke to a later one.
        IEnumerable<Vector2> Along(int from, int to)
        {
            for (int corner = from; corner < to; corner++)
            {
                Vector2 leg = corners[corner + 1] - corners[corner];
                int places = (int)MathF.Ceiling(leg.Length() / 2);
                for (int i = 1; i <= places; i++)
                    yield return corners[corner] + leg * i / places;
            }
        }

        // Each frame sees the finger at the places given, from where it came down. The frame of the press sees the way
        // to the tablet too, which is no part of the stroke.
        float[] Draw(IEnumerable<Vector2[]> frames)
        {
            Assert.True(Ui.TryGetTapPoint("Slate", out Vector2 down));
            Input.FeedMove(down + new Vector2(200, 150));
            game.Press(down);
            foreach (Vector2[] places in frames)
            {
                foreach (Vector2 place in places)
                    Input.FeedMove(down + place);
                game.Frame();
            }

            game.Release();
            float[] angles = [.. editor.lineParts.Where(part => part.completed).Select(part => part.currentRot)];
            game.Tap("Trash");
            return angles;
        }

        float[] fine = Draw(Along(0, 3).Select(place => new[] { place }));
        Assert.Equal(6, fine.Length);
        Assert.Equal(234, fine[0], 0.5f);
        (string Feed, float[] Angles)[] fewer =
        [
            ("a frame at each bend", Draw(corners.Skip(1).Select(corner => new[] { corner }))),
            ("a slow window's two frames, one through a bend", Draw([[.. Along(0, 2)], [.. Along(2, 3)]])),
        ];
        foreach ((string feed, float[] angles) in fewer)
        {
            Assert.True(fine.Length == angles.Length, $"{feed}: {angles.Length} segments of {fine.Length}");
            for (int i = 0; i < fine.Length; i++)
                Assert.True(MathF.Abs(fine[i] - angles[i]) < 0.01f, $"{feed}: segment {i} at {angles[i]} degrees, {fine[i]} when fine");
        }

        Assert.Empty(game.Errors);
    });

    /// <summary>A run that does not reach the finish keeps its drawing for the next, and the clear option keeps none.</summary>
    [Fact]
    public void TheDrawingOfAnUnfinishedRunComesBackOnceAndTheClearOptionDropsIt() => Fresh.Run(() =>
    {
        using var game = Menu(out LineCreator editor);
        RampDrawing.Stroke(game, editor, [40, 20, -20]);
        PlayOneRun(game);
        Assert.Equal(3, LineCreator.SavedLastLines.Split('#').Length);
        LineCreator restored = Ready(game);
        Assert.Equal(3, restored.lineParts.Count(part => part.completed));
        Assert.True(restored.canStartGame);
        Assert.Equal(3, ShownPieces(Scenes.Find<DrawedRampController>()!));
        Assert.False(LineCreator.RevertLastLinesAndCreateIt);

        restored.clearLinesToggle!.IsOn = true;
        Assert.Equal("", LineCreator.SavedLastLines);
        Assert.Equal(1, App.Settings.GetInt("ClearLinesValue"));
        PlayOneRun(game);
        LineCreator cleared = Ready(game);
        Assert.Equal(0, cleared.partIndex);
        Assert.True(cleared.clearLinesToggle!.IsOn);
    });

    /// <summary>A store that was edited or damaged names more segments than the tablet has: it opens with what fits.</summary>
    [Fact]
    public void AStoreNamingMoreSegmentsThanThePoolOpensTheTabletWithWhatFits() => Fresh.Run(() =>
    {
        using var data = new TempFolder();
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), """{"ints": {"VideoChunkCount": 999}, "floats": {}, "strings": {}}""");
        using var game = new GameDriver(Alvenor.Definition, dataFolder: data.Path);
        new SensiblePlayer(game).ReachMenu();
        Assert.True(CarParameterManager.AvailableDrawRampChunks < LineCreator.maxLineLength);

        string segment = "-200;110;55;300";
        LineCreator.SavedLastLines = string.Join('#', [.. Enumerable.Repeat(segment, 40), "garbage", "1;2"]);
        LineCreator.RevertLastLinesAndCreateIt = true;
        Scenes.Load(GameManager.MainSceneName);
        LineCreator editor = Ready(game);
        Assert.Equal(LineCreator.maxLineLength, editor.partIndex);
        Assert.All(editor.lineParts, part => Assert.True(part.Owner.Active));

        game.Press("Slate");
        for (int i = 0; i < 30; i++)
            game.Move(Input.PointerPosition + new Vector2(5, 0));
        game.Release();
        Assert.Empty(game.Errors);
    });

    private static GameDriver Menu(out LineCreator editor)
    {
        var game = new GameDriver(Alvenor.Definition);
        new SensiblePlayer(game).ReachMenu();
        editor = Ready(game);
        return game;
    }

    private static LineCreator Ready(GameDriver game)
    {
        new SensiblePlayer(game).ReachMenu();
        game.Until("the tablet", () => LineCreator.Instance is { isReady: true });
        return LineCreator.Instance!;
    }

    private static void PlayOneRun(GameDriver game)
    {
        game.Tap("Play");
        game.Press(OpenGround);
        game.Until(Board.resultPage);
        game.Release();
        new SensiblePlayer(game).ReachMenu();
    }

    private static int ShownPieces(DrawedRampController ramp) =>
        ramp.rampParts.Count(piece => piece.Owner.IsActiveInScene && piece.Owner.Get<Renderer>()!.Enabled);
}
