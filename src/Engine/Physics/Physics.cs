namespace Hangtime.Engine;

/// <summary>Questions to, and settings of, the physical world. Casts hit triggers, and skip a collider they start inside.</summary>
public static class Physics
{
    /// <summary>Told when the physics library works and when it hands back; none by default.</summary>
    public static ILibraryWatch? Watch { get; set; }

    /// <summary>In metres per second squared. It lasts across scene loads.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set
        {
            if (value.AllFinite)
                PhysicsSystem.Current.Gravity = value;
            else
                ConsoleLog.Error("Refused a gravity that is not finite.");
        }
    }

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int mask = Layers.DefaultRayMask) =>
        PhysicsSystem.Current.UpToDateQueries().Ray(origin, direction, maxDistance, mask, out hit);

    /// <summary>A ray that passes through the colliders of <paramref name="passThrough"/>, as one cast from where that body was.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask, Body? passThrough) =>
        PhysicsSystem.Current.UpToDateQueries().Ray(origin, direction, maxDistance, mask, out hit, passThrough);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int mask = Layers.DefaultRayMask) =>
        PhysicsSystem.Current.UpToDateQueries().Sphere(origin, radius, direction, maxDistance, mask, out hit);

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, int mask = Layers.All) =>
        PhysicsSystem.Current.UpToDateQueries().Overlapping(centre, radius, mask);

    /// <summary>The same as the other, into a list of the caller's that is emptied first, for a question asked in every frame.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found, int mask = Layers.All) =>
        PhysicsSystem.Current.UpToDateQueries().Overlapping(centre, radius, mask, found);

    /// <summary>Tells a trigger's object of an entry that game code has found out by itself.</summary>
    public static void SendTriggerEnter(Collider trigger, Collider other) =>
        TouchBook.Tell(trigger.Owner, ContactPhase.Enter, trigger: true, new Collision { Collider = other, OwnCollider = trigger });

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    public static bool GetIgnoreCollision(Collider a, Collider b) => a.Ignores(b);

    /// <summary>Holds for triggers too, and lasts across scene loads.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true) => PhysicsSystem.Current.IgnoreLayers(a, b, ignore);
}
