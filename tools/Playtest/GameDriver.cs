using System.Collections.Concurrent;
using Hangtime.Content;
using Hangtime.Desktop;
using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>The real game on a fast clock, worked only through pointer and keys. A process has statics for one launch.</summary>
public sealed class GameDriver : IDisposable
{
    public const float PatienceSeconds = 120;

    /// <summary>Lines that the game logs as errors although nothing is wrong.</summary>
    private static readonly string[] RoutineErrors = ["OperatingSystem: "];

    private readonly ConcurrentQueue<string> errors = [];
    private readonly GameCalendar calendar = new();
    private readonly DirectoryInfo? temporaryData;
    private readonly int framesPerPicture;
    private readonly World world;
    private GlWindow? window;
    private FrameRenderer? renderer;

    /// <param name="edition">The first shipped edition when null.</param>
    /// <param name="seed">For the game's chance.</param>
    /// <param name="dataFolder">A temporary folder when null.</param>
    /// <param name="framesPerPicture">1 draws every frame, 4 every fourth; 0 leaves drawing to shots.</param>
    /// <param name="likeThePlayer">
    /// Prepares for the first crash and steps a busy world on several threads, as the game does, for frame times like a
    /// player's. A process that runs several launches at once, as the tests do, leaves it off.
    /// </param>
    public GameDriver(EditionDefinition? edition = null, int seed = 1, string? dataFolder = null, int framesPerPicture = 0, bool likeThePlayer = false)
    {
        (Seed, this.framesPerPicture) = (seed, framesPerPicture);
        ConsoleLog.Written += NoteError;
        dataFolder ??= (temporaryData = Directory.CreateTempSubdirectory("hangtime-playtest-")).FullName;
        var options = new WorldOptions(dataFolder) { Seed = seed, Calendar = calendar, WarmUp = likeThePlayer, ParallelPhysics = likeThePlayer };
        Physics.Watch = Meter;
        world = GameLaunch.Start(edition ?? ShippedEditions.All[0], options);
    }

    public int Seed { get; }

    public Meter Meter { get; } = new();

    /// <summary>Reports where the resident high-water mark rises, when set.</summary>
    public MemoryWatch? MemoryWatch { get; set; }

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Seconds of play so far, pauses included.</summary>
    public double Seconds => (double)calendar.Frames / Clock.FramesPerSecond;

    public BoardManager.Board Board => BoardManager.Instance?.CurrentBoard ?? BoardManager.Board.none;

    public long Coins => CoinsManager.Instance?.CoinValue ?? 0;

    public List<string> Controls => [.. Ui.PressableControls().Select(control => control.Owner.Name)];

    private FrameRenderer Renderer => renderer ??= new FrameRenderer(window = GlWindow.Open(App.Name, hidden: true));

    /// <summary>Sets the device's clock forward, or back with a negative span, as a player might.</summary>
    public void SetClock(TimeSpan by) => calendar.Shift += by;

    /// <summary>After each frame of play, for a test that watches the whole game.</summary>
    public event Action? Played;

    public void Frame()
    {
        calendar.Frames++;
        if (MemoryWatch is { } watch)
            watch.Watch("tick", () => Meter.Tick(world));
        else
            Meter.Tick(world);
        if (framesPerPicture > 0 && calendar.Frames % framesPerPicture == 0)
            Draw();
        Played?.Invoke();
    }

    private void Draw()
    {
        if (MemoryWatch is { } watch)
            watch.Watch("draw", () => Meter.Draw(Renderer.DrawAndFinish));
        else
            Meter.Draw(Renderer.DrawAndFinish);
        Meter.Drawn(Renderer.LastPicture);
    }

    public void Wait(float seconds)
    {
        for (int frames = Maths.RoundToInt(seconds * Clock.FramesPerSecond); frames > 0; frames--)
            Frame();
    }

    public void Until(string what, Func<bool> condition, float patience = PatienceSeconds)
    {
        for (double deadline = Seconds + patience; !condition(); Frame())
        {
            if (Seconds > deadline)
                throw new PlaytestException($"Gave up waiting for {what} after {patience} s; the board is {Board}.");
        }
    }

    public void Until(BoardManager.Board board) => Until(board.ToString(), () => Board == board);

    public void Move(Vector2 to)
    {
        Input.FeedMove(to);
        Frame();
    }

    public void Press(Vector2 at)
    {
        Input.FeedMove(at);
        Input.FeedPointer(down: true);
        Frame();
    }

    public void Press(string control) => Press(
        Ui.TryGetTapPoint(control, out Vector2 middle) ? middle : throw new PlaytestException($"The control {control} is absent or covered."));

    public void Release()
    {
        Input.FeedPointer(down: false);
        Frame();
    }

    public void Tap(string control)
    {
        Press(control);
        Release();
    }

    public void Type(Key key)
    {
        Input.FeedKey(key, down: true);
        Frame();
        Input.FeedKey(key, down: false);
        Frame();
    }

    public void SetPaused(bool paused) => world.SetPaused(paused);

    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (framesPerPicture == 0)
        {
            // Pictures made on demand (the vehicle list's portraits) are asked for by a drawn frame and taken in the
            // next, so a game that draws only for its shots would show them blank.
            Renderer.DrawAndFinish();
            Frame();
        }

        Renderer.SavePng(path);
    }

    public SkiaSharp.SKSizeI PictureSize => Renderer.PictureSize;

    /// <summary>Draws the picture of this frame into a bitmap of <see cref="PictureSize"/>.</summary>
    public void Picture(SkiaSharp.SKBitmap into) => Renderer.DrawInto(into);

    /// <summary>Quits as closing the window does.</summary>
    /// <returns>The exit code the game would give, which says whether the progress was saved.</returns>
    public int Quit() => GameLaunch.Stop(world);

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
        world.Dispose();
        ConsoleLog.Written -= NoteError;
        temporaryData?.Delete(recursive: true);
    }

    private void NoteError(LogLevel level, string text)
    {
        if (level >= LogLevel.Error && !RoutineErrors.Any(routine => text.StartsWith(routine, StringComparison.Ordinal)))
            errors.Enqueue(text);
    }
}
