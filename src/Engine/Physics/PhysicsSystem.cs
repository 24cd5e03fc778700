using Jitter2;
using Jitter2.Dynamics;

namespace Hangtime.Engine;

/// <summary>Runs the library's world for the bodies, colliders and joints of the scenes.</summary>
internal sealed partial class PhysicsSystem : WorldSystem, IDisposable
{
    // Collisions are looked for twice in a step and solved four times, which holds a car on a 24 g ramp.
    private const int Passes = 2;
    private const int SubstepsPerPass = 2;

    private readonly SolidContacts solids;
    private readonly TriggerScan triggers;

    public PhysicsSystem()
    {
        Rules = new CollisionRules(Shapes);
        Queries = new Queries(this);
        solids = new SolidContacts(this);
        triggers = new TriggerScan(this);
        Simulation = NewSimulation();
    }

    public static PhysicsSystem Current => World.Current.System<PhysicsSystem>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public Jitter2.World Simulation { get; private set; }

    /// <summary>The collider that each of the library's shapes belongs to, by the shape's id.</summary>
    public Dictionary<ulong, Collider> Shapes { get; } = [];

    public CollisionRules Rules { get; }

    public TouchBook Touches { get; } = new();

    public Queries Queries { get; }

    public Queries UpToDateQueries()
    {
        CatchUp();
        foreach (Body body in bodies)
            body.CatchUp();
        return Queries;
    }

    public RigidBody CreateFixture(Vector3 position, Quaternion rotation)
    {
        RigidBody fixture = Simulation.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        (fixture.Position, fixture.Orientation) = (position, rotation);
        return fixture;
    }

    public void Dispose() => Simulation.Dispose();

    protected internal override void PhysicsStep()
    {
        CatchUp();
        foreach (Body body in bodies)
            body.BeginStep();
        foreach (Joint joint in joints)
            joint.BeginStep();
        for (int pass = 0; pass < Passes; pass++)
            Simulation.Step(Clock.PhysicsStep / Passes, multiThread: false);
        solids.Rebound();
        foreach (Body body in bodies)
            body.EndStep();
        foreach (Body body in bodies)
            body.Show(stepFraction: 1);
        LookAroundWhatMoved();
        Touches.Deliver();
        foreach (Collider collider in colliders)
            collider.IsDisturbed = false;
        for (int i = joints.Count - 1; i >= 0; i--)
            joints[i].BreakIfOverloaded();
    }

    protected internal override void BeforeFrame()
    {
        ApplyChanges();
        foreach (Body body in bodies)
            body.NoticeTransform();
        foreach (Body body in bodies)
            body.Show(Clock.StepFraction);
    }

    private Jitter2.World NewSimulation()
    {
        var simulation = new Jitter2.World
        {
            SubstepCount = SubstepsPerPass,
            SolveMode = SolveMode.Deterministic,
            Gravity = Vector3.Zero,
            BroadPhaseFilter = Rules,
        };
        simulation.DynamicTree.Filter = CollisionRules.CouldEverCollide;
        simulation.PreSubStep += BeforeSubstep;
        simulation.PostSubStep += AfterSubstep;
        return simulation;
    }

    private void LookAroundWhatMoved()
    {
        foreach (Collider collider in colliders)
        {
            if (collider.IsStirring)
                triggers.Around(collider);
            if (collider.Holder is { HasJustWoken: true } body)
                Queries.WakeWhatRestsOn(collider, body.LastStride);
        }
    }

    private void BeforeSubstep(TimeStep time)
    {
        solids.ApplyFriction();
        foreach (Body body in bodies)
        {
            if (!body.IsSimulated)
                continue;
            body.Accelerate(Gravity, time.SubstepDt);
            body.Chassis?.Roll(Queries, Gravity.Length(), time.SubstepDt);
        }
    }

    private void AfterSubstep(TimeStep time)
    {
        solids.Gather();
        foreach (Joint joint in joints)
            joint.MeasureLoad();
    }
}
