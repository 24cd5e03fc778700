namespace Hangtime.Game;

/// <summary>A wooden piece of a side-on structure, held still until a slingshot car or another falling piece hits it hard enough.</summary>
public sealed class WoodenContsruction2D : Component
{
    public bool debug;
    public float carVelocityTrigger = 5;
    public float woodVelocityTrigger = 3;

    private Body2D? myRigid;

    protected override void OnStart() => myRigid = Owner.Get<Body2D>();

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        if (debug)
            ConsoleLog.Error($"collider = {Owner.Name}, otherCollider = {collision.Collider.Owner.Name}");
        float speed, trigger;
        if (collision.Collider.Owner.Get<WoodenContsruction2D>() is { myRigid: { IsKinematic: false } wood })
            (speed, trigger) = (wood.Velocity.Length(), woodVelocityTrigger);
        else
            return;
        if (speed > trigger)
            myRigid?.IsKinematic = false;
    }
}
