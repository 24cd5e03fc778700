/*
 * Turns a kinematic body loose when something fast enough collides with it. The collision handler
 * looks first for a slingshot car with a body, then for another wooden piece that is already
 * loose, and ignores the rest. A freed piece can free the next one, so a structure can come down
 * in a chain.
 */
namespace Hangtime.Game;

/// <summary>A wooden piece of a side-on level, held still until a fired car or a falling piece strikes it hard enough.</summary>
public sealed class WoodenContsruction2D : Component
{
    public bool debug;
    public float carVelocityTrigger = 4;
    public float woodVelocityTrigger = 3;

    private Body2D? myRigid;

    protected override void OnStart() => myRigid = Owner.Get<Body2D>();

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        if (debug)
            ConsoleLog.Error($"collider = {Owner.Name}, otherCollider = {collision.Collider.Owner.Name}");
        float speed, trigger;
        if (collision.Collider.Owner.GetInParents<CarSlingshotController>() is { Rigid: { } car })
        {
            (speed, trigger) = (car.Velocity.Length(), carVelocityTrigger);
            if (debug)
                ConsoleLog.Error($"csc.carRigid.velocity.magnitude = {speed}");
        }
        else if (collision.Collider.Owner.Get<WoodenContsruction2D>() is { myRigid: { IsKinematic: false } piece })
        {
            (speed, trigger) = (piece.Velocity.Length(), woodVelocityTrigger);
        }
        else
        {
            return;
        }

        // The striker's own speed must exceed the limit: with the default of 4, a car at exactly 4
        // leaves the piece held.
        if (speed > trigger && myRigid is not null)
            myRigid.IsKinematic = false;
    }
}
