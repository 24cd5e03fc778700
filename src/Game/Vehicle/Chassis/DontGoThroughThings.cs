namespace Hangtime.Game;

/// <summary>Catches a small, fast body that has passed through something thin between two physics steps.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Tells a trigger that was jumped over that it was entered.</summary>
    public bool sendTriggerMessage;

    public int layerMask = Layers.All;

    private Body myRigidbody = null!;
    private Collider myCollider = null!;
    private Vector3 previousPosition;
    private float minimumExtent;

    protected override void OnStart()
    {
        myRigidbody = Owner.Require<Body>();
        myCollider = Owner.Require<Collider>();
        previousPosition = myRigidbody.Position;
        Vector3 extents = myCollider.Bounds.Extents;
        minimumExtent = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z));
    }

    protected override void OnPhysicsStep()
    {
        // A body that is carried, such as a part still on its car, goes where its carrier takes it.
        if (myRigidbody.IsKinematic)
        {
            previousPosition = myRigidbody.Position;
            return;
        }

        Vector3 movement = myRigidbody.Position - previousPosition;
        float length = movement.Length();
        // The ray starts where the body was, so it would meet the body's own colliders where they are now.
        if (length > minimumExtent && Physics.Raycast(previousPosition, movement / length, out RayHit hit, length, layerMask, myRigidbody))
        {
            if (!hit.Collider.IsTrigger)
                myRigidbody.Position = hit.Point - movement / length * minimumExtent;
            else if (sendTriggerMessage)
                Physics.SendTriggerEnter(hit.Collider, myCollider);
        }

        previousPosition = myRigidbody.Position;
    }
}
