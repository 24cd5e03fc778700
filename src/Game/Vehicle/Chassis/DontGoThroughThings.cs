namespace Hangtime.Game;

/// <summary>Catches a small, fast body that has passed through something thin between two physics steps.</summary>
public sealed class DontGoThroughThings : Component
{
    /// <summary>Tells a trigger that was jumped over that it was entered.</summary>
    public bool sendTriggerMessage;

    public int layerMask = Layers.All;

    /// <summary>
    /// Lets the ray from the last position pass through the body's own colliders, which it would otherwise always meet,
    /// putting the body back by about its size every step. A figure's bones need that: a limp figure's hips were held
    /// back for good. The crash's loose pieces keep the holding back, which slows them as they tumble; letting them go
    /// unslowed sent some through the runway, so they keep it until their settling is tuned again.
    /// </summary>
    public bool passThroughOwnColliders;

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
        // A body that is carried, such as a part still on its car, goes where its carrier takes it: it is where its
        // transform is. A level's props stand so until they are knocked, each asked in every step.
        if (myRigidbody.IsKinematic)
        {
            previousPosition = Transform.Position;
            return;
        }

        // Most bodies rest or creep, and are not looked after: where nothing was asked, the body is where it was read.
        Vector3 position = myRigidbody.Position;
        Vector3 movement = position - previousPosition;
        float length = movement.Length();
        if (length <= minimumExtent)
        {
            previousPosition = position;
            return;
        }

        if (Physics.Raycast(previousPosition, movement / length, out RayHit hit, length, layerMask, passThroughOwnColliders ? myRigidbody : null))
        {
            if (!hit.Collider.IsTrigger)
                myRigidbody.Position = hit.Point - movement / length * minimumExtent;
            else if (sendTriggerMessage)
                Physics.SendTriggerEnter(hit.Collider, myCollider);
        }

        previousPosition = myRigidbody.Position;
    }
}
