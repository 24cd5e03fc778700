using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hangtime.Engine;

/// <summary>Which colliders notice each other, and which of those push each other.</summary>
internal sealed class CollisionRules(Dictionary<ulong, Collider> shapes) : IBroadPhaseFilter
{
    private readonly int[] ignoredLayers = new int[Layers.Capacity];

    /// <summary>
    /// What never changes while two shapes exist, so the library need not keep the pair at all, asked whenever their
    /// boxes come to overlap. Triggers are scanned by us; a fixed or kinematic collider pushes only a dynamic one; and a
    /// collider that becomes a trigger or a solid, changes layer, or whose body changes its motion, is built anew, which
    /// asks again. A level's wide trigger zones would otherwise be a pair with every crate of a heap in every step.
    /// </summary>
    public bool CouldEverCollide(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        (ShapeOwner one, ShapeOwner two) = (ShapeOwner.Of(a), ShapeOwner.Of(b));
        if (one.Collider is null || two.Collider is null)
            return CouldEverCollideUnowned((RigidBodyShape)a, (RigidBodyShape)b);
        return one.Rigid != two.Rigid && !one.IsTrigger && !two.IsTrigger && (one.IsDynamic || two.IsDynamic) &&
            !Layers.Contains(ignoredLayers[one.Layer], two.Layer);
    }

    /// <returns>Whether that changed anything.</returns>
    public bool IgnoreLayers(int a, int b, bool ignore)
    {
        if (Layers.Contains(ignoredLayers[a], b) == ignore)
            return false;
        ignoredLayers[a] ^= 1 << b;
        if (a != b)
            ignoredLayers[b] ^= 1 << a;
        return true;
    }

    public bool Meet(Collider a, Collider b) => !Layers.Contains(ignoredLayers[a.Owner.Layer], b.Owner.Layer) && !a.Ignores(b);

    public bool Collide(Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger && (a.Holder is { IsKinematic: false } || b.Holder is { IsKinematic: false }) &&
        Meet(a, b) && !AreOneThing(a.Holder, b.Holder);

    /// <summary>
    /// Asked of every pair in every step. The pair has passed <see cref="CouldEverCollide"/>, so only what may change
    /// while both shapes stand is asked again: a rider taken on or let go, a joint made or broken.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        (ShapeOwner one, ShapeOwner two) = (ShapeOwner.Of(proxyA), ShapeOwner.Of(proxyB));
        if (one.Collider is null || two.Collider is null)
            return Collide(Owner(proxyA), Owner(proxyB));
        return !one.Collider.Ignores(two.Collider) && !AreOneThing(one.Collider.Holder, two.Collider.Holder);
    }

    private static bool CouldEverCollideUnowned(RigidBodyShape a, RigidBodyShape b) =>
        a.RigidBody != b.RigidBody && (a.RigidBody.MotionType != MotionType.Static || b.RigidBody.MotionType != MotionType.Static);

    private Collider Owner(IDynamicTreeProxy proxy) => ShapeOwner.Of(proxy).Collider ?? shapes[((Shape)proxy).ShapeId];

    private static bool AreOneThing(Body? a, Body? b) =>
        a is not null && b is not null && (a == b || RidesOn(a, b) || RidesOn(b, a) || AreJoined(a.Rigid!, b.Rigid!));

    // A kinematic passenger cannot yield, so it would shove its own carrier along for ever.
    private static bool RidesOn(Body passenger, Body body) =>
        passenger is { IsKinematic: true, Carrier: { } carrier } && (carrier == body || RidesOn(carrier, body));

    private static bool AreJoined(RigidBody a, RigidBody b)
    {
        if (a.Constraints.Count == 0 || b.Constraints.Count == 0)
            return false;
        foreach (var constraint in a.Constraints)
        {
            if (constraint.Body1 == b || constraint.Body2 == b)
                return true;
        }

        return false;
    }
}
