/*
 * Swaps the animated person for a set of loose physics bones, and handles the collisions that lead
 * to it. EnablePhysicRagdoll does the swap once: it detaches the person, copies the animated pose
 * onto the bones, hands them the current velocity and then freezes the person's own body.
 * OnCollisionEnter reports each hit and chooses between this and LandOnFeet. The bone lists must
 * have been filled by PairBones beforehand.
 */
namespace Hangtime.Game;

// Going limp: the bones take the animated pose and fly on with the person's motion.
public sealed partial class RagdollController
{
    private const float GuardSeconds = 0.5f;
    private const float MovingTargetResetSeconds = 3;
    private const float HitParticleLift = 0.1f;
    private const float HitPointSpread = 0.5f;

    private DontGoThroughThings? dontGoThroughThings;

    public void EnablePhysicRagdoll()
    {
        if (physicRagdollEnabled)
            return;
        LeaveBehindOnVehicle();
        // From here trans.Parent is null, so the trails and the bones, which are moved to that
        // parent further down, end up at the top of the scene.
        trans.SetParent(null);
        DisableCameraFPV();
        // Undoes the squash from SetAnimTransScale before the pose is copied.
        if (Edition.IsFlying && cameraFPV is null)
            animTrans.LocalScale = Vector3.One;
        PointsManager.Instance?.StopAirTimePoints();
        collider?.IsTrigger = true;

        LeaveTrailsInWorld();
        rearWheelDrive?.EnableBraking();
        physicRagdollEnabled = true;
        CopyAnimatedPose();
        ReleaseBones();
        if (Edition.Current is not Jostrave && ragdollMainRigid is not null)
            FollowWithCamera(ragdollMainRigid);
        // Frozen only after ReleaseBones, which still reads this body's velocity.
        rigid.IsKinematic = true;
        target = ragdollMainRigid?.Transform ?? target;
        StartRoutine(DisableDontGoThroughThings());
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        firstHitDone = true;
        // Raised before the guard below, so listeners hear of repeated hits too.
        onHitAction?.Invoke(collision);
        if (Edition.ScoresRiderHits)
        {
            // In the scoring editions only the first hit goes further; in the others
            // EnablePhysicRagdoll ignores repeats by itself.
            if (ragdollHit)
                return;
            ragdollHit = true;
        }

        if (Edition.ScoresRiderHits && GameManager.win && LevelUpgrades.Ins is { noLandingAnimation: false })
            StartRoutine(LandOnFeet());
        else
            EnablePhysicRagdoll();

        if (Edition.Current is Lumbrisk)
            MarkTheGround(collision);
        if (Edition.ScoresRiderHits)
            PointsManager.Instance?.ShowHitNotification(collision.Point + Vector3.Up + Chance.InSphere * HitPointSpread, 0);
    }

    private void LeaveTrailsInWorld()
    {
        if (QualityManager.Instance?.HqEnabled != true || DebugController.IsMarketingBuild)
            return;
        foreach (TrailRenderer trail in trails)
            trail.Transform.SetParent(trans.Parent);
    }

    /// <summary>Pairs the two trees by index, which is why they are built alike.</summary>
    private void CopyAnimatedPose()
    {
        if (anim is null)
            return;
        // The shorter list sets the limit: with 20 bones against 18 animated ones, 18 are posed
        // and the last 2 keep their own pose.
        int pairs = Math.Min(ragdollChilds.Count, animationChilds.Count);
        for (int i = 0; i < pairs; i++)
            ragdollChilds[i].SetPose(animationChilds[i].Position, animationChilds[i].Rotation);
        anim.Owner.Active = false;
    }

    private void ReleaseBones()
    {
        if (ragdollObject is null)
            return;
        ragdollObject.Transform.SetParent(trans.Parent);
        ragdollObject.Active = true;
        // A person still at rest on the vehicle has no speed of its own, so the bones take the
        // vehicle's; otherwise they would drop on the spot.
        Body source = rigid.Velocity.Length() > 0 || vehicleRigid is null ? rigid : vehicleRigid;
        foreach (Body bone in ragdollChildsRigids)
        {
            bone.IsKinematic = false;
            bone.Interpolate = true;
            bone.Velocity = source.Velocity;
            bone.AngularVelocity = source.AngularVelocity;
        }
    }

    private IEnumerator<Wait> DisableDontGoThroughThings()
    {
        yield return Wait.RealSeconds(GuardSeconds);
        dontGoThroughThings?.Enabled = false;
        // Only a flying edition with a moving target goes on to the soft reset, 3 seconds later; a
        // missing level controller counts as no moving target.
        if (!Edition.IsFlying || LevelSelectController.Instance?.MovingTarget != true)
            yield break;
        yield return Wait.Seconds(MovingTargetResetSeconds);
        NewCarCounterManager.Instance?.CarScript?.SoftResetGameplay(false);
    }

    private void MarkTheGround(in Collision collision)
    {
        if (ParticlesManager.Instance?.hitGroundParticle is not { } template)
            return;
        Quaternion facing = Quaternion.LookRotation(Vector3.Forward, collision.Normal);
        SceneObject mark = template.SpawnCopy(collision.Point + collision.Normal * HitParticleLift, facing);
        // As a child of what was hit, the mark moves along with it.
        mark.Transform.SetParent(collision.Collider.Transform);
    }
}
