namespace Hangtime.Game;

// What the vehicle and the level do to the person's motion.
public sealed partial class RagdollController
{
    private const float WaterVelocityShare = 0.25f, WaterSpinShare = 0.5f, WaterDrag = 2;
    private const float SquashLeast = 0.75f;

    /// <summary>The rider's share of a boost. Flyers have their own.</summary>
    public void SetVelocity(float boostFactor)
    {
        if (!Edition.IsFlying)
            rigid.Velocity += trans.Forward.Normalized * boostFactor;
    }

    public void EnableWaterVelocity()
    {
        if (physicRagdollEnabled)
        {
            foreach (Body bone in BonesAndMain())
                Soak(bone);
        }
        else if (ragdollEnabled)
        {
            Soak(rigid);
        }
    }

    public void SetWholeRagdollVelocity(Vector3 newVelocity)
    {
        if (physicRagdollEnabled)
        {
            foreach (Body bone in BonesAndMain())
                bone.Velocity = newVelocity;
        }
        else if (ragdollEnabled)
        {
            rigid.Velocity = newVelocity;
        }
    }

    /// <summary>Scales the motion of every bone of a limp person on each axis, or of the person while whole.</summary>
    public void ScaleWholeRagdollVelocity(Vector3 factor)
    {
        foreach (Body bone in physicRagdollEnabled ? BonesAndMain() : [rigid])
            bone.Velocity *= factor;
    }

    /// <summary>Squashes a flyer as the camera lifts away.</summary>
    public void SetAnimTransScale(float scale)
    {
        if (cameraFPV is null && Edition.IsFlying)
            animTrans.LocalScale = new Vector3(1, Maths.Clamp(scale, SquashLeast, 1), 1);
    }

    private static void Soak(Body body)
    {
        body.Velocity *= WaterVelocityShare;
        body.Drag = WaterDrag;
        body.AngularVelocity *= WaterSpinShare;
        body.AngularDrag = WaterDrag;
    }

    private IEnumerable<Body> BonesAndMain() =>
        ragdollMainRigid is null || ragdollChildsRigids.Contains(ragdollMainRigid) ? ragdollChildsRigids : [ragdollMainRigid, .. ragdollChildsRigids];
}
