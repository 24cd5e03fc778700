namespace Hangtime.Game;

/// <summary>Tells listeners of a body's collisions, once for each collider involved, while the game allows it.</summary>
public sealed class RigidEventSender : Component
{
    public delegate void OnCollisionDelegate(Collider collider);

    /// <summary>Off from the vehicle's set-up until its damage collisions start, after take-off. It outlasts scene loads.</summary>
    public static bool AllowSendEvents = true;

    public List<Collider> collisionColliders = new(100);

    public event OnCollisionDelegate? OnCollisionEnterEvent;

    public event OnCollisionDelegate? OnCollisionStayEvent;

    public event OnCollisionDelegate? OnCollisionExitEvent;

    protected override void OnCollisionEnter(in Collision collision) => Relay(collision, OnCollisionEnterEvent);

    protected override void OnCollisionStay(in Collision collision) => Relay(collision, OnCollisionStayEvent);

    protected override void OnCollisionExit(in Collision collision) => Relay(collision, OnCollisionExitEvent);

    // Our contacts come one pair of colliders at a time, so a collision holds the other collider and then our own.
    private void Relay(in Collision collision, OnCollisionDelegate? listeners)
    {
        if (!AllowSendEvents || listeners is null)
            return;
        collisionColliders.Clear();
        Gather(collision.Collider);
        Gather(collision.OwnCollider);
        foreach (Collider collider in collisionColliders)
            listeners(collider);
    }

    private void Gather(Collider? collider)
    {
        if (collider.Alive() is { } alive && !collisionColliders.Contains(alive))
            collisionColliders.Add(alive);
    }
}
