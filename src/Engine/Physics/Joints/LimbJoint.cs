using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine;

/// <summary>Allows swinging within a cone and a little twisting, like a shoulder or a tow hitch.</summary>
public sealed class LimbJoint : Joint
{
    /// <summary>Along the limb, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>In degrees from the axis.</summary>
    public float SwingLimit { get; set; } = 45;

    /// <summary>In degrees either way.</summary>
    public float TwistLimit { get; set; } = 20;

    private protected override void Restrain(Quaternion bodyRotation)
    {
        Vector3 axis = bodyRotation * Axis.Normalized;
        Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
