namespace Hangtime.Game;

// What a vehicle's template says about it.
public sealed partial class RearWheelDrive
{
    public readonly AdditionalEvents additionalEvents = new();
    public readonly SceneEvent OnCarStartEvent = new();
    public readonly SceneEvent OnCarStopEvent = new();

    /// <summary>After a skip in flight.</summary>
    public readonly SceneEvent OnResetTriggeredEvent = new();

    public readonly SceneEvent OnWaterTriggeredEvent = new();

    public bool itsElectricCar;
    public bool itsAirplane;
    public bool itsSkateboard;

    /// <summary>Every wheel is driven and none ever brakes.</summary>
    public bool itsVellmoorCar;

    /// <summary>The steering limit in degrees. It also sets the brake torque.</summary>
    public float maxAngle = 30;

    /// <summary>Motor torque until the ramp hands out the upgraded one.</summary>
    public float maxTorque = 300;

    public bool forceDontSlowDownBeforeJump;
    public bool useCustomCenterOfMass;
    public Vector3 myCenterOfMassBeforeJump;
    public Vector3 myCenterOfMass = new(0, 0.5f, -0.5f);

    /// <summary>An extra collider that steadies the run-up and goes at take-off.</summary>
    public SceneObject? capsuleHelper;

    public float boostMultiplier = 1;
    public float performanceAccelerationMultiplier = 1;
    public bool canUseBoostOnGround;

    /// <summary>Sliding the finger banks the model.</summary>
    public bool useInputRotation;

    public bool useTurnOnlyForCamera;

    /// <summary>No banking until turning is unlocked too.</summary>
    public bool useRotationOnlyWhenTurn;

    public float inputRotationSpeed = 1;
    public float inputRotationMinMax = 90;

    /// <summary>A side wind: <see cref="inputConstantForceZ"/> degrees join the steering angle in every held frame.</summary>
    public bool useInputConstantForce;

    public float inputConstantForceZ;
    public bool inputConstantBeforeJump = true;

    /// <summary>Ignores every contact.</summary>
    public bool INACTIVE;

    /// <summary>While positive, collisions do nothing but start the braking of a slow vehicle.</summary>
    public int undestroyableSemafor;

    /// <summary>No swerve while braking.</summary>
    public bool ignoreFrontWheelTurns;

    /// <summary>Seconds between coming to rest and the end of the run.</summary>
    public float endDelay;

    public float waterVelocityFactor = 0.25f;
    public float waterDragFactor = 2;

    /// <summary>A little scene, with the clips "Start" and "Anim", that is put where the run ends.</summary>
    public SceneObject? happyEndingObject;

    /// <summary>The hover of a vehicle that floats in the menu.</summary>
    public AnimatedObject? flyingAnimation;

    public ParticleEmitter[] flyingParticles = [];
    public AnimatedObject[] startAnimations = [];
    public List<SceneObject> destroyWithVehicle = [];

    /// <summary>Shown from take-off to landing.</summary>
    public SceneObject? flyParticles;

    public ParticleEmitter[] exhoustParticles = [];

    /// <summary>The flames on the rider.</summary>
    public ParticleEmitter[] boostParticles = [];

    public ParticleEmitter[] boostParticlesOnVehicle = [];

    /// <summary>Renderers whose material number <see cref="stopMatIndex"/> is the brake light.</summary>
    public Renderer? stopMatRend, stopMatRend2;

    public int stopMatIndex;

    /// <summary>Shown while braking after the landing.</summary>
    public SceneObject? brakeLightsObject;

    public float skidmarkWidth = 0.33f;

    /// <summary>Moves the marks outwards from the wheels' centres.</summary>
    public float skidmarkDeltaPosX;

    /// <summary>Names of wheel objects.</summary>
    public List<string> ignoreSkidMarksOnWheels = [];

    public SfxManager.ClipType customJumpSound;
    public float customSoundChance = 0.25f;

    /// <summary>The lowest and highest pitch.</summary>
    public Vector2 boostStartSoundPitch = Vector2.One;
}
