namespace Hangtime.Engine;

/// <summary>Pushes the body on its object in every step.</summary>
public sealed class ConstantForce : Component
{
    public Vector3 Force { get; set; }

    /// <summary>Along the body's own axes.</summary>
    public Vector3 RelativeForce { get; set; }

    public Vector3 Torque { get; set; }

    /// <summary>About the body's own axes.</summary>
    public Vector3 RelativeTorque { get; set; }

    protected override void OnPhysicsStep()
    {
        if (Owner.Get<Body>() is not { } body)
            return;
        body.AddForce(Force + body.Rotation * RelativeForce);
        body.AddTorque(Torque + body.Rotation * RelativeTorque);
    }
}
