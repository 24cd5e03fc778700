namespace Hangtime.Game;

/// <summary>
/// A target car of a slingshot mission: struck fast enough by a fired car, a loose container or another target, it
/// bursts once, throws off its loose pieces and wheels, and says so to the mission.
/// </summary>
public sealed class SceneCar2D : Component
{
    private const float CloseUpBeyond = 25;
    private const int LooseDrawCeiling = 60, LooseAbove = 30;
    private const float LooseWheelDrag = 0.5f;

    public float triggerVelocity = 8;

    private Body2D[] myRigids = [];
    private Collider2D? myTrigger;
    private WheelJoint2D[] myWheelJoints = [];
    private bool isDestroyed;

    public event Action? OnCarDestroy;

    /// <summary>Burst already; the engine's own IsDestroyed says whether the object is gone.</summary>
    public bool IsCarDestroyed() => isDestroyed;

    public void DestroyCar()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        OnCarDestroy?.Invoke();
        Vector2? shooter = SlingshotController.Instance?.CurrentCar?.MyPosition;
        Vector2 here = Transform.Position.XY;
        if (shooter is { } from && (MathF.Abs(here.X - from.X) > CloseUpBeyond || MathF.Abs(here.Y - from.Y) > CloseUpBeyond))
            CameraMove2D.Instance?.SetCloseUp(Transform);
    }

    protected override void OnStart()
    {
        myRigids = [.. Owner.GetAllInChildren<Body2D>()];
        myTrigger = Owner.GetAll<Collider2D>().FirstOrDefault(collider => collider.IsTrigger);
        myWheelJoints = [.. Owner.GetAll<WheelJoint2D>()];
        isDestroyed = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (myTrigger is null || isDestroyed || Striker(other) is not { } striker)
            return;
        float speed = striker.Velocity.Length();
        if (speed <= triggerVelocity)
            return;
        DestroyCar();
        myTrigger.Enabled = false;
        ParticleController.Instance?.PlayParticles(Transform.Position, ParticleController.Type.destroyParticles);
        foreach (Body2D piece in myRigids)
        {
            if (!piece.IsKinematic || Chance.Range((int)speed, LooseDrawCeiling) <= LooseAbove)
                continue;
            piece.IsKinematic = false;
            piece.Transform.SetParent(null);

            // Scattered the way the blow came, and up: a burst, not a heap.
            piece.Velocity = striker.Velocity * Chance.Range(0.3f, 0.6f) + new Vector2(Chance.Range(-2f, 2f), Chance.Range(3f, 7f));
            piece.AngularVelocity = Chance.Range(-360f, 360f);
        }

        foreach (WheelJoint2D joint in myWheelJoints)
        {
            if (joint.ConnectedBody is { } wheel)
                (wheel.Drag, wheel.AngularDrag) = (LooseWheelDrag, LooseWheelDrag);
            joint.Enabled = false;
        }
    }

    /// <summary>A fired car, a loose container, or another target: the body that struck, if it is one of those.</summary>
    private Body2D? Striker(Collider2D other)
    {
        if (other.Owner.GetInParents<CarSlingshotController>() is { Rigid: { } car })
            return car;
        if (other.Owner.GetInParents<SceneContainer2D>() is { } container && container.Owner.GetInParents<Body2D>() is { IsKinematic: false } box)
            return box;
        return other.Owner.GetInParents<SceneCar2D>() is { } target && target != this ? target.Owner.Get<Body2D>() : null;
    }
}
