/*
 * Decides when a collision is a landing and moves the vehicle from flight to braking.
 * OnCollisionEnter sorts out protected vehicles, ignored objects and bumps too soon after
 * take-off, then marks the hit, dents the body, throws off the rider and starts EnableBraking.
 * BrakeOnceGrounded reaches the same end by polling the wheels. The flag landing marks a hit not
 * yet answered by braking; TouchDown clears it as it sets braking.
 */
namespace Hangtime.Game;

// From the first hit to standing still.
public sealed partial class RearWheelDrive
{
    private const string IgnoredTag = "IgnoreHitCar";

    /// <summary>Real seconds after take-off in which a collision is still the ramp, not a landing.</summary>
    private const float FirstHitDelay = 0.5f, LongFirstHitDelay = 1.25f;

    private const float ProtectedBrakingSpeed = 5;
    private const float GroundedCheckInterval = 0.3f;
    private const float GroundedHitMass = 1000;
    private const float SpinDampingFactor = 50, SpinDampingFadePerSecond = 2;

    private bool landing, braking;
    private float intervalGrounded;

    /// <summary>The latest collision came late enough to count as a hit.</summary>
    public bool afterJumpWithDelay { get; private set; }

    public bool AfterFirstHit { get; private set; }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (INACTIVE)
            return;
        // While protected, a collision neither dents nor throws off the rider. It can only start
        // the braking, once the vehicle is slower than 5 metres a second.
        if (undestroyableSemafor > 0)
        {
            if (!braking && rigid.Velocity.Length() < ProtectedBrakingSpeed)
                EnableBraking();
            return;
        }

        if (collision.Object.Tag == IgnoredTag)
            return;
        float delay = Edition.Current is Quillstar ? LongFirstHitDelay : FirstHitDelay;
        // Judged afresh at each collision, in real time, so slow motion does not stretch the wait.
        // After a jump at 10 seconds, a touch at 10.4 is still the ramp and one at 10.6 is a hit.
        afterJumpWithDelay = afterJump && Clock.RealTime > jumpTime + delay;
        if (afterJumpWithDelay)
        {
            // TakeHit goes first because DentOnLanding adds a dent only while landing is set.
            // EnableBraking further down clears that flag again, so it has to come after both.
            TakeHit();
            DentOnLanding(collision);
            ThrowOffRiderAtHit(hitBody: collision.Body is not null);
        }

        if (afterJump && IsScenery(collision.Object))
            HitScenery(collision);
        if (afterJumpWithDelay && !AfterFirstHit)
            EndFlightControls();
        // A kinematic body is held by something else, so it is not braked here.
        if (landing && !braking && !rigid.IsKinematic)
            EnableBraking();
        if (afterJump && collision.Body is not null)
            rigid.Interpolate = true;
    }

    /// <summary>Anything but a vehicle or its rider.</summary>
    private static bool IsScenery(SceneObject other) =>
        other.Layer != CarLayerValue && other.Layer != Ragdoll0LayerValue && other.Layer != Ragdoll1LayerValue;

    private void TakeHit()
    {
        if (!firstHitDone && ragdollController is not { animatedRagdollEnabled: true } and not { physicRagdollEnabled: true })
        {
            firstHitDone = true;
            SetFlyingAnimation(false);
            if (Edition.Current is Jostrave)
                StartRoutine(DampSpin());
        }

        // Later hits set landing again and so go on denting the body, except on heavy machines
        // that are already braking.
        if (!(braking && Edition.DrivesHeavyMachines))
            landing = true;
    }

    private void ThrowOffRiderAtHit(bool hitBody)
    {
        if (ragdollController is { ragdollEnabled: false } rider)
            rider.EnableRagdoll(enablePhysicRagdoll: Edition.Current is Jostrave || hitBody);
        else if (ragdollController is null && (Edition.IsMotorbike || Edition.Current is Jostrave))
            Points?.StopAirTimePoints();
    }

    private void HitScenery(in Collision collision)
    {
        if (collision.Body is not null && collision.Object.Tag != hitPointAddedTag)
        {
            // The new tag makes each loose object count once, however often it is struck.
            collision.Object.Tag = hitPointAddedTag;
            Points?.ShowHitNotification(collision.Point);
        }

        if (!afterJumpWithDelay || !GameManager.inGameplay)
            return;
        Vibration.PlayMediumVibe();
        PlayHitSound(collision.Body?.Mass ?? 0);
    }

    /// <summary>
    /// AfterFirstHit is set here and checked by the caller, so this happens once.
    /// </summary>
    private void EndFlightControls()
    {
        currentMouseDelta = 0;
        if (CanUseTurnOnInput)
            constantForce?.Enabled = false;
        AfterFirstHit = true;
        Sfx?.StopSound(flyLoopClip);
        SetFlyingAnimation(false);
        additionalEvents.OnFirstCollision();
    }

    private IEnumerator<Wait> DampSpin()
    {
        float usual = rigid.AngularDrag;
        // The drag jumps to fifty times its value and then falls by 2 a second. A usual 0.05
        // becomes 2.5 and is back within 0.1 after about 1.2 seconds.
        rigid.AngularDrag *= SpinDampingFactor;
        while (MathF.Abs(rigid.AngularDrag - usual) > 0.1f)
        {
            rigid.AngularDrag = Maths.MoveTowards(rigid.AngularDrag, usual, SpinDampingFadePerSecond * Clock.Delta);
            yield return Wait.Frame;
        }

        rigid.AngularDrag = usual;
    }

    // A wheel touching down is no collision, and this edition's vehicles land on their wheels.
    private void BrakeOnceGrounded()
    {
        if (Edition.Current is not Pavemont || landing || braking || Clock.RealTime < intervalGrounded)
            return;
        // Holds the next moment to look, so the wheels are checked at most once in 0.3 real
        // seconds.
        intervalGrounded = Clock.RealTime + GroundedCheckInterval;
        if (allWheelsInAir || Clock.RealTime <= jumpTime + FirstHitDelay)
            return;
        Vibration.PlayMediumVibe();
        PlayHitSound(GroundedHitMass);
        Sfx?.StopSound(flyLoopClip);
        EnableBraking();
    }
}
