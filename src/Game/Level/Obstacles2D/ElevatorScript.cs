namespace Hangtime.Game;

/// <summary>A platform of a side-on level that lifts the 2D car while it stands on it and the platform rises.</summary>
public sealed class ElevatorScript : Component
{
    public const string carLayerName = "car2D", carPartLayerName = "carPart2D", groundLayerName = "ground2D";

    private const float LiftShare = 0.875f;

    private static int carLayer = -1;

    public Transform? targetTransPosY;
    public Vector2 addVelocityOnExit = new(5, 10);

    private readonly List<Collider2D> carControllerColliders = new(16);
    private float targetY;
    private bool isOnTrigger;
    private bool isForceDisabled;
    private Collider2D? ownCollider;

    public void ForceDisable(bool state) => isForceDisabled = state;

    protected override void OnCreate()
    {
        if (carLayer < 0)
            carLayer = Layers.Named(carLayerName);
        ownCollider = Owner.Get<Collider2D>();
        Enabled = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isForceDisabled || isOnTrigger)
            return;
        if (other.Owner.Layer == carLayer && other.Owner.GetInParents<CarController>() is not null && !carControllerColliders.Contains(other))
        {
            carControllerColliders.Add(other);
            isOnTrigger = true;
            targetY = targetTransPosY?.Position.Y ?? 0;
            Enabled = true;
        }
        else if (ownCollider is not null)
        {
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
        float speed = (targetTransPosY.Position.Y - targetY) / Clock.Delta;
        targetY = targetTransPosY.Position.Y;
        if (speed > 0)
            CarController.Velocity = CarController.Velocity with { Y = speed * LiftShare };
    }
}
