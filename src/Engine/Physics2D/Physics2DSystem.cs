/*
 * Keeps a library simulation in step with the scene's bodies, colliders and joints. Bodies and
 * colliders that come, go or change are only queued, and ApplyChanges takes the queues in before a
 * step, a frame or a ray. PhysicsStep then refreshes the joints and runs the substeps, gathering
 * contacts and joints that gave way. Touches are delivered and joints broken only after the last
 * substep. ScenesCleared empties every list and starts a fresh simulation, while Gravity and the
 * Rules object stay.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hangtime.Engine;

/// <summary>
/// Runs the library's side-on world for the 2D bodies, colliders and joints of the scenes, on the same 0.02 s steps as
/// the 3D world. Each step is cut into substeps, since the library lets nothing turn more than a quarter turn in one.
/// </summary>
internal sealed partial class Physics2DSystem : WorldSystem
{
    /// <summary>A wheel of 0.4 m may then spin at up to 7.5 turns in a step: 150 m/s before the library's cap bites.</summary>
    public const int Substeps = 6;

    /// <summary>
    /// With a step of 0.02 s this is about 0.00333 s.
    /// </summary>
    private const float SubstepSeconds = Clock.PhysicsStep / Substeps;

    private readonly List<Body2D> bodies = [];
    private readonly List<Collider2D> colliders = [];
    private readonly List<Joint2D> joints = [];
    /// <summary>
    /// Holds bodies that have no library body yet, until ApplyChanges lets them join.
    /// </summary>
    private readonly List<Body2D> joining = [];
    private readonly List<Body2D> leaving = [];
    /// <summary>
    /// Holds a collider at most once, guarded by its IsQueued flag, so the flag has to be cleared
    /// wherever this list is emptied.
    /// </summary>
    private readonly List<Collider2D> changedColliders = [];
    /// <summary>
    /// Joints that gave way wait here until the substeps are over, because GiveWay runs game code
    /// that may alter the joint list. Measure disables the library's joint as it reports, so a
    /// joint enters once.
    /// </summary>
    private readonly List<Joint2D> giving = [];
    private int lastColliderId;

    public Physics2DSystem()
    {
        // Property initialisers have run by now, so NewSimulation finds Gravity and Rules set.
        // Gravity's initialiser fills the field directly, without the setter, which needs a
        // Simulation.
        Simulation = NewSimulation();
        Scan = new OverlapScan(this);
        Rays = new RayCaster2D(this);
    }

    public static Physics2DSystem Current => World.Current.System<Physics2DSystem>();

    public Vector2 Gravity
    {
        get;
        set
        {
            // The value is kept here as well as in the simulation, because NewSimulation reads it
            // when the world is replaced.
            field = value;
            Simulation.Gravity = value.ToAether();
        }
    } = new(0, -9.81f);

    public AetherWorld Simulation { get; private set; }

    public CollisionRules2D Rules { get; } = new();

    public TouchBook2D Touches { get; } = new();

    internal OverlapScan Scan { get; }

    internal RayCaster2D Rays { get; }

    public int NextColliderId() => ++lastColliderId;

    public void Add(Body2D body)
    {
        // A body switched off and on again before the queues are applied keeps its library body:
        // it is struck from leaving, and having a Rigid it does not join anew.
        leaving.Remove(body);
        if (!joining.Contains(body) && body.Rigid is null)
            joining.Add(body);
        ReassignColliders(body.Transform);
    }

    public void Remove(Body2D body)
    {
        joining.Remove(body);
        if (body.Rigid is not null && !leaving.Contains(body))
            leaving.Add(body);
        ReassignColliders(body.Transform);
    }

    /// <summary>A body that moved in the hierarchy may carry other colliders now.</summary>
    public void Rebuild(Body2D body)
    {
        // For a body already in the simulation the two calls cancel out in the queues, which
        // leaves only its colliders queued for rebuilding.
        Remove(body);
        if (body.IsSwitchedOn)
            Add(body);
    }

    public void Changed(Collider2D collider)
    {
        if (!collider.IsQueued)
            changedColliders.Add(collider);
        collider.IsQueued = true;
    }

    public void Add(Joint2D joint) => joints.Add(joint);

    public void Remove(Joint2D joint)
    {
        joints.Remove(joint);
        // Joints are not queued: the library's joint goes at once.
        joint.Unmake(Simulation);
    }

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        if (!Rules.IgnoreLayers(a, b, ignore))
            return;
        foreach (Collider2D collider in colliders)
        {
            // Only colliders on one of the two layers can be affected, so the others keep their
            // filtering as it is.
            if (collider.Owner.Layer == a || collider.Owner.Layer == b)
                collider.Refilter(Rules);
        }
    }

    public void ApplyChanges()
    {
        if (joining.Count == 0 && leaving.Count == 0 && changedColliders.Count == 0)
            return;
        // The order matters: bodies leave, then join, then colliders are rebuilt among the bodies
        // now present, and masses are refreshed last, when the colliders are in place.
        foreach (Body2D body in leaving)
        {
            body.Leave(Simulation);
            bodies.Remove(body);
        }

        leaving.Clear();
        if (joining.Count > 0)
        {
            foreach (Body2D body in joining)
            {
                body.Join(Simulation);
                bodies.Add(body);
            }

            joining.Clear();
            SortBodiesByDepth();
        }

        RebuildColliders();
        foreach (Body2D body in bodies)
            body.RefreshMass();
    }

    protected internal override void PhysicsStep()
    {
        ApplyChanges();
        foreach (Collider2D collider in colliders)
            collider.NoticeTransform();
        // Takes in what was queued during the loop above, which could not rebuild colliders itself
        // while walking their list.
        ApplyChanges();
        foreach (Body2D body in bodies)
            body.BeginStep(Clock.PhysicsStep);
        // Comes after the queues are applied, since Refresh compares the bodies' current Rigid
        // with those the joint was made for.
        foreach (Joint2D joint in joints)
            joint.Refresh(Simulation);
        // Stays infinite when no body is dynamic.
        float thinnestDynamic = float.PositiveInfinity;
        foreach (Body2D body in bodies)
        {
            if (body.IsDynamic)
                thinnestDynamic = MathF.Min(thinnestDynamic, body.Thinnest);
        }

        for (int substep = 0; substep < Substeps; substep++)
        {
            foreach (Body2D body in bodies)
                body.BeforeSubstep(Gravity, SubstepSeconds, thinnestDynamic);
            Simulation.Step(SubstepSeconds);
            SeeContacts();
            Scan.Sweep(bodies);
            foreach (Joint2D joint in joints)
            {
                // The inverse, about 300 per second, turns the library's impulse over a substep
                // into newtons.
                if (joint.Measure(1 / SubstepSeconds))
                    giving.Add(joint);
            }
        }

        foreach (Body2D body in bodies)
            body.EndStep();
        // Shows the pose at the end of the step before GiveWay runs game code.
        foreach (Body2D body in bodies)
            body.Show(stepFraction: 1);
        Scan.Triggers(colliders);
        Touches.Deliver();
        foreach (Joint2D joint in giving)
            joint.GiveWay();
        giving.Clear();
    }

    protected internal override void BeforeFrame()
    {
        ApplyChanges();
        foreach (Body2D body in bodies)
            body.Show(Clock.StepFraction);
    }

    /// <summary>A new world is quicker than taking a level out of the old one, and no run depends on the one before.</summary>
    protected internal override void ScenesCleared()
    {
        // The old simulation is dropped whole, so null is passed: Joint2D.Unmake, for one, then
        // only forgets its references and removes nothing from a world.
        foreach (Body2D body in bodies)
            body.Leave(null);
        foreach (Collider2D collider in colliders)
            collider.Unbuild(null);
        // A flag left set would keep the collider from ever being queued again.
        foreach (Collider2D collider in changedColliders)
            collider.IsQueued = false;
        foreach (Joint2D joint in joints)
            joint.Unmake(null);
        bodies.Clear();
        colliders.Clear();
        joints.Clear();
        joining.Clear();
        leaving.Clear();
        changedColliders.Clear();
        giving.Clear();
        Touches.Clear();
        Rules.ForgetPairs();
        Simulation = NewSimulation();
    }

    private AetherWorld NewSimulation()
    {
        var simulation = new AetherWorld(Gravity.ToAether());
        // Has to be set on each new simulation, or the ignored layers and pairs would stop
        // counting after a scene change.
        simulation.ContactManager.ContactFilter = Rules.Allow;
        // One thread, so that the solver goes through the pairs in one order.
        simulation.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        simulation.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        simulation.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        return simulation;
    }

    private void SortBodiesByDepth()
    {
        // OrderBy is stable, unlike List.Sort, so bodies of equal Depth keep the order they joined
        // in.
        Body2D[] ordered = [.. bodies.OrderBy(body => body.Depth)];
        bodies.Clear();
        bodies.AddRange(ordered);
    }

    private void RebuildColliders()
    {
        foreach (Collider2D collider in changedColliders)
        {
            collider.IsQueued = false;
            // Taking a built collider out first keeps it from being listed twice; one that is
            // switched off is only taken out.
            if (collider.IsBuilt)
            {
                collider.Unbuild(Simulation);
                colliders.Remove(collider);
            }

            if (collider.IsSwitchedOn)
            {
                collider.Build(Simulation, this);
                colliders.Add(collider);
            }
        }

        changedColliders.Clear();
    }

    private void ReassignColliders(Transform node)
    {
        // Reaches the colliders on this object and on all its descendants, including those below
        // another body.
        List<Component> components = node.Owner.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D collider)
                Changed(collider);
        }

        for (int i = 0; i < node.ChildCount; i++)
            ReassignColliders(node.Child(i));
    }

    /// <summary>Notes every pair that touches after a substep; the first sighting in a step gives the pair its points.</summary>
    private void SeeContacts()
    {
        ContactListHead head = Simulation.ContactList;
        // The contacts form a ring, so the walk ends on coming back to the head.
        for (Contact contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            Fixture fixtureA = contact.FixtureA, fixtureB = contact.FixtureB;
            var a = (Collider2D)fixtureA.Tag;
            var b = (Collider2D)fixtureB.Tag;
            bool trigger = fixtureA.IsSensor || fixtureB.IsSensor;
            // The reference writes straight into the stored touch, whose First and Second may be
            // the other way round from a and b.
            ref Touch2D touch = ref Touches.See(a, b, trigger);
            if (touch.HasShape)
                continue;
            touch.HasShape = true;
            // Uses the speeds from before the substep, because the solver has already changed the
            // current ones.
            touch.RelativeVelocity = VelocityOf(touch.Second) - VelocityOf(touch.First);
            if (trigger)
                continue;
            contact.GetWorldManifold(out nkast.Aether.Physics2D.Common.Vector2 normal, out var points);
            Vector2 fromAToB = normal.ToNumerics();
            // The normal ends up pointing from Second to First. With A below B the library gives
            // (0, 1); if First is A, it is turned to (0, -1).
            touch.Normal = touch.First == a ? -fromAToB : fromAToB;
            // Both points are copied below whatever the count, so a reader must go by PointCount:
            // with 1, only PointA counts.
            touch.PointCount = contact.Manifold.PointCount;
            (touch.PointA, touch.PointB) = (points[0].ToNumerics(), points[1].ToNumerics());
        }
    }

    /// <summary>
    /// A collider without a holder counts as standing still.
    /// </summary>
    internal static Vector2 VelocityOf(Collider2D collider) => collider.Holder?.VelocityBeforeSubstep ?? Vector2.Zero;
}
