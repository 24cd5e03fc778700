namespace Hangtime.Game;

/// <summary>
/// The side-on 2D car of edition 5: a body on two motorised wheel joints, held to drive down and up the ramp, boosted
/// and steered in the air after the take-off zone, earning coins for air time and shedding parts, until it is too slow,
/// lies on its roof, loses a part it cannot do without, or is skipped. It ends its run itself.
/// </summary>
public sealed partial class CarController : Component, IPartCarrier2D
{
    private const float SlowestSpeed = 1.25f;
    private const float SlowestRollSpeed = 3.5f;
    private const float BoostSeconds = 0.5f;
    private const float BoostPerLevel = 0.166f;
    private const float HoldDownReach = 10;
    private const float HoldDownForce = -5000;
    private const float PitchPerSpeed = 0.036f;
    private const float ReverseTarget = -100;

    /// <summary>The joint that <see cref="powerOnRearWheels"/> drives, for that flag drives this joint.</summary>
    public WheelJoint2D? frontwheel;

    /// <summary>The joint that <see cref="powerOnFrontWheels"/> drives.</summary>
    public WheelJoint2D? backwheel;

    public bool powerOnRearWheels = true;
    public bool powerOnFrontWheels;

    /// <summary>Has no default: the drive needs a positive rate.</summary>
    public float motorSpeedLerpSpeed;

    public SceneObject? boostObject;
    public bool itsElectricCar;
    public bool itsAirplane;
    public ParticleEmitter[] exhoustParticles = [];
    public float expectedRampDistance = 2;
    public float rolloverDistance = 3;
    public float angularVelocitySpeed = 1;
    public float angularVelocityLimit = 10;
    public float airTimeStartDelay = 1.25f;
    public float airTimeCoinsInterval = 0.2f;
    public float airTimeCoinsIncrease = 6;

    private static int carLayerValue = -1;

    public static bool IgnoreGameOverVelocity { get; set; }

    public static bool IgnoreGameOverUpsideDown { get; set; }

    public static event Action? TriggeredGameOverVelocityEvent;

    public static event Action? TriggeredGameOverUpsideDownEvent;

    public event Action? OnJump;

    public event Action? OnJumpDelay;

    public static CarController? Instance { get => field = field.Alive() ?? Scenes.Find<CarController>(); private set; }

    public static int CarLayerValue => carLayerValue >= 0 ? carLayerValue : carLayerValue = Layers.Named("car2D");

    public static Vector3 Position
    {
        get => Instance?.carRigid is { } body ? new Vector3(body.Position, 0) : Vector3.Zero;
        set => Instance?.MyPosition = value.XY;
    }

    public static Vector2 Velocity
    {
        get => Instance?.carRigid?.Velocity ?? Vector2.Zero;
        set => Instance?.MyVelocity = value;
    }

    /// <summary>In degrees a second.</summary>
    public static float AngularVelocity
    {
        get => Instance?.carRigid?.AngularVelocity ?? 0;
        set => Instance?.carRigid?.AngularVelocity = value;
    }

    public Transform Trans => Transform;

    public Body2D? Rigid => carRigid;

    public bool AfterJump => afterJump;

    public bool AfterJumpDelay => afterJumpDelay;

    bool IPartCarrier2D.PartsMayDetach => afterJumpDelay;

    public bool AirTimeReset => airTimeReset;

    public SfxManager.ClipType engineClipType =>
        itsElectricCar ? SfxManager.ClipType.engineElectricLoop : itsAirplane ? SfxManager.ClipType.enginePlaneLoop : SfxManager.ClipType.engineLoop;

    public Vector2 MyPosition
    {
        set
        {
            if (carRigid is null)
                return;
            Vector2 shift = value - carRigid.Position;
            carRigid.Position = value;
            foreach (Body2D wheel in ConnectedWheels())
                wheel.Position += shift;
        }
    }

    public Vector2 MyVelocity
    {
        set
        {
            carRigid?.Velocity = value;
            foreach (Body2D wheel in ConnectedWheels())
                wheel.Velocity = value;
            foreach (Part2D_CPI part in allPartsCPI)
                part.Velocity = value;
        }
    }

    public static void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Instance is not { carRigid: { } body } car)
            return;
        body.AddForce(force, mode);
        foreach (Body2D wheel in car.ConnectedWheels())
            wheel.AddForce(force, mode);
        foreach (Part2D_CPI part in car.allPartsCPI)
            part.AddForce(force, mode);
    }

    public bool FrontWheelTouchingSomething() => Touching(frontWheelCollision, frontwheel);

    public bool BackWheelTouchingSomething() => Touching(backWheelCollision, backwheel);

    public bool AnyWheelsTouchingSomething() => FrontWheelTouchingSomething() || BackWheelTouchingSomething();

    public bool AllWheelsTouchingSomething() => FrontWheelTouchingSomething() && BackWheelTouchingSomething();

    private bool Touching(WheelCollisions? sensor, WheelJoint2D? joint) =>
        sensor is not null ? sensor.IsTouching : joint?.ConnectedBody?.IsTouchingLayers(wheelCollisionMask) ?? false;

    private IEnumerable<Body2D> ConnectedWheels()
    {
        foreach (WheelJoint2D joint in wheelJoints2D)
        {
            if (joint.Enabled && joint.ConnectedBody is { } wheel)
                yield return wheel;
        }
    }
}
