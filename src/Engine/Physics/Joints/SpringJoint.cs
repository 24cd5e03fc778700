namespace Hangtime.Engine;

/// <summary>
/// Pulls a point of the connected body toward a point of this object like a spring on a damper, as a weight hangs on
/// elastic. Between <see cref="MinDistance"/> and <see cref="MaxDistance"/> the spring is slack and damps nothing. It holds nothing
/// rigidly, so a heavy load stretches it and bounces.
/// </summary>
public sealed class SpringJoint : Component
{
    /// <summary>The body pulled. Null leaves the spring slack.</summary>
    public Body? Connected { get; set; }

    /// <summary>In this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the connected body's own space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Newtons for each metre stretched.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>Newtons for each metre per second of stretching.</summary>
    public float Damper { get; set; } = 0.2f;

    /// <summary>In metres.</summary>
    public float MinDistance { get; set; }

    /// <inheritdoc cref="MinDistance"/>
    public float MaxDistance { get; set; }

    public Vector3 WorldAnchor => Transform.TransformPoint(Anchor);

    public Vector3 ConnectedWorldAnchor => Connected is null ? WorldAnchor : Connected.Transform.TransformPoint(ConnectedAnchor);

    /// <summary>The pull on the connected body in the step to come, in newtons.</summary>
    public Vector3 Pull()
    {
        if (Connected.Alive() is not { } other)
            return Vector3.Zero;
        Vector3 toHere = WorldAnchor - ConnectedWorldAnchor;
        float length = toHere.Length();
        float stretch = length > MaxDistance ? length - MaxDistance : length < MinDistance ? length - MinDistance : 0;
        if (length < 1e-5f || stretch == 0)
            return Vector3.Zero;
        Vector3 along = toHere / length;
        Body? own = Owner.Get<Body>();
        Vector3 relative = other.VelocityAt(ConnectedWorldAnchor) - (own?.VelocityAt(WorldAnchor) ?? Vector3.Zero);
        float opening = -Vector3.Dot(relative, along);
        return along * (Spring * stretch + Damper * opening);
    }

    protected override void OnPhysicsStep()
    {
        Vector3 pull = Pull();
        if (pull == Vector3.Zero)
            return;
        Connected!.AddForceAt(pull, ConnectedWorldAnchor);
        if (Owner.Get<Body>() is { IsKinematic: false } own)
            own.AddForceAt(-pull, WorldAnchor);
    }
}
