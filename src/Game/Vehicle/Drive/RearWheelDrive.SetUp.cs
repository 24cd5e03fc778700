/*
 * Builds a vehicle up to the point where it waits in the menu, and takes it down again. Init comes
 * first: through OnCreate it fetches the body and stores its drag, then it copies the settings,
 * subscribes to the start and stop of gameplay, and leaves the vehicle disabled and unselected.
 * SelectCar then activates it and chooses the transform that the finger rotates. GameplayStop
 * ignores a vehicle that was not selected, and OnDestroy removes the subscriptions made in Init.
 */
namespace Hangtime.Game;

// From loading the model to waiting in the menu.
public sealed partial class RearWheelDrive
{
    /// <summary>Enough to keep the vehicle on its start pose.</summary>
    private const float MenuDrag = 10;

    private List<Renderer> renderers = [];
    private List<Collider> allColliders = [];
    private ConstantForce? constantForce;
    private EasySuspension? easySuspension;
    private Animator? happyEndingAnimation;
    /// <summary>
    /// The body's own drag, read in OnCreate just before MenuDrag replaces it.
    /// </summary>
    private float dragToRestore, angularDragToRestore;
    private float defaultDampingRatio, defaultNaturalFrequency;
    private float performanceFlyBoostMultiplier = 1;
    private float moreBoostFactor = 1;
    private bool awaked;

    public bool itsWideVehicle { get; private set; }

    public void Init(NewCarCounterManager.CarSettings settings)
    {
        // OnCreate has to run before the rest, because ApplySettings writes the mass to rigid and
        // SetUpWheels compares each wheel's body with it.
        OnCreate();
        ApplySettings(settings);
        SetUpDamage();
        GameManager.Instance?.OnGameplayStart += GameplayStart;
        GameManager.Instance?.OnGameplayStop += GameplayStop;

        // Inactive renderers are collected too, so that BlowUp also hides a part that is switched
        // on later.
        renderers = Owner.GetAllInChildren<Renderer>(includeInactive: true);
        allColliders = Owner.GetAllInChildren<Collider>();
        if (Edition.KeepsVehicleOnLine)
            rigid.Constraints = Freeze.PositionX | Freeze.PositionZ | Freeze.RotationY | Freeze.RotationZ;

        SetUpEffects();
        SetUpWheels();
        SetUpSuspension();
        // The answer may depend on useTurnOnInput, so this has to stay after ApplySettings.
        if (CanUseRotateOnInput)
            StopInterpolatingPassengers();

        BoostBar.Instance?.BarFillAmount(1);
        SetFlyingAnimation(true);
        IsSelected = false;
        Enabled = false;
    }

    public void SelectCar()
    {
        // Running the rest twice would wrap the parts in a second steering pivot.
        if (IsSelected)
            return;
        IsSelected = true;
        Owner.Active = true;
        Skidmarks.Instance?.markWidth = skidmarkWidth;
        rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;

        if (happyEndingObject is not null)
        {
            // Detached from the vehicle, the ending scene no longer moves with it and can be put
            // elsewhere.
            happyEndingObject.Transform.SetParent(null);
            happyEndingAnimation = happyEndingObject.GetInChildren<Animator>(includeInactive: true);
            happyEndingObject.Active = false;
        }

        if (CanUseRotateOnInput)
            inputRotationTrans = InsertSteeringPivot();
        else if (useTurnOnlyForCamera)
            inputRotationTrans = Transform;
    }

    public void GameplayStop()
    {
        if (!IsSelected)
            return;
        Sfx?.StopSound(engineClipType);
        Enabled = false;
        OnCarStopEvent.Invoke();
    }

    public void SetCollisions(bool ignoreCollision, IReadOnlyList<Collider> colliders)
    {
        // Colliders are collected once in Init, so some may have been destroyed by now and have to
        // be passed over.
        foreach (Collider own in allColliders.Where(collider => !collider.IsDestroyed))
        {
            foreach (Collider other in colliders)
                Physics.IgnoreCollision(own, other, ignoreCollision);
        }
    }

    protected override void OnCreate()
    {
        // A second pass would read MenuDrag as the body's own drag, and the real values would be
        // lost.
        if (awaked)
            return;
        awaked = true;
        instance = this;
        carStopped = firstHitDone = false;
        rigid = Owner.Require<Body>();
        (dragToRestore, angularDragToRestore) = (rigid.Drag, rigid.AngularDrag);
        rigid.Drag = rigid.AngularDrag = MenuDrag;
        constantForce = Owner.Get<ConstantForce>();
        wheelSteerScript ??= Owner.Get<CarWheelsSteering>();
    }

    protected override void OnDestroy()
    {
        GameManager.Instance?.OnGameplayStart -= GameplayStart;
        GameManager.Instance?.OnGameplayStop -= GameplayStop;
        foreach (SceneObject companion in destroyWithVehicle)
            companion.Alive()?.Destroy();
    }

    private void ApplySettings(NewCarCounterManager.CarSettings settings)
    {
        // Without a level manager the comparison with null is false, so turning stays off.
        useTurnOnInput = Levels?.TotalLoopCount > 0;
        itsWideVehicle = settings.itsWideVehicle;
        moreBoostFactor = settings.CanAddMoreBoost ? settings.addMoreBoostFactor : 1;
        performanceFlyBoostMultiplier = settings.speedMultiplier;
        // A custom weight counts only above 1: with 1 or 0 the general weight is used, with 1200
        // the custom one.
        rigid.Mass = settings.weightCustomForGame > 1 ? settings.weightCustomForGame : settings.weight;
        TakeRiderAlong(settings);
    }

    private void SetUpSuspension()
    {
        // A flying edition leaves this null even if the component exists, so take-off then has no
        // suspension values to put back.
        easySuspension = Edition.IsFlying ? null : Owner.Get<EasySuspension>();
        if (easySuspension is not null)
            (defaultDampingRatio, defaultNaturalFrequency) = (easySuspension.dampingRatio, easySuspension.naturalFrequency);
    }

    // Bodies under the steering pivot are moved by it every frame, and would lag behind if they were smoothed as well.
    private void StopInterpolatingPassengers()
    {
        foreach (Body passenger in Owner.GetAllInChildren<Body>().Where(body => body != rigid))
            passenger.Interpolate = false;
    }

    private void SetFlyingAnimation(bool state)
    {
        if (flyingAnimation is not null)
        {
            if (state)
            {
                flyingAnimation.Enable();
            }
            else
            {
                flyingAnimation.DisableLoop();
                // The factor builds up: a second call with false would leave the animation at four
                // times its first speed.
                flyingAnimation.speed *= 2;
                flyingAnimation.Disable();
            }

            Rig?.SetAdditionalCameraAnims(state, disableLoop: !state);
        }

        foreach (ParticleEmitter emitter in flyingParticles)
        {
            if (state)
                emitter.Play();
            else
                emitter.Stop();
        }
    }
}
