namespace Hangtime.Engine;

/// <summary>Pushes the 2D body on its object in every step while it is enabled.</summary>
public sealed class ConstantForce2D : Component
{
    /// <summary>In newtons.</summary>
    public Vector2 Force { get; set; }

    /// <summary>Along the body's own axes.</summary>
    public Vector2 RelativeForce { get; set; }

    /// <summary>In newton metres, counter-clockwise.</summary>
    public float Torque { get; set; }

    protected override void OnPhysicsStep()
    {
        if (!Enabled || Owner.Get<Body2D>() is not { } body)
            return;
        body.AddForce(Force + body.Right * RelativeForce.X + body.Up * RelativeForce.Y);
        body.AddTorque(Torque);
    }
}
