/*
 * Switches the hero between flying and falling by swapping three things together: the animation,
 * the constant force and the size of the box collider. SetFlying is the entry point and ignores a
 * repeated state unless forced. While the hero flies, CheckUpVelocity may put the falling force in
 * place without leaving the flying state. Forces reach the body through SetConstantForce, which
 * needs SetUpFlight to have created the component and adds the sideways push of hard mode.
 * SetBoostParameters fills in the force values for the edition.
 */
namespace Hangtime.Game;

// The flying editions: the hero's own body carries the flight, pushed by a constant force that the finger switches
// between flying and falling.
public sealed partial class RagdollController
{
    private const float FallingBoxWidthShare = 0.7f;
    private const float HeroSpeedCap = 55;
    private const float ShortInputDelay = 0.5f;
    private const float InputDelayMargin = 0.1f;
    private const float HardModeTurnForce = -666;

    public Vector3 flyingConstantForce;
    public Vector3 fallingConstantForce;
    public ParticleEmitter[] particlesAfterJump = [];
    public ParticleEmitter[] particlesOnInput = [];

    /// <summary>Flies with waving hands, the pose of a hero who has just set off.</summary>
    public bool flyWaveHands;

    public Vector3 colliderSizeFlying, colliderSizeFalling;
    public Quaternion fallingRotation = Quaternion.Identity, flyingRotation = Quaternion.Identity;
    public Vector3 flyingRotationEuler;
    public float targetRotationLerpSpeed = 2;
    public float currentRotationLerpSpeed;
    public float delayRotationAfterStart = 0.66f;
    public float delayInputAfterStart = 1.33f;

    /// <summary>Horizontal finger travel in flight, in pixels; the camera banks by it.</summary>
    public float currentMouseDelta;

    /// <summary>
    /// Upward speed above which CheckUpVelocity replaces the flying force with the falling one. At
    /// zero or below, the hero gets lift only while level or sinking.
    /// </summary>
    public float maxUpVelocity;
    public Vector3 fallingforce;
    public Vector3 turnForce;
    public float flyingForceY = 1, flyingForceZ = 1;

    /// <summary>The vehicle's speed multiplier.</summary>
    public float performanceFlyBoostMultiplier = 1;

    public float boostMultiplier = 1;
    public Vector3 startingVelocity;
    public bool bFlying;
    /// <summary>
    /// Lets the first change to flying keep the clip that is already playing, such as the start
    /// animation. The force and the collider still change.
    /// </summary>
    public bool bypasFirstFlyingChange = true;
    public float mouseDownPosX;

    private ConstantForce? constantForce;
    /// <summary>
    /// -1 matches neither off (0) nor on (1), so the first call to SetInputParticles reaches the
    /// emitters whichever state it asks for.
    /// </summary>
    private int inputParticlesState = -1;

    public float fallingAngleX => flyWaveHands ? 30 : 60;

    public float flyingAngleX => flyWaveHands ? -60 : 0;

    private string FlightLoop => flyWaveHands ? "FlyWaveHandsLoop" : "FlyingLoop";

    private static bool FingerHeld => Input.PointerHeld;

    /// <summary>
    /// Must run again whenever flyWaveHands changes, since the poses are stored and not read live.
    /// Waving hands gives 30 degrees falling and -60 flying; the normal poses are 60 and 0.
    /// </summary>
    private void InitFlightPoses()
    {
        fallingRotation = Quaternion.FromEuler(new Vector3(fallingAngleX, 0, 0));
        flyingRotation = Quaternion.FromEuler(new Vector3(flyingAngleX, 0, 0));
        flyingRotationEuler = new Vector3(flyingAngleX, 0, 0);
    }

    private void SetUpFlight()
    {
        if (!Edition.IsFlying)
            return;
        constantForce = Owner.GetOrAdd<ConstantForce>();
        constantForce.Enabled = true;
        if (Edition.HasArmouredHero)
            delayInputAfterStart = ShortInputDelay;
    }

    /// <summary>
    /// The first matching branch wins, and an edition that matches none keeps the values it has.
    /// This sets the fields but does not touch the force already acting on the body.
    /// </summary>
    public void SetBoostParameters()
    {
        if (Edition.IsGliderLaunch)
            TakeGliderParameters();
        else if (Edition.Current is Lumbrisk)
            TakeHeroParameters();
        else if (Edition.ScoresRiderHits && LevelUpgrades.Ins is { } curve)
            TakeLaunchParameters(curve);
    }

    public void SetFlying(bool state, bool force)
    {
        // ControlFlight calls this every frame, and without this test the clips would restart and
        // mouseDownPosX would follow the finger, leaving no roll. Forcing repeats the whole
        // change, as is needed after the poses themselves have changed.
        if (state == bFlying && !force)
            return;
        bFlying = state;
        if (state)
            StartFlying();
        else
            StartFalling();
    }

    public void SetInputParticles(bool state)
    {
        if ((state ? 1 : 0) == inputParticlesState)
            return;
        inputParticlesState = state ? 1 : 0;
        foreach (ParticleEmitter emitter in particlesOnInput)
            emitter.Emitting = state;
    }

    /// <summary>Above the climb cap the falling force takes over; the hero of edition 11 keeps driving forward.</summary>
    public void CheckUpVelocity()
    {
        // A climb at exactly the cap still gets the flying force. With a cap of 10, a rise of 10
        // m/s keeps the lift and 10.1 m/s loses it until the climb slows again.
        if (rigid.Velocity.Y <= maxUpVelocity)
        {
            SetConstantForce(flyingConstantForce);
            return;
        }

        fallingforce = Edition.Current is Lumbrisk ? fallingConstantForce with { Z = flyingConstantForce.Z } : fallingConstantForce;
        SetConstantForce(fallingforce);
    }

    /// <summary>In hard mode, rolling pushes the hero sideways.</summary>
    public void SetConstantForce(Vector3 force)
    {
        // Without the component, which SetUpFlight creates for flying editions, the call has no
        // effect.
        if (constantForce is null)
            return;
        if (!hardMode)
        {
            constantForce.Force = force;
            return;
        }

        // Rotation.Z is a quaternion component, not an angle in degrees. A pure roll of 60 degrees
        // gives 0.5, whose sine is about 0.48, so the push is about -319 along X; rolling the
        // other way reverses it.
        turnForce.X = MathF.Sin(trans.Rotation.Z) * HardModeTurnForce;
        constantForce.Force = force + turnForce;
    }

    private void StartFlying()
    {
        // The roll is measured from where the finger stood at this moment, so each new flying
        // phase begins level.
        mouseDownPosX = Input.PointerPosition.X;
        if (bypasFirstFlyingChange)
        {
            bypasFirstFlyingChange = false;
        }
        else if (anim is not null && flyWaveHands)
        {
            SetClipSpeed("FlyWaveHandsLoop", 3);
            anim.CrossFade("FlyWaveHandsLoop", 0.3f);
        }
        else if (anim is not null)
        {
            SetClipSpeed("ArmsOut", 2);
            SetClipSpeed("FlyingLoop", 1);
            anim.CrossFade("ArmsOut", 0.1f);
            // Queued behind the short opening clip, so the loop takes over when the arms are out.
            anim.PlayQueued("FlyingLoop");
        }

        SetConstantForce(flyingConstantForce);
        ResizeBox(colliderSizeFlying);
    }

    private void StartFalling()
    {
        if (anim is not null)
        {
            SetClipSpeed("ArmsIn", 1);
            SetClipSpeed("FallingLoop", 1);
            anim.CrossFade("ArmsIn", 0.1f);
            anim.PlayQueued("FallingLoop");
        }

        SetConstantForce(fallingConstantForce);
        ResizeBox(colliderSizeFalling);
    }

    private void ResizeBox(Vector3 size)
    {
        // Colliders of another shape keep their size.
        if (collider is BoxCollider box)
            box.Size = size;
    }

    private void CapHeroSpeed()
    {
        // Scales the velocity down and keeps its direction: 110 m/s becomes 55. A kinematic body
        // is left out because its motion is set by position, not by velocity.
        if (Edition.ScoresRiderHits && !rigid.IsKinematic && rigid.Velocity.Length() > HeroSpeedCap)
            rigid.Velocity = rigid.Velocity.Normalized * HeroSpeedCap;
    }
}
