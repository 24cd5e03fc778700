/*
 * Holds the physics state of a slingshot car, from hanging in the band to flying free. OnCreate
 * gathers the body, wheels and parts, and must run before the other methods are of use. FreezeCar
 * makes the bodies kinematic and switches the wheel joints and colliders off; UnFreezeCar reverses
 * that, after which MyVelocity can send the whole car off. Collisions count once afterJump is set
 * and freeze is cleared.
 */
namespace Hangtime.Game;

/// <summary>
/// A car fired from the band: held frozen while it hangs there, physical once let go, and done when it comes to rest
/// after its first knock, is skipped, or meets a zone that ends it. At its end it is torn apart and the next car is put on.
/// </summary>
public sealed partial class CarSlingshotController : Component, IPartCarrier2D
{
    private const float SlowestSpeed = 1.25f;
    private const int HitsBeforeDiscrete = 5;

    private static int carLayerValue = -1;

    public WheelJoint2D? frontwheel;
    public WheelJoint2D? backwheel;
    public Collider2D[] wheelColliders = [];
    public SceneObject? boostObject;
    public ParticleEmitter[] exhoustParticles = [];

    /// <summary>Fired; set by the slingshot.</summary>
    public bool afterJump;

    private readonly List<Part2D_CPI> allPartsCPI = [];
    private readonly List<WheelJoint2D> wheelJoints2D = [];
    private readonly HitEffects2D hitEffects = new();
    /// <summary>
    /// The transforms of wheelColliders, index for index; FreezeCar relies on the two having the
    /// same length.
    /// </summary>
    private Transform[] wheelCollidersTrans = [];
    private WheelCollisions? frontWheelCollision;
    private WheelCollisions? backWheelCollision;
    private Body2D? carRigid;
    private int wheelCollisionMask;
    private int carPartLayer;
    private bool itsFirstHit = true;
    private int hitCount;

    /// <summary>
    /// Looked up on first use and then shared by all cars; a negative value means not looked up
    /// yet.
    /// </summary>
    public static int CarLayerValue => carLayerValue >= 0 ? carLayerValue : carLayerValue = Layers.Named("car2D");

    public bool freeze { get; private set; }

    public Body2D? Rigid => carRigid;

    bool IPartCarrier2D.PartsMayDetach => afterJump;

    public Transform Trans => Transform;

    public Vector2 MyPosition
    {
        get => carRigid?.Position ?? Transform.Position.XY;
        set
        {
            // Taken before the car moves, because MyPosition reads the body about to be changed.
            // Moving the car from (2, 1) to (5, 1) gives (3, 0), which takes a wheel beside it
            // from (3, 0) to (6, 0).
            Vector2 shift = value - MyPosition;
            Transform.Position = new Vector3(value, Transform.Position.Z);
            carRigid?.Position = value;

            // A wheel hung below the car has just been carried along with it; only one beside it must be moved too.
            foreach (Body2D wheel in ConnectedWheels())
            {
                if (!wheel.Transform.IsUnder(Transform))
                    wheel.Position += shift;
            }
        }
    }

    /// <summary>
    /// Gives the car, its wheels and its parts the same velocity, so that they set off together
    /// instead of dragging on one another.
    /// </summary>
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

    /// <summary>
    /// A car without a body has speed 0 and so counts as stopped.
    /// </summary>
    public bool CheckVelocity() => (carRigid?.Velocity.Length() ?? 0) < SlowestSpeed;

    public bool FrontWheelTouchingSomething() => Touching(frontWheelCollision, frontwheel);

    public bool BackWheelTouchingSomething() => Touching(backWheelCollision, backwheel);

    public bool AnyWheelsTouchingSomething() => FrontWheelTouchingSomething() || BackWheelTouchingSomething();

    public bool AllWheelsTouchingSomething() => FrontWheelTouchingSomething() && BackWheelTouchingSomething();

    /// <summary>
    /// Stops the car dead: Hold wipes each body's motion, so a velocity set before this call is
    /// lost. The wheel colliders are switched off and brought back to their parents' origin.
    /// </summary>
    public void FreezeCar()
    {
        freeze = true;
        Hold(carRigid);
        foreach (WheelJoint2D joint in wheelJoints2D)
        {
            Hold(joint.ConnectedBody);
            joint.Enabled = false;
        }

        for (int i = 0; i < wheelColliders.Length; i++)
        {
            wheelColliders[i].Enabled = false;
            wheelCollidersTrans[i].LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>
    /// Each joint is switched back on before its wheel is freed, so the wheel does not start out
    /// loose. The bodies begin at rest, with the zero angular drag that Hold gave them.
    /// </summary>
    public void UnFreezeCar()
    {
        freeze = false;
        Free(carRigid);
        foreach (WheelJoint2D joint in wheelJoints2D)
        {
            joint.Enabled = true;
            Free(joint.ConnectedBody);
        }

        foreach (Collider2D collider in wheelColliders)
            collider.Enabled = true;
    }

    protected override void OnCreate()
    {
        carRigid = Owner.Get<Body2D>();
        // Inactive parts are included, so that ones hidden now still receive the car's velocity
        // and are released at its end.
        allPartsCPI.AddRange(Owner.GetAllInChildren<Part2D_CPI>(includeInactive: true));
        wheelJoints2D.AddRange(Owner.GetAll<WheelJoint2D>());
        frontWheelCollision = frontwheel?.ConnectedBody?.Owner.GetInChildren<WheelCollisions>();
        backWheelCollision = backwheel?.ConnectedBody?.Owner.GetInChildren<WheelCollisions>();
        wheelCollisionMask = Layers.Mask("Default", "ground2D", "car2D", "carPart2D");
        foreach (ParticleEmitter exhaust in exhoustParticles)
            exhaust.Emitting = false;
        // Continuous detection serves the fast flight; it is switched off a second after the fifth
        // hit.
        carRigid?.Continuous = true;
        wheelCollidersTrans = [.. wheelColliders.Select(collider => collider.Transform)];
        carPartLayer = Layers.Named("carPart2D");
        boostObject?.Active = false;
        // While the component is off, GameOver returns at once and hits make no sound, so it has
        // to be enabled for the shot to end.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (freeze)
        {
            // Repeated each frame while frozen, so the wheel colliders stay at their origin even
            // if something moves them after FreezeCar. The return below also keeps the pointer
            // from working the exhaust.
            foreach (Transform wheel in wheelCollidersTrans)
                wheel.LocalPosition = Vector3.Zero;
            return;
        }

        if (Input.PointerPressed)
            Exhaust(true);
        else if (Input.PointerReleased)
            Exhaust(false);
    }

    private static void Hold(Body2D? body)
    {
        if (body is null)
            return;
        (body.Velocity, body.AngularVelocity, body.AngularDrag) = (Vector2.Zero, 0, 0);
        body.IsKinematic = true;
    }

    private static void Free(Body2D? body)
    {
        if (body is null)
            return;
        body.IsKinematic = false;
    }

    private void Exhaust(bool on)
    {
        foreach (ParticleEmitter exhaust in exhoustParticles)
            exhaust.Emitting = on;
    }

    /// <summary>
    /// A wheel with its own sensor is judged by that alone. Otherwise its body is tested against
    /// the layers in wheelCollisionMask, and a wheel with neither sensor nor body touches nothing.
    /// </summary>
    private bool Touching(WheelCollisions? sensor, WheelJoint2D? joint) =>
        sensor is not null ? sensor.IsTouching : joint?.ConnectedBody?.IsTouchingLayers(wheelCollisionMask) ?? false;

    /// <summary>
    /// Skips joints without a body, so callers need no null check.
    /// </summary>
    private IEnumerable<Body2D> ConnectedWheels()
    {
        foreach (WheelJoint2D joint in wheelJoints2D)
        {
            if (joint.ConnectedBody is { } wheel)
                yield return wheel;
        }
    }
}
