using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine;

/// <summary>Allows turning about one axis, like a door or a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The library's own lets a door's weight pull it degrees past its stop.</summary>
    private const float LimitSoftness = 1e-4f;

    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>In degrees. The full -180 to 180 turns freely.</summary>
    public float MinAngle { get; set; } = -180;

    /// <inheritdoc cref="MinAngle"/>
    public float MaxAngle { get; set; } = 180;

    private protected override void Restrain(Quaternion bodyRotation)
    {
        HingeAngle hinge = Add<HingeAngle>();
        hinge.Initialize(bodyRotation * Axis.Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
        hinge.LimitSoftness = LimitSoftness;
    }
}
