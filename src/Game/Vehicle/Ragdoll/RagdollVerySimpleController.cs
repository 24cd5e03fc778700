/*
 * Waits for the vehicles' static first-collision event, then swaps the listed parts for the hidden
 * ragdoll and gives its bodies the vehicle's motion. The event reaches it even while its object is
 * inactive, which lets it hide itself in OnCreate.
 */
namespace Hangtime.Game;

/// <summary>A ragdoll kept hidden on the vehicle, shown in place of parts of it at the vehicle's first hit after take-off.</summary>
public sealed class RagdollVerySimpleController : Component
{
    public SceneObject[] objectsToDisable = [];
    public List<Body> rigids = [];
    public Body? myVehicleRigid;
    public Body? mainRigid;
    public RearWheelDrive? rearWheelDrive;

    protected override void OnCreate()
    {
        RearWheelDrive.AdditionalEvents.OnFirstCollisionEvent += HandleRWDFirstCollision;
        rearWheelDrive = Owner.GetInParents<RearWheelDrive>();
        Physics.IgnoreLayers(Owner.Layer, RearWheelDrive.CarLayerValue);
        rigids = Owner.GetAllInChildren<Body>();
        // Hiding comes last, because the body search above does not ask for inactive objects.
        Owner.Active = false;
    }

    /// <summary>
    /// The static event would otherwise keep this component and call it after its end.
    /// </summary>
    protected override void OnDestroy() => RearWheelDrive.AdditionalEvents.OnFirstCollisionEvent -= HandleRWDFirstCollision;

    public void HandleRWDFirstCollision()
    {
        // Hits before take-off are ignored; with no vehicle script found, any hit counts.
        if (rearWheelDrive is not null && !rearWheelDrive.afterJump)
            return;
        foreach (SceneObject part in objectsToDisable)
            part.Active = false;
        Owner.Active = true;
        mainRigid?.Interpolate = true;
        if (myVehicleRigid is null)
            return;
        foreach (Body body in rigids)
            (body.Velocity, body.AngularVelocity) = (myVehicleRigid.Velocity, myVehicleRigid.AngularVelocity);
    }
}
