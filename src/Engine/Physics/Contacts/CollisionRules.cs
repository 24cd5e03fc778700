using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Hangtime.Engine;

/// <summary>Which colliders notice each other, and which of those push each other.</summary>
internal sealed class CollisionRules(Dictionary<ulong, Collider> shapes) : IBroadPhaseFilter
{
    private readonly int[] ignoredLayers = new int[Layers.Capacity];

    /// <summary>What never changes while two shapes exist, so the library need not keep the pair at all.</summary>
    public static bool CouldEverCollide(IDynamicTreeProxy a, IDynamicTreeProxy b)
    {
        (RigidBody first, RigidBody second) = (((RigidBodyShape)a).RigidBody, ((RigidBodyShape)b).RigidBody);
        return first != second && (first.MotionType != MotionType.Static || second.MotionType != MotionType.Static);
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

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Collide(shapes[((Shape)proxyA).ShapeId], shapes[((Shape)proxyB).ShapeId]);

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
