using Jitter2.Dynamics;

namespace Hangtime.Engine;

// Components only report that they changed; the simulation is brought in line before the next step or query.
internal sealed partial class PhysicsSystem
{
    /// <summary>Parents come before their children.</summary>
    private readonly List<Body> bodies = [];

    private readonly List<Collider> colliders = [];
    private readonly List<Joint> joints = [];
    private readonly List<Body> changedBodies = [];
    private readonly List<Collider> changedColliders = [];
    private int lastColliderId;

    /// <summary>
    /// Kinematic bodies let go since the last step, as a level's props are when something knocks them loose: the library
    /// counts them among its bodies in motion only during the step they first move in.
    /// </summary>
    private int bodiesLetGo;

    /// <summary>Moves on with every change asked for or made to which colliders there are and what their shapes are.</summary>
    private int layout;

    public int NextColliderId() => ++lastColliderId;

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public void Changed(Body body)
    {
        layout++;
        Stir(body);
        if (!body.IsQueued)
            changedBodies.Add(body);
        body.IsQueued = true;
    }

    public void Changed(Collider collider)
    {
        layout++;
        if (!collider.IsQueued)
            changedColliders.Add(collider);
        collider.IsQueued = true;
    }

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        if (!Rules.IgnoreLayers(a, b, ignore))
            return;
        // Rebuilding a collider drops the contacts it rests on.
        foreach (Collider collider in colliders)
        {
            if (collider.Holder is not null && (collider.Owner.Layer == a || collider.Owner.Layer == b))
                Changed(collider);
        }
    }

    public void ApplyChanges()
    {
        while (changedBodies.Count > 0 || changedColliders.Count > 0)
        {
            layout++;
            UpdateBodies();
            RebuildColliders();
            foreach (Body body in changedBodies)
            {
                body.IsQueued = false;
                body.RefreshMass();
            }

            changedBodies.Clear();
        }
    }

    /// <summary>A new world is quicker than taking a level out of the old one, and no run depends on the one before.</summary>
    protected internal override void ScenesCleared()
    {
        foreach (Body body in bodies)
        {
            body.Leave();
            Changed(body);
        }

        foreach (Collider collider in colliders)
        {
            collider.Abandon();
            Changed(collider);
        }

        foreach (Joint joint in joints)
            joint.Abandon();
        bodies.Clear();
        awake.Clear();
        foreach (Collider collider in toNotice)
            collider.IsListedToNotice = false;
        toNotice.Clear();
        foreach (Collider collider in disturbed)
            collider.Settle();
        disturbed.Clear();
        colliders.Clear();
        layout++;
        Touches.Clear();
        Simulation.Dispose();
        Simulation = NewSimulation();
    }

    /// <summary>Only colliders at or below a transform that has moved since the last catch-up can have gone anywhere.</summary>
    private void CatchUp()
    {
        ApplyChanges();
        TakeMoves();
        // In the order of all of them, as the library's tree of bounds is updated in it.
        SortColliders(toNotice);
        foreach (Collider collider in toNotice)
        {
            collider.IsListedToNotice = false;
            if (collider.IsAttached)
                collider.NoticeTransform();
        }

        toNotice.Clear();
        ApplyChanges();
    }

    private void UpdateBodies()
    {
        bool anyLeft = false;
        foreach (Body body in changedBodies)
        {
            if (body.IsSwitchedOn)
            {
                Join(body);
            }
            else if (body.Rigid is not null)
            {
                Simulation.Remove(body.Rigid);
                body.Colliders.ForEach(Changed);
                body.Leave();
                anyLeft = true;
            }
        }

        if (!anyLeft)
            return;
        bodies.RemoveAll(static body => body.Rigid is null);
        awake.RemoveAll(static body => body.Rigid is null);
        ordersStale = true;
    }

    private void Join(Body body)
    {
        (bool isNew, int depth) = (body.Rigid is null, body.Depth);
        bool wasHeld = body.Rigid is { MotionType: MotionType.Kinematic };
        body.Join(Simulation);
        Stir(body);
        if (wasHeld && !body.IsKinematic)
            bodiesLetGo++;
        if (!isNew && depth == body.Depth)
            return;
        ordersStale = true;
        if (!isNew)
            bodies.Remove(body);
        int index = bodies.Count;
        while (index > 0 && bodies[index - 1].Depth > body.Depth)
            index--;
        bodies.Insert(index, body);
    }

    private void RebuildColliders()
    {
        if (changedColliders.Count == 0)
            return;
        colliders.RemoveAll(static collider => collider.IsQueued);
        colliderOrdersStale = true;
        foreach (Collider collider in changedColliders)
        {
            collider.IsQueued = false;
            if (collider.IsAttached)
                collider.Detach(this);
            if (!collider.IsSwitchedOn)
                continue;
            collider.Attach(this);
            colliders.Add(collider);
        }

        changedColliders.Clear();
    }
}
