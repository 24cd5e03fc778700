/*
 * Switches a rider between riding along and falling freely. OnCreate gathers the limbs and puts
 * them in the riding state; HandleTriggerEnter moves them to the limp state through
 * SetRigidbodyPhysic, which flips colliders and bodies together and hands them the vehicle's
 * motion. PrepareForShredd is a separate way out that holds the main body still and starts the
 * particle bursts.
 */
namespace Hangtime.Game;

/// <summary>
/// A rider whose limbs ride along as triggers and go limp as soon as something solid touches them after take-off. It
/// is also the rider that a shredder grinds up.
/// </summary>
public sealed class RagdollSimpleController : Component
{
    private const int MinShredderBursts = 2, MaxShredderBursts = 4;
    private const float MinShredderPause = 0.1f, MaxShredderPause = 0.5f;

    public List<Body> rigids = [];
    public List<Collider> colls = [];
    public Body? myVehicleRigid;
    public Body? mainRigid;
    public RearWheelDrive? rearWheelDrive;
    public bool physicEnabled;

    protected override void OnCreate()
    {
        rearWheelDrive = Owner.GetInParents<RearWheelDrive>();
        Physics.IgnoreLayers(Owner.Layer, RearWheelDrive.CarLayerValue);
        rigids = Owner.GetAllInChildren<Body>();
        colls = Owner.GetAllInChildren<Collider>();
        SetRigidbodyPhysic(false);
    }

    public void SetRigidbodyPhysic(bool enable)
    {
        physicEnabled = enable;
        if (enable)
            mainRigid?.Interpolate = true;
        // Colliders and bodies must flip together: riding limbs are kinematic triggers that block
        // nothing, limp ones are solid and moved by physics.
        foreach (Collider collider in colls)
            collider.IsTrigger = !enable;
        foreach (Body body in rigids)
        {
            body.IsKinematic = !enable;
            if (enable && myVehicleRigid is not null)
                (body.Velocity, body.AngularVelocity) = (myVehicleRigid.Velocity, myVehicleRigid.AngularVelocity);
        }

        if (!enable)
            return;
        // Undoes the layer rule set in OnCreate, so limp limbs can hit vehicles. The rule holds
        // for the two whole layers, not just for this rider.
        Physics.IgnoreLayers(Owner.Layer, RearWheelDrive.CarLayerValue, false);
        Transform.SetParent(null);
    }

    /// <summary>Something solid touched a limb.</summary>
    public void HandleTriggerEnter()
    {
        // With no vehicle script found, the take-off test is skipped. The physicEnabled test keeps
        // a second touch from copying the vehicle's velocity onto limbs already falling.
        if ((rearWheelDrive is not null && !rearWheelDrive.afterJump) || physicEnabled)
            return;
        SetRigidbodyPhysic(true);
    }

    public void PrepareForShredd(Vector3 shredderPos, Quaternion shredderRot, bool endGame)
    {
        if (mainRigid is not null)
            (mainRigid.IsKinematic, mainRigid.UseGravity) = (true, false);
        foreach (Collider collider in colls)
            collider.Enabled = false;
        StartRoutine(ShredderParticles(shredderPos, shredderRot));
        if (endGame)
            rearWheelDrive?.DoEndGame(false);
    }

    private static IEnumerator<Wait> ShredderParticles(Vector3 position, Quaternion rotation)
    {
        // The upper bound is exclusive, hence the + 1: 2, 3 or 4 bursts.
        int bursts = Chance.Range(MinShredderBursts, MaxShredderBursts + 1);
        for (int burst = 0; burst < bursts; burst++)
        {
            ParticleController.Instance?.PlayParticles(position, rotation, ParticleController.Type.shredderParticles);
            yield return Wait.Seconds(Chance.Range(MinShredderPause, MaxShredderPause));
        }
    }
}
