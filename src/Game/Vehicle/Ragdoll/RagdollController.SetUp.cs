/*
 * Prepares the person for the ride and for going limp later. OnCreate finds the body and collider
 * and sets the layer rules; OnStart then runs the remaining steps once, in a fixed order. The
 * lists built here feed CopyAnimatedPose and ReleaseBones. Until then the bones stay kinematic and
 * the limp figure inactive.
 */
namespace Hangtime.Game;

// From the model's creation to its first frame: the bone lists are paired here, once, so that going limp is one pass.
public sealed partial class RagdollController
{
    private bool setUp;

    protected override void OnCreate()
    {
        Ins = this;
        firstHitDone = false;
        trans = Transform;
        rigid = Owner.Require<Body>();
        // A box is preferred because TakeOwnBody can measure only that kind for the flying and
        // falling sizes.
        collider = Owner.Get<BoxCollider>() ?? Owner.Get<Collider>();

        // The person never fights its own vehicle, and its two bodies never fight each other.
        Physics.IgnoreLayers(RearWheelDrive.Ragdoll0LayerValue, RearWheelDrive.CarLayerValue);
        Physics.IgnoreLayers(RearWheelDrive.Ragdoll1LayerValue, RearWheelDrive.CarLayerValue);
        Physics.IgnoreLayers(RearWheelDrive.Ragdoll0LayerValue, RearWheelDrive.Ragdoll1LayerValue);
    }

    protected override void OnStart()
    {
        // A second pass would add each bone to the lists again and put a second set of components
        // on the main bone.
        if (setUp)
            return;
        setUp = true;
        FindClips();
        SetUpFirstPersonView();
        QuietEmitters();
        InitKiwaDoGraczaInterval();
        InitFlightPoses();
        TakeOwnBody();
        PairBones();
        PutAwayRagdoll();
        EquipMainBone();
        // Without an animated model no frame updates are needed, so OnFrame is turned off.
        if (anim is null)
            Enabled = false;
        SetUpFlight();
    }

    protected override void OnDestroy()
    {
        // Released bones lie at the top of the scene and would outlive the person, so they are
        // destroyed here. Bones that still have a parent are left to it.
        if (ragdollObject.Alive() is { } bones && bones.Transform.Parent is null)
            bones.Destroy();
    }

    private void FindClips()
    {
        playJumpAnim = anim?.Has("Jump") ?? false;
        playRideLoopAnim = anim?.Has("RideLoop") ?? false;
    }

    private void QuietEmitters()
    {
        trails = Owner.GetAllInChildren<TrailRenderer>();
        foreach (TrailRenderer trail in trails)
            trail.Emitting = false;
        foreach (ParticleEmitter emitter in particlesAfterJump)
            emitter.Emitting = false;
        foreach (ParticleEmitter emitter in particlesOnInput)
            emitter.Emitting = false;
    }

    private void TakeOwnBody()
    {
        target = trans;
        // Every flying edition switches the box between flying and falling, so every one of them measures it first.
        if (Edition.IsFlying && collider is BoxCollider box)
            (colliderSizeFlying, colliderSizeFalling) = (box.Size, box.Size with { X = box.Size.X * FallingBoxWidthShare });
        // The box stays a trigger through the ride; the ejection routines make it solid a moment
        // after the person has let go.
        collider?.IsTrigger = true;
        ragdollEnabled = physicRagdollEnabled = false;
    }

    private void PairBones()
    {
        if (ragdollObject is not null)
            CollectChildren(ragdollChilds, ragdollObject.Transform);
        if (anim is not null)
            CollectChildren(animationChilds, anim.Transform);
        rigid.Interpolate = true;
        foreach (Transform bone in ragdollChilds)
        {
            // Transforms without a body stay in ragdollChilds for the pose copy but get no
            // velocity: of 30 transforms with 12 bodies, 30 can be posed and 12 are released.
            if (bone.Owner.Get<Body>() is not { } body)
                continue;
            body.IsKinematic = true;
            ragdollChildsRigids.Add(body);
        }
    }

    private void PutAwayRagdoll()
    {
        ragdollObject?.Active = false;
        if (ragdollMainRigid is null)
            return;
        // Starts the main bone off facing the same way as the vehicle.
        if (vehicleRigid is not null)
            ragdollMainRigid.Transform.Rotation = vehicleRigid.Rotation;
        ragdollMainRigid.Continuous = true;
    }

    private void EquipMainBone()
    {
        if (ragdollMainRigid?.Owner is not { } bone)
            return;
        bone.GetOrAdd<AffectOnKinematicRigids>();
        var sounds = bone.Add(new RagdollSoundController { addHitPoints = Edition.ScoresRiderHits });
        sounds.MyRagdollController = this;
        // The reference is kept so that DisableDontGoThroughThings can switch the guard off half a
        // second after the person goes limp.
        dontGoThroughThings = bone.Add(new DontGoThroughThings { passThroughOwnColliders = true });
    }
}
