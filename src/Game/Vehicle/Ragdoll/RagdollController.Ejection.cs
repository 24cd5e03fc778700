namespace Hangtime.Game;

// Leaving the vehicle: a rider jets off with a last push, a flyer lets go of the carrier.
public sealed partial class RagdollController
{
    private const float JetpackTiltDegrees = -45, JetpackTiltRate = 4, JetpackTiltEnd = 0.95f;
    private const float RiderHop = 2.5f;
    private const float RiderSolidDelay = 0.2f;
    private const float FlyerLetGoSeconds = 0.5f, FlyerSolidDelay = 0.5f;
    private static readonly Vector3 FlyerPush = new(0, 0.25f, 5);

    /// <summary>Throws the person out, still animated or limp at once. Only the first call counts.</summary>
    public void EnableRagdoll(bool enablePhysicRagdoll)
    {
        if (ragdollEnabled)
            return;
        DisableCameraFPV();
        ragdollEnabled = true;
        if (enablePhysicRagdoll || anim is null)
            EnablePhysicRagdoll();
        else if (Edition.IsFlying)
            StartRoutine(EnableRagdollElmquarCor());
        else
            StartRoutine(EnableRagdollCor());
    }

    private IEnumerator<Wait> EnableRagdollCor()
    {
        LeaveBehindOnVehicle();
        if (Edition.Current is not Jostrave)
            FollowWithCamera(rigid);
        if (anim is not null)
        {
            SetClipSpeed("JetpackStart", 1);
            SetClipSpeed("JetpackLoop", 1);
            anim.Play("JetpackStart");
            anim.PlayQueued("JetpackLoop");
        }

        Quaternion from = trans.Rotation, to = Quaternion.FromEuler(new Vector3(JetpackTiltDegrees, 0, 0));
        for (float factor = 0; factor < JetpackTiltEnd; factor += JetpackTiltRate * Clock.Delta)
        {
            trans.Rotation = Maths.Lerp(from, to, factor);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        if (physicRagdollEnabled)
            yield break;
        BreakFree();
        rigid.Velocity = (vehicleRigid?.Velocity ?? Vector3.Zero) + Vector3.Up * RiderHop;
        vehicleRigid?.Velocity -= Vector3.Up * RiderHop;
        yield return Wait.Seconds(RiderSolidDelay);
        if (!physicRagdollEnabled)
            collider?.IsTrigger = false;
    }

    private IEnumerator<Wait> EnableRagdollElmquarCor()
    {
        LeaveBehindOnVehicle();
        FollowWithCamera(rigid);
        trans.SetParent(null);

        // The flyer hangs where it let go, crouched for the leap, and only then falls away with a small push.
        yield return Wait.Seconds(FlyerLetGoSeconds);
        if (physicRagdollEnabled)
            yield break;
        rigid.IsKinematic = false;
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
        animatedRagdollEnabled = true;
        yield return Wait.EndOfFrame;
        rigid.Velocity += FlyerPush;
        yield return Wait.Seconds(FlyerSolidDelay);
        if (!physicRagdollEnabled)
            collider?.IsTrigger = false;
    }

    private void BreakFree()
    {
        trans.SetParent(null);
        rigid.IsKinematic = false;
        rigid.Continuous = rigid.Interpolate = true;
        animatedRagdollEnabled = true;
    }

    private void LeaveBehindOnVehicle()
    {
        if (vehicleTrans is not null && vehicleRigid is not null)
            vehicleTrans.SetParent(vehicleRigid.Transform);
    }

    // The rig follows a transform; its body is what it measures speed by.
    private static void FollowWithCamera(Body body)
    {
        if (Rig is { } rig)
            (rig.target, rig.targetRigid) = (body.Transform, body);
    }
}
