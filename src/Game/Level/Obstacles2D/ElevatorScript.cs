/*
 * Measures how fast a tracked point climbs and gives the 2D car a matching upward velocity while
 * it is in the trigger. OnStart switches the component off, so frames are handled only from the
 * entry of a car collider until that collider leaves. It therefore relies on trigger callbacks
 * arriving while it is disabled. ForceDisableTrigger ends the cycle permanently.
 */
namespace Hangtime.Game;

/// <summary>A platform of a side-on level that lifts the 2D car while it stands on it and the platform rises.</summary>
public sealed class ElevatorScript : Component
{
    public const string carLayerName = "car2D", carPartLayerName = "carPart2D", groundLayerName = "ground2D";

    /// <summary>The car rises a little slower than the platform, so that it settles onto it rather than leaving it.</summary>
    private const float LiftShare = 0.875f;

    /// <summary>
    /// Shared by all elevators and looked up by the first one created; -1 means not looked up yet.
    /// </summary>
    private static int carLayer = -1, carPartLayer = -1, groundLayer = -1;

    public Transform? targetTransPosY;
    public Vector2 addVelocityOnExit = new(5, 10);

    private readonly List<Collider2D> carControllerColliders = new(16);
    private CarController? carController;
    private Vector3 targetVec;
    private Vector2 velocity;
    private bool isOnTrigger;
    private bool isForceDisabled;
    private Collider2D? ownCollider;

    /// <summary>Stops the elevator for good, for a scene event to call.</summary>
    public void ForceDisableTrigger()
    {
        isForceDisabled = true;
        if (!isOnTrigger)
            return;
        carControllerColliders.Clear();
        isOnTrigger = false;
        Enabled = false;
    }

    protected override void OnCreate()
    {
        if (carLayer < 0)
            (carLayer, carPartLayer, groundLayer) = (Layers.Named(carLayerName), Layers.Named(carPartLayerName), Layers.Named(groundLayerName));
        ownCollider = Owner.Get<Collider2D>();
    }

    protected override void OnStart() => Enabled = false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isForceDisabled || isOnTrigger)
            return;
        if (other.Owner.Layer == carLayer && other.Owner.GetInParents<CarController>() is { } car && !carControllerColliders.Contains(other))
        {
            carControllerColliders.Add(other);
            carController = car;
            isOnTrigger = true;
            // Starts from the present height, so the first frame measures only the climb since
            // entry and not a jump from an older position.
            targetVec = targetTransPosY?.Position ?? Vector3.Zero;
            Enabled = true;
        }
        else if (ownCollider is not null)
        {
            // Anything else that enters while no car is held stops colliding with the platform's
            // own collider.
            Physics2D.IgnoreCollision(ownCollider, other);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!isOnTrigger || isForceDisabled || other.Owner.Layer != carLayer || !carControllerColliders.Remove(other))
            return;
        if (carControllerColliders.Count > 0)
            return;
        isOnTrigger = false;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isOnTrigger || targetTransPosY is null || Clock.Delta <= 0)
            return;
        Vector3 now = targetTransPosY.Position;
        // Units per second: a climb of 0.05 in 0.02 s gives 2.5, and the car then gets 2.5 * 0.875
        // = 2.1875 upward.
        float rise = (now.Y - targetVec.Y) / Clock.Delta;
        targetVec = now;
        // The height is stored before this return, so a descent is not counted against the next
        // climb. The car's velocity is left alone meanwhile.
        if (rise <= 0)
            return;
        velocity = CarController.Velocity with { Y = rise * LiftShare };
        CarController.Velocity = velocity;
    }
}
