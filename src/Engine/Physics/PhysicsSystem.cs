using Jitter2;
using Jitter2.Dynamics;

namespace Hangtime.Engine;

/// <summary>Runs the library's world for the bodies, colliders and joints of the scenes.</summary>
internal sealed partial class PhysicsSystem : WorldSystem, IDisposable
{
    // Collisions are looked for twice in a step and solved four times, which holds a car on a 24 g ramp.
    private const int Passes = 2;
    private const int SubstepsPerPass = 2;

    /// <summary>
    /// From this many bodies in motion, as in a crash through a heap of props, the search for contacts is shared out
    /// among the cores, and where no figure is jointed together each substep is solved fewer times: the four substeps
    /// still hold a pile, and the frame keeps its pace, but a tumbling figure would stretch at the joints. The library
    /// solves in the same order on any number of cores, so a run comes out the same.
    /// </summary>
    private const int BusyWorld = 64;

    /// <summary>
    /// A heap of loose props, with no figure among them, has its collisions looked for once a step, over the same four
    /// substeps: the search for contacts is most of what a crash through hundreds of crates costs, and a car that has
    /// already crashed into them needs no finer grip. The extra points between flat faces stay, or a small thing thrown
    /// hard at the ground can slip through it.
    /// </summary>
    private const int HeapPasses = 1;

    /// <summary>
    /// Work shared among the cores is cut into this many parts for each of them, at most: the library's threads take the
    /// parts as they come free, and one that starts late, or is slowed, then holds back the rest by a small part, not by
    /// its whole share.
    /// </summary>
    internal const int PartsPerThread = 4;

    /// <summary>Solver and relaxation passes in each substep: the library's own, and those of a busy world.</summary>
    private static readonly (int, int) CalmIterations = (6, 4), BusyIterations = (3, 2);

    /// <summary>The bodies that are not kinematic, in the order of all of them: most of a level's props are.</summary>
    private readonly List<Body> movers = [];

    /// <summary>The layout that <see cref="movers"/> was gathered in: a body turns kinematic or back only through a change.</summary>
    private int moversLayout = -1;

    /// <summary>The colliders that may have moved in this step, in the order of all of them.</summary>
    private readonly List<Collider> stirring = [];

    /// <summary>Those that looked round after their bodies had just woken, with how far each body went since it lay still.</summary>
    private readonly List<(Collider Support, Vector3 Stride)> justWoken = [];

    private readonly SolidContacts solids;
    private readonly TriggerScan triggers;
    private int substepInPass;

    /// <summary>The edits of transforms that queries have caught up with; null when something else has moved since.</summary>
    private int? caughtUpAt;
    private readonly bool parallel = World.Current.Options.ParallelPhysics;

    public PhysicsSystem()
    {
        Rules = new CollisionRules(Shapes);
        Queries = new Queries(this);
        solids = new SolidContacts(this);
        triggers = new TriggerScan(this);
        Simulation = NewSimulation();
        if (!World.Current.Options.WarmUp)
            return;
        Rehearsal.Begin(Unfiltered, Passes);
        // The camera first looks round for loose things in the middle of a crash, which would pay for compiling this.
        Queries.Overlapping(Vector3.Zero, radius: 1, Layers.All);
    }

    public static PhysicsSystem Current => World.Current.System<PhysicsSystem>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public Jitter2.World Simulation { get; private set; }

    /// <summary>The collider that each of the library's shapes belongs to, by the shape's id.</summary>
    public Dictionary<ulong, Collider> Shapes { get; } = [];

    public CollisionRules Rules { get; }

    public TouchBook Touches { get; } = new();

    public Queries Queries { get; }

    /// <summary>
    /// Brings the library in line with what game code has changed since the last question, which in most frames is
    /// nothing between one question and the next: the camera alone asks several times a frame.
    /// </summary>
    public Queries UpToDateQueries()
    {
        if (IsCaughtUp)
            return Queries;
        // The camera's lens and the like move with no body below them: then no body can be out of line.
        bodiesMayBeAstray |= caughtUpAt is null || changedBodies.Count > 0;
        CatchUp();
        if (bodiesMayBeAstray)
        {
            foreach (Body body in Awake())
                body.CatchUp();
        }

        bodiesMayBeAstray = false;
        caughtUpAt = Transform.WatchedEdits;
        return Queries;
    }

    /// <summary>A body was put somewhere, or a watched transform at or above one moved, since the bodies were last caught up.</summary>
    private bool bodiesMayBeAstray = true;

    /// <summary>Nothing has moved or changed since the last question was caught up.</summary>
    private bool IsCaughtUp => caughtUpAt == Transform.WatchedEdits && changedBodies.Count == 0 && changedColliders.Count == 0;

    /// <summary>A body was put somewhere without its transform moving.</summary>
    public void Displaced() => caughtUpAt = null;

    public RigidBody CreateFixture(Vector3 position, Quaternion rotation)
    {
        RigidBody fixture = Simulation.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        (fixture.Position, fixture.Orientation) = (position, rotation);
        return fixture;
    }

    public void Dispose()
    {
        CodeWarmer.Held = false;
        Simulation.Dispose();
    }

    protected internal override void PhysicsStep()
    {
        Rehearsal.Finish();
        if (!IsCaughtUp)
            CatchUp();
        if (moversLayout != layout)
        {
            movers.Clear();
            movers.AddRange(bodies.Where(static body => !body.IsKinematic));
            moversLayout = layout;
        }

        foreach (Body body in Awake())
            body.BeginStep();
        bodiesMayBeAstray = false;

        foreach (Joint joint in joints)
            joint.BeginStep();

        caughtUpAt = Transform.WatchedEdits;
        Advance();
        solids.Rebound();
        StirWokenByLibrary();
        foreach (Body body in Awake())
            body.EndStep();
        ShowBodies(stepFraction: 1);
        LetDozersGo();
        LookAroundWhatMoved();
        Touches.Deliver(layout);
        foreach (Collider collider in disturbed)
            collider.Settle();
        disturbed.Clear();
        for (int i = joints.Count - 1; i >= 0; i--)
            joints[i].BreakIfOverloaded();
    }

    protected internal override void BeforeFrame()
    {
        ApplyChanges();
        foreach (Body body in Awake())
            body.NoticeTransform();
        ShowBodies(Clock.StepFraction);
    }

    /// <summary>
    /// Where every body's transform was in line with the library, it is again once the bodies are shown: their colliders
    /// keep their places within them, so the questions that follow need not look them over.
    /// </summary>
    private void ShowBodies(float stepFraction)
    {
        bool caughtUp = IsCaughtUp;
        List<Body> shown = Awake();
        Transform.ListingOnlyCarriers = caughtUp;
        try
        {
            foreach (Body body in shown)
                body.Show(stepFraction);
        }
        finally
        {
            Transform.ListingOnlyCarriers = false;
        }

        if (!caughtUp)
            return;
        // Showing moved only the bodies' own transforms. What rides on them is stirred now; the colliders below them
        // keep their places within their bodies, and a heap's hundreds are not looked over again at the next question.
        // Nor are the shown bodies themselves: only what rode along below them can be out of line.
        takingShownMoves = true;
        TakeMoves();
        takingShownMoves = false;
        foreach (Collider collider in toNotice)
            collider.IsListedToNotice = false;
        toNotice.Clear();
        caughtUpAt = Transform.WatchedEdits;
    }

    private static Jitter2.World Unfiltered() =>
        new() { SubstepCount = SubstepsPerPass, SolveMode = SolveMode.Deterministic, NarrowPhaseFilter = new SeamFilter() };

    private Jitter2.World NewSimulation()
    {
        Jitter2.World simulation = Unfiltered();
        (simulation.Gravity, simulation.BroadPhaseFilter) = (Vector3.Zero, Rules);
        simulation.DynamicTree.Filter = Rules.CouldEverCollide;
        simulation.PreSubStep += BeforeSubstep;
        simulation.PostSubStep += AfterSubstep;
        return simulation;
    }

    private void Advance()
    {
        bool busy = Simulation.RawData.ActiveRigidBodies.Length >= BusyWorld;
        // A heap of props let go all at once is shared out among the cores from the step in which it comes loose, the
        // worst of a crash, though the library counts it in motion only from the next: solved as before, on more cores.
        // That one step is the dearest of the crash, with two searches for contacts and the calm passes, and it is kept
        // so: a heap whose first step is solved as a heap starts out restless, and 600 crates came to rest seconds later.
        bool shared = Simulation.RawData.ActiveRigidBodies.Length + bodiesLetGo >= BusyWorld;
        bodiesLetGo = 0;
        bool heap = busy && joints.Count == 0;
        Simulation.SolverIterations = heap ? BusyIterations : CalmIterations;
        int passes = heap ? HeapPasses : Passes;
        Simulation.SubstepCount = Passes * SubstepsPerPass / passes;
        sharedStep = shared && parallel;
        CodeWarmer.Held = sharedStep;
        for (int pass = 0; pass < passes; pass++)
        {
            substepInPass = 0;
            Physics.Watch?.Entered();
            Simulation.Step(Clock.PhysicsStep / passes, multiThread: sharedStep);
            Physics.Watch?.Left();
        }
    }

    /// <summary>Waking only asks for a body to be woken at the next step, so what moved may look round after it.</summary>
    private void LookAroundWhatMoved()
    {
        stirring.Clear();
        justWoken.Clear();
        foreach (Collider collider in MaybeStirring())
        {
            if (collider.IsStirring)
                stirring.Add(collider);
            if (collider.Holder is { HasJustWoken: true } body)
                justWoken.Add((collider, body.LastStride));
        }

        // Waking only asks for a body to be woken at the next step, so it changes nothing of what is listed above.
        Queries.WakeWhatRestsOn(justWoken);

        triggers.BeginLook(colliders, stirring, layout);
        triggers.AroundAll(shared: sharedStep);
    }

    private void BeforeSubstep(TimeStep time)
    {
        Physics.Watch?.Left();
        // Contacts are only made at the start of a pass, and keep their surfaces and places through it.
        if (substepInPass++ == 0)
            solids.BeginPass(shared: sharedStep);
        Accelerate(time.SubstepDt);

        Physics.Watch?.Entered();
    }

    private void AfterSubstep(TimeStep time)
    {
        Physics.Watch?.Left();
        solids.Gather();
        foreach (Joint joint in joints)
            joint.MeasureLoad();
        Physics.Watch?.Entered();
    }
}
