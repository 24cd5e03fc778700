namespace Hangtime.Game;

/// <summary>A level object that adds to the vehicle's velocity once, or keeps setting its sideways speed, on contact.</summary>
public sealed class AffectOnCarVelocity : Component
{
    private const float MoverBraking = 4;

    public bool addVelocity;
    public Vector3 velocityToAdd;
    public float velocityToAddMultiplier = 1;
    public bool velocityAdded;

    /// <summary>Holds the vehicle's sideways speed at <see cref="velocityXToSet"/> while it touches.</summary>
    public bool setVelocityX;

    public float velocityXToSet;

    /// <summary>A mover that carries this prop, braked once the push is given.</summary>
    public MoveObject? moveObjectToStop;

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (velocityAdded || collision.Collider.Vehicle is not { } vehicle)
            return;
        if (addVelocity)
        {
            vehicle.rigid.Velocity += velocityToAdd * velocityToAddMultiplier;
            velocityAdded = true;
            moveObjectToStop?.Stop(MoverBraking);
        }
        else if (setVelocityX)
        {
            SetSidewaysSpeed(vehicle.rigid);
        }
    }

    protected override void OnCollisionStay(in Collision collision)
    {
        if (setVelocityX && collision.Collider.Vehicle is { } vehicle)
            SetSidewaysSpeed(vehicle.rigid);
    }

    private void SetSidewaysSpeed(Body body) => body.Velocity = body.Velocity with { X = velocityXToSet };
}
