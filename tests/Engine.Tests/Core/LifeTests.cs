/*
 * Tests how scene objects and components live: creation, start, frames, switching off,
 * destruction, routines, timed waits, cloning, world systems and pointer input. xUnit makes a new
 * LifeTests for each case, so a case has its own `world` and an empty `calls`. Probed builds an
 * object with a Probe, which writes its owner's name and the callback into `calls`; a test then
 * moves time on with world.Frames and compares that record. Wired, Faulty and Tally serve the
 * cloning, fault and system tests.
 */
namespace Hangtime.Engine.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Handed to each Probe as the same list, so entries of different probes interleave in the true
    /// order of the callbacks.
    /// </summary>
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASceneIsCreatedWholeThenStartedInOrderAndDestroyedBeforeTheNextWakes()
    {
        // "late" comes first in the scene but has the higher order, so creation order and start
        // order differ and the record tells them apart.
        Scenes.Register("one", () => [Probed("late", order: 1), Probed("early")]);
        Scenes.Register("two", () => [Probed("next")]);
        world.World.Start("one", beforeWake: () => calls.Add($"found {Scenes.FindAll<Probe>().Count}"));
        Probe first = Scenes.Find<Probe>()!;
        world.Frames();
        Scenes.Load("two");
        world.Frames();

        // Creating and switching on go object by object in scene order, while starts wait for the
        // whole scene and then go by StartOrder. "found 2" leads because beforeWake runs once both
        // objects can be found but before any callback.
        Assert.Equal(
            "found 2, late create, late on, early create, early on, early start, late start, late frame, early frame, "
            + "late off, early off, late destroy, early destroy, next create, next on, next start, next frame",
            string.Join(", ", calls));
        Assert.Null(first.Alive());
        Assert.Equal("next", Scenes.Find<Probe>()!.Owner.Name);
    }

    [Fact]
    public void KeptObjectsSurviveALoadAndAdditiveScenesUnloadAlone()
    {
        Scenes.Register("main", () => [new SceneObject("menu")]);
        Scenes.Register("level", () => [new SceneObject("ramp")]);
        SceneObject kept = new SceneObject("kept").KeepAcrossLoads();
        Scenes.Load("main");
        Scenes.Load("level", additive: true);
        world.Frames();
        SceneObject ramp = Scenes.FindObject("ramp")!;
        Scenes.Unload("level");
        world.Frames();

        Assert.True(ramp.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(Scenes.FindObject("menu"));
    }

    [Fact]
    public void AStaleReferenceIntoAnUnloadedSceneKeepsOnlyItsObject()
    {
        Scenes.Register("main", () => [new SceneObject("menu")]);
        Scenes.Register("level", () =>
        {
            // Around ground this puts mesh below, level above and sky beside, one object for each
            // weak reference.
            var root = new SceneObject("level");
            root.AddChild("ground").AddChild("mesh");
            return [root, new SceneObject("sky")];
        });
        Scenes.Load("main");
        Scenes.Load("level", additive: true);
        world.Frames();
        SceneObject stale = Scenes.FindObject("ground")!;
        (WeakReference below, WeakReference above, WeakReference beside) = WatchAround(stale);
        Scenes.Load("main");
        world.Frames();
        GC.Collect();

        // As a cache that reads through Alive() does until it next looks.
        GC.KeepAlive(stale);
        Assert.Null(stale.Alive());
        Assert.False(below.IsAlive);
        Assert.False(beside.IsAlive);
        Assert.True(above.IsAlive, "the parent chain stays, so a destroyed object's pose still reads");
    }

    /// <summary>
    /// Inlined, the temporaries that reach these objects could stay rooted in the caller's frame
    /// through GC.Collect, and the checks for collected objects could fail.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference Below, WeakReference Above, WeakReference Beside) WatchAround(SceneObject ground) =>
        (new(ground.Transform.Child(0).Owner), new(ground.Transform.Parent!.Owner), new(Scenes.FindObject("sky")));

    [Fact]
    public void DisablingKeepsRoutinesButDeactivatingEndsThem()
    {
        Probe probe = Probed("a").Spawn().Require<Probe>();
        int ticks = 0;
        IEnumerator<Wait> Count()
        {
            // The count rises in the loop's iterator, so the run up to the first yield adds
            // nothing and each resume adds one: three frames give 3.
            for (; ; ticks++)
                yield return Wait.Frame;
        }

        Routine routine = probe.StartRoutine(Count());
        probe.Enabled = false;
        world.Frames(3);
        // Off and on again before the next frame is enough to end the routine, so the three frames
        // that follow leave ticks at 3. Enabled is still false, so no frame callback comes either.
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        world.Frames(3);

        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("a frame", calls);
    }

    [Fact]
    public void TimeScaleZeroStopsOnlyScaledWaits()
    {
        Probe probe = Probed("a").Spawn().Require<Probe>();
        List<string> fired = [];
        Clock.Scale = 0;
        probe.CallAfter(Wait.Seconds(0.5f), () => fired.Add($"scaled {Clock.Frame}"));
        probe.CallAfter(Wait.PhysicsStep, () => fired.Add("step"));
        probe.CallAfter(Wait.RealSeconds(0.5f), () => fired.Add($"real {Clock.Frame}"));
        probe.CallAfter(Wait.RealSeconds(0.5f), () => fired.Add("cancelled")).Stop();
        world.Frames(60);
        Clock.Scale = 2;
        world.Frames(60);

        // At 60 frames a second, 0.5 real seconds end at frame 30. Scaled time and physics steps
        // stand still until the scale becomes 2 after frame 60; each frame then adds 1/30 s, so
        // 0.5 s takes 15 more: 75.
        Assert.Equal(["real 30", "step", "scaled 75"], fired);
    }

    [Fact]
    public void AFaultInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        world.Spawn(new Faulty());
        Probed("a").Spawn();
        world.Frames();

        Assert.Contains("a frame", calls);
        Assert.Contains(nameof(Faulty), Assert.Single(world.Log.Take(LogLevel.Exception)));
    }

    [Fact]
    public void ACloneRebindsWhatPointsInsideAndSharesWhatPointsOutside()
    {
        SceneObject outside = new("outside"), original = new("row"), lamp = original.AddChild("lamp");
        Wired wired = original.Add(new Wired { Targets = [lamp, outside] });
        // The closure holds the original lamp, so the clone must redirect a captured variable as
        // well as the entries of Targets.
        wired.Fired.Add(() => lamp.Active = false);
        wired.Fired.Add(wired.Count);

        SceneObject copy = original.Clone();
        Wired twin = copy.Require<Wired>();
        twin.Fired.Invoke();

        Assert.Equal([copy.Find("lamp")!, outside], twin.Targets);
        Assert.Equal((true, false), (lamp.Active, twin.Targets[0].Active));
        Assert.Equal((0, 1), (wired.Counted, twin.Counted));
    }

    [Fact]
    public void EachLaunchKeepsSystemsOfItsOwn()
    {
        Tally first = world.World.System<Tally>();
        using var next = new TestWorld();
        Tally second = next.World.System<Tally>();

        Assert.NotSame(first, second);
        Assert.Same(second, next.World.System<Tally>());
        Assert.Same(first, world.World.System<Tally>());
        // Asked again after the first world's turn, so remembering only the last world's system
        // would fail here.
        Assert.Same(second, next.World.System<Tally>());
    }

    [Fact]
    public void AClickShorterThanAFrameIsSeenAsAPressAndThenARelease()
    {
        // Both changes arrive before a frame runs; the release has to wait for the second frame,
        // or the press would be lost.
        Input.FeedPointer(true);
        Input.FeedPointer(false);
        world.Frames();
        Assert.True(Input.PointerPressed && Input.PointerHeld);
        world.Frames();
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
    }

    private SceneObject Probed(string name, int order = 0)
    {
        var owner = new SceneObject(name);
        owner.Add(new Probe(calls, order));
        return owner;
    }

    private sealed class Probe(List<string> calls, int order) : Component
    {
        protected override int StartOrder => order;

        protected override void OnCreate() => Note("create");

        protected override void OnSwitchedOn() => Note("on");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnSwitchedOff() => Note("off");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Wired : Component
    {
        public readonly SceneEvent Fired = new();
        public List<SceneObject> Targets = [];

        public int Counted { get; private set; }

        public void Count() => Counted++;
    }

    private sealed class Tally : WorldSystem;
}
