using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>Casts and overlaps. The filters are made once and read the question from fields, so asking allocates nothing.</summary>
internal sealed class Queries
{
    /// <summary>Further than any level reaches, in metres.</summary>
    private const float LongestCast = 100_000;

    /// <summary>A wheel passes through loose things lighter than this share of its vehicle, rather than climbing them.</summary>
    private const float LightestGround = 0.25f;

    /// <summary>How far from a collider's top, in metres, something may still be standing on it.</summary>
    private const float RestingGap = 0.15f;

    /// <summary>How far around a short ray, in metres, shapes are looked for: a triangle takes rays a hair beyond its edges.</summary>
    private const float ShortRayMargin = 0.05f;

    /// <summary>Up to this many metres, a cast tests the shapes about it rather than following its line down the tree.</summary>
    private const float LongestShortRay = 40;

    /// <summary>From this many colliders woken in one step, what rests on them is looked for round all of them at once.</summary>
    private const int LeastWokenTogether = 32;

    private readonly PhysicsSystem physics;
    private readonly List<IDynamicTreeProxy> nearby = [];

    /// <summary>The tops of the colliders just woken, and their bodies; and what lies asleep round all of them.</summary>
    private readonly List<(JBoundingBox Box, Body? Holder)> restingPlaces = [];

    private readonly List<(JBoundingBox Box, Body Body)> sleepers = [];

    /// <summary>What lies about all the wheels of the vehicle that is rolling, while <see cref="lookingUnder"/>.</summary>
    private readonly List<IDynamicTreeProxy> underVehicle = [];

    private bool lookingUnder;
    private readonly DynamicTree.RayCastFilterPre rayInMask;
    private readonly DynamicTree.SweepCastFilterPre sweepInMask;
    private readonly DynamicTree.RayCastFilterPre carriesWheel;
    private int mask;
    private Body? passedThrough;
    private Wheel? wheel;

    public Queries(PhysicsSystem physics)
    {
        this.physics = physics;
        (rayInMask, sweepInMask, carriesWheel) = (InMask, InMask, CarriesWheel);
    }

    private DynamicTree Tree => physics.Simulation.DynamicTree;

    public bool Ray(Vector3 origin, Vector3 direction, float maxDistance, int layers, out RayHit hit, Body? passThrough = null)
    {
        (mask, passedThrough) = (layers, passThrough);
        bool found = Ray(origin, direction.Normalized, maxDistance, rayInMask, out hit);
        passedThrough = null;
        return found;
    }

    /// <summary>
    /// A wheel's ray is short, but the library's cast walks every box along the ray's whole line, as far as the level
    /// reaches: the shapes whose boxes lie about the short ray are tested instead, as the cast would test them, and the
    /// nearest is taken, the lower shape on a tie.
    /// </summary>
    public bool Ground(Wheel under, Vector3 origin, Vector3 down, float maxDistance, out RayHit hit)
    {
        wheel = under;
        hit = default;
        if (GroundBox(origin, down, maxDistance) is not { } box)
            return false;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        (RigidBodyShape? nearest, float distance, JVector normal) = (null, maxDistance, JVector.Zero);
        List<IDynamicTreeProxy> near = ShapesAbout(box);
        foreach (IDynamicTreeProxy proxy in near)
        {
            if (proxy is not RigidBodyShape shape || (lookingUnder && !IsAbout(box, shape)) || !CarriesWheel(proxy) ||
                !shape.RayCast(origin, down, out JVector towards, out float lambda) || !IsNearer(shape, lambda, nearest, distance))
            {
                continue;
            }

            (nearest, distance, normal) = (shape, lambda, towards);
        }

        return Found(nearest, origin, down, distance, normal, out hit);
    }

    /// <summary>
    /// The wheels of one vehicle look about the same few metres in each substep: the tree is walked once for the box
    /// round all of their rays, and each wheel picks out of that what the tree would have given it for its own.
    /// </summary>
    public void LookUnder(ReadOnlySpan<(Vector3 Origin, Vector3 Down, float Reach)> rays)
    {
        JBoundingBox? around = null;
        foreach ((Vector3 origin, Vector3 down, float reach) in rays)
        {
            if (GroundBox(origin, down, reach) is { } box)
                around = around is { } sofar ? JBoundingBox.CreateMerged(sofar, box) : box;
        }

        underVehicle.Clear();
        if (around is { } all)
            Tree.Query(underVehicle, all);
        lookingUnder = true;
    }

    public void DoneLookingUnder()
    {
        underVehicle.Clear();
        lookingUnder = false;
    }

    private List<IDynamicTreeProxy> ShapesAbout(in JBoundingBox box)
    {
        if (lookingUnder)
            return underVehicle;
        nearby.Clear();
        Tree.Query(nearby, box);
        return nearby;
    }

    /// <summary>As the tree hands out shapes: those whose own boxes overlap the one asked about.</summary>
    private static bool IsAbout(in JBoundingBox box, RigidBodyShape shape) => !JBoundingBox.Disjoint(box, shape.WorldBoundingBox);

    private static JBoundingBox? GroundBox(Vector3 origin, Vector3 down, float maxDistance)
    {
        if (!IsSound(origin, down, maxDistance))
            return null;
        Vector3 end = origin + down * MathF.Min(maxDistance, LongestCast);
        var margin = new Vector3(ShortRayMargin);
        return new JBoundingBox(Vector3.Min(origin, end) - margin, Vector3.Max(origin, end) + margin);
    }

    public bool Sphere(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layers, out RayHit hit)
    {
        (mask, direction, hit) = (layers, direction.Normalized, default);
        if (!IsSound(origin, direction, maxDistance) || !Tree.SweepCastSphere(
            MathF.Max(radius, ConvexShape.LeastSize), origin, direction, MathF.Min(maxDistance, LongestCast), sweepInMask,
            static result => result.Lambda > 0,
            out IDynamicTreeProxy? proxy, out _, out JVector point, out JVector into, out float distance))
        {
            return false;
        }

        hit = new RayHit(ColliderOf(proxy!), point, -into, distance);
        return true;
    }

    /// <returns>Each collider once, in order of their ids.</returns>
    public List<Collider> Overlapping(Vector3 centre, float radius, int layers) => Overlapping(centre, radius, layers, []);

    /// <summary>Fills <paramref name="found"/> with each collider once, in order of their ids.</summary>
    public List<Collider> Overlapping(Vector3 centre, float radius, int layers, List<Collider> found)
    {
        found.Clear();
        mask = layers;
        nearby.Clear();
        Tree.Query(nearby, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)));
        SupportPrimitives.Sphere sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, ConvexShape.LeastSize));
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            if (InMask(proxy) && proxy is RigidBodyShape shape && NarrowPhase.Overlap(
                sphere, shape, JQuaternion.Identity, shape.RigidBody.Orientation, centre, shape.RigidBody.Position))
            {
                found.Add(ColliderOf(proxy));
            }
        }

        // A mesh collider has a shape for each triangle.
        found.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        int kept = 0;
        for (int i = 0; i < found.Count; i++)
        {
            if (kept == 0 || found[i] != found[kept - 1])
                found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    /// <summary>Bodies that were built asleep have no contacts yet, so the library cannot know what they rest on.</summary>
    /// <param name="woken">Colliders whose bodies have just woken, each with how far its body went since it lay still.</param>
    public void WakeWhatRestsOn(List<(Collider Support, Vector3 Stride)> woken)
    {
        if (woken.Count < LeastWokenTogether)
        {
            foreach ((Collider support, Vector3 stride) in woken)
                WakeWhatRestsOn(support, stride);
            return;
        }

        // A heap let go all at once wakes hundreds of crates in one step, with nothing asleep on any of them: one look
        // round all their tops, and each takes from what was found what its own look would have found.
        restingPlaces.Clear();
        JBoundingBox all = default;
        foreach ((Collider support, Vector3 stride) in woken)
        {
            if (RestingPlace(support, stride) is not { } box)
                continue;
            all = restingPlaces.Count == 0 ? box : JBoundingBox.CreateMerged(all, box);
            restingPlaces.Add((box, support.Holder));
        }

        if (restingPlaces.Count == 0)
            return;
        nearby.Clear();
        Tree.Query(nearby, all);
        sleepers.Clear();
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            if (ColliderOf(proxy).Holder is { Rigid.IsActive: false } sleeper)
                sleepers.Add((proxy.WorldBoundingBox, sleeper));
        }

        foreach ((JBoundingBox box, Body? support) in restingPlaces)
        {
            foreach ((JBoundingBox at, Body sleeper) in sleepers)
            {
                if (sleeper != support && !JBoundingBox.Disjoint(at, box))
                    sleeper.WakeUp();
            }
        }
    }

    public void WakeWhatRestsOn(Collider support, Vector3 strideSinceRest)
    {
        if (RestingPlace(support, strideSinceRest) is not { } box)
            return;
        nearby.Clear();
        Tree.Query(nearby, box);
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            if (ColliderOf(proxy).Holder is { Rigid.IsActive: false } sleeper && sleeper != support.Holder)
                sleeper.WakeUp();
        }
    }

    /// <summary>A thin box over the collider's top where it lay still, where anything resting on it stands.</summary>
    private static JBoundingBox? RestingPlace(Collider support, Vector3 strideSinceRest)
    {
        // Nothing rests on a trigger, nor on a collider still built as one that is about to become solid.
        if (support is not { IsTrigger: false, Form: { } shape } || shape.Owner.IsTrigger)
            return null;
        Vector3 restedAt = (Vector3)shape.RigidBody.Position - strideSinceRest;
        shape.CalculateBoundingBox(shape.RigidBody.Orientation, restedAt, out JBoundingBox box);
        (box.Min.Y, box.Max.Y) = (box.Max.Y - RestingGap, box.Max.Y + RestingGap);
        return box;
    }

    private static bool IsSound(Vector3 origin, Vector3 direction, float maxDistance) =>
        origin.AllFinite && direction.AllFinite && direction != Vector3.Zero && maxDistance > 0;

    private bool Ray(Vector3 origin, Vector3 direction, float maxDistance, DynamicTree.RayCastFilterPre filter, out RayHit hit)
    {
        hit = default;
        if (IsSound(origin, direction, maxDistance) && maxDistance <= LongestShortRay)
            return ShortRay(origin, direction, maxDistance, out hit);
        if (!IsSound(origin, direction, maxDistance) || !Tree.RayCast(
            origin, direction, MathF.Min(maxDistance, LongestCast), filter, static result => result.Lambda > 0,
            out IDynamicTreeProxy? proxy, out JVector normal, out float distance))
        {
            return false;
        }

        hit = new RayHit(ColliderOf(proxy!), origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>
    /// The camera's sight line and a fast body's last stride are a few metres long, but the tree's cast would follow
    /// them as far as the level reaches: the shapes about the short ray are tested instead, as for a wheel.
    /// </summary>
    private bool ShortRay(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        (RigidBodyShape? nearest, float distance, JVector normal) = (null, maxDistance, JVector.Zero);
        nearby.Clear();
        Tree.Query(nearby, GroundBox(origin, direction, maxDistance)!.Value);
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            if (proxy is not RigidBodyShape shape || !Meets(shape.WorldBoundingBox, origin, direction, distance) ||
                !InMask(proxy) || !shape.RayCast(origin, direction, out JVector towards, out float lambda) ||
                !IsNearer(shape, lambda, nearest, distance))
            {
                continue;
            }

            (nearest, distance, normal) = (shape, lambda, towards);
        }

        return Found(nearest, origin, direction, distance, normal, out hit);
    }

    /// <summary>
    /// Whether a shape that the ray meets this far along is nearer than the nearest so far. Of two at the same distance,
    /// the one made first is kept, so that the answer does not hang on the order in which the tree hands them over.
    /// </summary>
    private static bool IsNearer(RigidBodyShape shape, float lambda, RigidBodyShape? nearest, float distance) =>
        lambda > 0 && (lambda < distance || (lambda == distance && nearest is not null && shape.ShapeId <= nearest.ShapeId));

    private bool Found(RigidBodyShape? nearest, Vector3 origin, Vector3 direction, float distance, JVector normal, out RayHit hit)
    {
        hit = nearest is null ? default : new RayHit(ColliderOf(nearest), origin + direction * distance, normal, distance);
        return nearest is not null;
    }

    /// <summary>
    /// Whether the ray's first <paramref name="length"/> metres pass through the box widened by the margin that a shape
    /// takes rays in. A long sight line across the level gathers dozens of boxes about it that lie well off its line,
    /// and a shape's own cast costs far more than this.
    /// </summary>
    private static bool Meets(in JBoundingBox box, Vector3 origin, Vector3 direction, float length) =>
        new Bounds(box.Min, box.Max).Widened(ShortRayMargin).IsCrossedBy(origin, direction, length + ShortRayMargin);

    /// <summary>A shape that a collider built carries its collider; only the crash rehearsal's are looked up.</summary>
    private Collider ColliderOf(IDynamicTreeProxy proxy) => ShapeOwner.Of(proxy).Collider ?? physics.Shapes[((Shape)proxy).ShapeId];

    private bool InMask(IDynamicTreeProxy proxy) =>
        ColliderOf(proxy) is var collider && Layers.Contains(mask, collider.Owner.Layer) && (passedThrough is null || collider.Holder != passedThrough);

    private bool CarriesWheel(IDynamicTreeProxy proxy)
    {
        // Most of what lies about a wheel is its own vehicle, which the rules would find to be one thing with it only
        // after looking through what the wheel ignores.
        Collider ground = ColliderOf(proxy);
        if (ground.Holder is { } holder && holder == wheel!.Holder)
            return false;
        return physics.Rules.Collide(wheel!, ground) &&
            (ground.Holder is not { IsKinematic: false } loose || loose.Mass >= LightestGround * wheel!.Holder!.Mass);
    }
}
