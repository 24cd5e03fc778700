/*
 * Collects the car's joints, wheels and parts once in OnCreate, then leaves the component disabled
 * until the game manager's start event arrives. HandleGameplayStart sets the engine values,
 * switches off the part colliders and enables the car; HandleGameplayStop silences the engine and
 * disables it again. The wheel colliders share one material, which is how SetVehicleParameters
 * changes their grip later. The part list and the array of starting collider states are matched by
 * index, so neither may be reordered or added to alone.
 */
namespace Hangtime.Game;

// Set-up at creation, and the run's start and stop.
public sealed partial class CarController
{
    private readonly List<Part2D> allParts = [];
    private readonly List<Part2D_CPI> allPartsCPI = [];
    private readonly List<WheelJoint2D> wheelJoints2D = [];
    private Body2D? carRigid;
    private ConstantForce2D? cf2d;
    private CapsuleCollider2D? capsule;
    private WheelCollisions? frontWheelCollision;
    private WheelCollisions? backWheelCollision;
    private Material2D wheelMatRef = new();
    private int wheelCollisionMask;
    private int groundLayerMask;
    private int carPartLayer;
    /// <summary>
    /// Entry i belongs to allParts[i]: true if that part's collider was on at creation.
    /// </summary>
    private bool[] partColliderEnabledOnStart = [];
    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very manager OnCreate subscribed to, whatever
    /// GameManager.Instance returns by then.
    /// </summary>
    private GameManager? subscribedGame;

    private float speedF;
    private float torqueF;
    private float boostFactor;
    private float currentMotorSpeed;

    private static SfxManager? Sounds => SfxManager.Instance;

    public void SetVehicleParameters(int upgradeLevel)
    {
        // The boost grows with the level as given, while the table lookups below use it clamped to
        // 0..100: level 3 gives 3 * 0.166 = 0.498.
        boostFactor = upgradeLevel * BoostPerLevel;
        int level = Math.Clamp(upgradeLevel, 0, 100);
        Car2DParameters? parameters = Car2DParameters.Instance;
        speedF = parameters?.GetSpeed(level) ?? 0;
        torqueF = parameters?.GetTorque(level) ?? 0;
        wheelMatRef.Friction = parameters?.GetFriction(level) ?? 1;
        foreach (WheelJoint2D? joint in new[] { frontwheel, backwheel })
        {
            if (joint is null)
                continue;
            // The joint is off while its wheel's colliders are switched, and ends up on whatever
            // its state was before the call.
            joint.Enabled = false;
            if (joint.ConnectedBody is { } wheel)
            {
                // Built again, the wheel's colliders take up the new grip.
                foreach (Collider2D collider in wheel.Owner.GetAllInChildren<Collider2D>())
                {
                    collider.Enabled = false;
                    collider.Enabled = true;
                }
            }

            joint.Enabled = true;
        }
    }

    public void ExhaustParticles(bool state)
    {
        if (itsElectricCar || exhaustParticlesState == state)
            return;
        exhaustParticlesState = state;
        foreach (ParticleEmitter exhaust in exhoustParticles)
            exhaust.Emitting = state;
    }

    protected override void OnCreate()
    {
        IgnoreGameOverVelocity = IgnoreGameOverUpsideDown = false;
        carRigid = Owner.Get<Body2D>();
        allParts.AddRange(Owner.GetAllInChildren<Part2D>(includeInactive: true));
        allPartsCPI.AddRange(Owner.GetAllInChildren<Part2D_CPI>(includeInactive: true));
        wheelJoints2D.AddRange(Owner.GetAll<WheelJoint2D>());
        cf2d = Owner.Get<ConstantForce2D>();
        cf2d?.Enabled = true;
        capsule = Owner.Get<CapsuleCollider2D>();
        // A wheel without a sensor leaves null here, and Touching then asks the wheel's body about
        // the layers in wheelCollisionMask instead.
        frontWheelCollision = frontwheel?.ConnectedBody?.Owner.GetInChildren<WheelCollisions>();
        backWheelCollision = backwheel?.ConnectedBody?.Owner.GetInChildren<WheelCollisions>();

        wheelMatRef = new Material2D { Friction = 1, Bounciness = 0 };
        foreach (WheelJoint2D? joint in new[] { frontwheel, backwheel })
        {
            foreach (Collider2D collider in joint?.ConnectedBody?.Owner.GetAllInChildren<Collider2D>() ?? [])
                collider.Material = wheelMatRef;
        }

        Instance = this;
        wheelCollisionMask = Layers.Mask("Default", "ground2D", "car2D", "carPart2D");
        // Set directly, because ExhaustParticles returns early for an electric car or when the
        // remembered state already matches.
        foreach (ParticleEmitter exhaust in exhoustParticles)
            exhaust.Emitting = false;
        carRigid?.Continuous = true;

        Enabled = false;
        currentMotorSpeed = 0;
        subscribedGame = GameManager.Instance;
        subscribedGame?.OnGameplayStart += HandleGameplayStart;
        subscribedGame?.OnGameplayStop += HandleGameplayStop;
        groundLayerMask = Layers.Mask("ground2D");
        carPartLayer = Layers.Named("carPart2D");
        // IsColliderEnabled makes each part set itself up first, so the answer doesn't depend on
        // whether the part's own OnCreate has run.
        partColliderEnabledOnStart = [.. allParts.Select(part => part.IsColliderEnabled())];
        boostObject?.Active = false;
    }

    protected override void OnDestroy()
    {
        if (subscribedGame.Alive() is { } game)
        {
            game.OnGameplayStart -= HandleGameplayStart;
            game.OnGameplayStop -= HandleGameplayStop;
        }

        // A later car may have become the instance already, and must not be cleared by this one's
        // end.
        if (Instance == this)
            Instance = null;
    }

    private void HandleGameplayStart()
    {
        Car2DParameters? parameters = Car2DParameters.Instance;
        Clock.Scale = parameters?.GetStartTimeScale(-1) ?? 1;
        if (!itsElectricCar)
            Sounds?.PlaySound(SfxManager.ClipType.engineStart);
        // The two levels add up: an upgrade index of 4 and a predefined level of 2 give level 6,
        // so a boost factor of 0.996.
        SetVehicleParameters((parameters?.engineUpgradeIndexPerLevel ?? 0) + (LevelSelectController.Instance?.PredefinedEngineLevel() ?? 0));
        // Parts whose colliders were off at creation are left alone, so the snapshot still tells
        // which ones this switched off.
        ForEachPartEnabledOnStart(part => part.EnableCollider(false));
        Enabled = true;
        Sounds?.PlaySoundLoop(engineClipType);
    }

    private void HandleGameplayStop()
    {
        Sounds?.StopSound(engineClipType);
        Sounds?.StopSound(SfxManager.ClipType.engineLoopMedium);
        Enabled = false;
    }

    private void ForEachPartEnabledOnStart(Action<Part2D> action)
    {
        for (int i = 0; i < allParts.Count; i++)
        {
            if (i < partColliderEnabledOnStart.Length && partColliderEnabledOnStart[i])
                action(allParts[i]);
        }
    }
}
