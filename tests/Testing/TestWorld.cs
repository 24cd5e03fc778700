namespace Hangtime.Testing;

/// <summary>An empty world in a temporary folder. Any error or exception it logs fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly TempFolder? ownedFolder;

    /// <param name="parallelPhysics">
    /// Shares a busy world's steps among the cores, as the game does. The library's workers serve the whole process, so
    /// only a test that has a process of its own may ask for this.
    /// </param>
    public TestWorld(int seed = 1, bool parallelPhysics = false)
        : this(new TempFolder(), new ManualCalendar(), seed, parallelPhysics) => ownedFolder = DataFolder;

    /// <summary>A launch over a folder and a clock that outlast it, for what must survive a relaunch.</summary>
    public TestWorld(TempFolder dataFolder, ManualCalendar calendar, int seed = 1, bool parallelPhysics = false)
    {
        if (NeedsFreshStatics)
            throw new InvalidOperationException("Tests run side by side here: run this one inside Fresh.Run, which gives it statics of its own.");
        DataFolder = dataFolder;
        Calendar = calendar;
        World = new World(new WorldOptions(dataFolder.Path) { Seed = seed, Calendar = Calendar, ParallelPhysics = parallelPhysics });
    }

    private TempFolder DataFolder { get; }

    /// <summary>Set where tests run side by side; a fresh launch has its own statics, where this is false again.</summary>
    public static bool NeedsFreshStatics { get; set; }

    public LogWatch Log { get; } = new();

    public ManualCalendar Calendar { get; }

    public World World { get; }

    /// <summary>Wakes a component on a new root object of its own.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Add(component);
        owner.Spawn();
        return component;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Tick();
    }

    public void Seconds(float realSeconds) => Frames(Maths.RoundToInt(realSeconds * Clock.FramesPerSecond));

    public void Until(Func<bool> condition, float maxSeconds = 30)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > maxSeconds * Clock.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {maxSeconds} s of game time.");
            World.Tick();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        ownedFolder?.Dispose();
        Log.Dispose();
    }
}
