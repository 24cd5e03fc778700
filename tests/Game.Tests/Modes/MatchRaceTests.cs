using System.Reflection;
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

    /// <summary>A racer left behind the camera keeps its name and place in view at the screen's edge.</summary>
    [Fact]
    public void TheLabelOfARacerLeftBehindStaysOnScreen() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Kolvenna.Definition);
        game.Wait(1);
        game.Tap("Accept");
        new RacePlayer(game).ReachMenu();
        game.Tap("Start");
        CarTypeController race = CarTypeController.Instance!;
        ChunkTypeController chunks = ChunkTypeController.Instance!;
        PlayerNameLabel opponent = Scenes.FindAll<PlayerNameLabel>().Single(label => label.itsOpponent);
        float widestLead = 0;
        game.Until(Board.resultPage.ToString(), () =>
        {
            if (race is { IsGame: true, CurrentCar: { } mine, OpponentCurrentCar: { } theirs })
            {
                if ((int)chunks.CurrentChunk!.BestCarType != race.CurrentCarType)
                    race.ChangeCar(chunks.CurrentChunk.BestCarType, false);
                widestLead = Math.Max(widestLead, mine.WorldPosition.X - theirs.WorldPosition.X);
                foreach (UiRect part in opponent.content.Owner.GetAllInChildren<UiRect>())
                {
                    (Vector2 low, Vector2 high) = (part.ToScreen(part.Area.Min), part.ToScreen(part.Area.Max));
                    Assert.InRange(Math.Min(low.X, high.X), 0, App.ScreenWidth);
                    Assert.InRange(Math.Max(low.X, high.X), 0, App.ScreenWidth);
                }
            }

            return game.Board == Board.resultPage;
        });
        Assert.True(widestLead > 4, $"the opponent never fell behind (lead {widestLead} m)");
    });

    [Theory]
    [InlineData(false)] // the coins video
    [InlineData(true)] // the progress video
    public void AVideoRequestNobodyAnswersGivesTheResultPageItsCollectButtonBack(bool progress) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var holder = new SceneObject("CollectHolder");
        canvas.AddChild(holder);
        GuiRectAnim slide = holder.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.down, speed = 2 });
        var face = new SceneObject("Collect");
        holder.AddChild(face);
        Button collect = face.Add<Button>();
        MatchRaceResultScreen page = canvas.Add(new MatchRaceResultScreen { getButtonAnim = slide });
        canvas.Spawn();
        test.Frames();
        Assert.False(collect.IsUsable);

        // No ad binding is in the scene, so the request is ignored and no answer will come.
        if (progress)
            page.ButtonVideoAd();
        else
            page.CoinsButtonVideoAd();
        Assert.True(collect.IsUsable);
    });

    /// <summary>
    /// Every launch starts in store-review mode until the ad service answers, and the picker then hides its video
    /// re-roll. Once the service is up, a later launch offers it again without a race first.
    /// </summary>
    [Fact]
    public void ALaterLaunchOffersTheVideoReRollOnceTheAdServiceIsUp()
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        Fresh.Run(() =>
        {
            using var game = new GameDriver(Kolvenna.Definition, dataFolder: data);
            game.Wait(1);
            game.Tap("Accept");
            var racer = new RacePlayer(game);
            while (CarTypeController.Instance!.CurrentLevel < 2)
                racer.PlayRace();
            racer.ReachMenu();
            Assert.Contains("RerollVideo", game.Controls);
            game.Quit();
        });
        Fresh.Run(() =>
        {
            using var game = new GameDriver(Kolvenna.Definition, dataFolder: data);
            game.Until("the video re-roll", () => game.Controls.Contains("RerollVideo"), patience: 10);
            game.Quit();
        });
    }

    /// <summary>
    /// Kinds marked * may not open a row. With one kind neighbours cannot differ, and with only closing kinds the row
    /// must still open with one; where a kind may open, it does. None of these may keep drawing for ever.
    /// </summary>
    /// <remarks>The first race opens with the newest type's kind; later ones draw their opening kind.</remarks>
    [Theory]
    [InlineData("a", 0)]
    [InlineData("a*,b*", 0)]
    [InlineData("a", 3)]
    [InlineData("a*", 3)]
    [InlineData("a*,b*", 3)]
    [InlineData("a*,b", 3)]
    [InlineData("a,b*,c*", 3)]
    public void ARowIsLaidFromWhateverKindsThereAre(string kinds, int level) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        if (level > 0)
            test.Spawn(new CarTypeController { carParams = [new() { carType = CarTypeEnum.Mustang }] }).CurrentLevel = level;
        var track = new SceneObject("Track");
        string[] names = kinds.Split(',');
        foreach (string name in names)
        {
            var kind = new SceneObject(name.TrimEnd('*'));
            SceneObject start = kind.AddChild("Start");
            SceneObject end = kind.AddChild("End", new Vector3(10, 0, 0));
            kind.Add(new ChunkType
            {
                startAnchor = start.Transform,
                endAnchor = end.Transform,
                dontUseAsFirst = name.EndsWith('*'),
                vehicleParams = [new() { carType = CarTypeEnum.Mustang, speedMultiplier = 1 }],
            });
            track.AddChild(kind);
        }

        ChunkTypeController row = track.Add(new ChunkTypeController());
        track.Spawn();
        for (int draw = 0; draw < 20; draw++)
        {
            Assert.True(Ends(() => row.GenerateChunks(useLegendary: false)), "laying the row never ended");
            ChunkType[] laid = [.. row.Chunks];
            Assert.InRange(laid.Length, 3, 5);
            if (level > 0 && names.Any(name => !name.EndsWith('*')))
                Assert.False(laid[0].DontUseAsFirst);
            if (row.AvailableChunks.Count > 1)
                Assert.All(laid.Zip(laid.Skip(1)), pair => Assert.NotEqual(KindOf(pair.First), KindOf(pair.Second)));
            Assert.Equal(row.AvailableChunks.Select(chunk => chunk.Owner.Name).Order(), laid.Select(KindOf).Distinct().Order());
        }

        // A race wants two kinds or more: with fewer, the row is laid from it and the shortage is reported.
        Assert.All(test.Log.Take(LogLevel.Error), line => Assert.Equal("Trying get more chunk than we have unlocked...", line));
    });

    /// <summary>A cheer never shows twice running where another exists; a single one shows every time.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachPerfectSwitchShowsOneCheerOtherThanTheLast(int cheers) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        SceneObject[] labels = [.. Enumerable.Range(0, cheers).Select(i => new SceneObject("Cheer" + i))];
        var board = new SceneObject("Perfect");
        foreach (SceneObject label in labels)
            board.AddChild(label);
        board.Add(new PerfectLabel { labelTypes = labels });
        board.Spawn();
        test.Frames();
        var changed = (Action<CarType, bool, int>?)typeof(CarTypeController)
            .GetField(nameof(CarTypeController.CarTypeChangedEvent), BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null);
        Assert.NotNull(changed);

        SceneObject? previous = null;
        for (int perfect = 1; perfect <= 12; perfect++)
        {
            Assert.True(Ends(() => changed(null!, true, perfect)), "drawing a cheer never ended");
            SceneObject shown = Assert.Single(labels, label => label.Active);
            if (cheers > 1)
                Assert.NotSame(previous, shown);
            previous = shown;
        }
    });

    /// <summary>A picture other than the current and the final ones where there is one; a repeat only when there is not.</summary>
    [Theory]
    [InlineData("", "a", "b", "a")] // nothing to draw: the button keeps its picture
    [InlineData("a", "a", "a", "a")]
    [InlineData("a,b", "a", "b", "b")] // neither is free, but the final one at least differs from what shows
    [InlineData("a,b", "a", "a", "b")]
    [InlineData("a,b,c", "a", "b", "c")]
    public void ASpinningButtonFlicksToAnotherPictureWhereThereIsOne(string pool, string current, string final, string expected) => Fresh.Run(() =>
    {
        using var test = new TestWorld();
        Dictionary<string, Sprite> pictures = "abc".ToDictionary(name => name.ToString(), name => Sprite.Draw(2, 2, _ => { }));
        List<Sprite> drawn = [.. pool.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(name => pictures[name])];
        for (int flick = 0; flick < 20; flick++)
        {
            Sprite? picked = null;
            Assert.True(Ends(() => picked = ChunkPicker.Flick(drawn, pictures[current], pictures[final])), "flicking never ended");
            Assert.Same(pictures[expected], picked);
        }
    });

    private static string KindOf(ChunkType chunk) => chunk.Owner.Name.Split(" - ")[0];

    /// <summary>Whether the work ends within a generous bound; a draw that can never succeed would run on.</summary>
    private static bool Ends(Action work)
    {
        var task = Task.Run(work);
        if (!task.Wait(TimeSpan.FromSeconds(30)))
            return false;
        task.GetAwaiter().GetResult();
        return true;
    }
}
