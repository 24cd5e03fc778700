using Jitter2.Dynamics.Constraints;

namespace Hangtime.Engine;

/// <summary>Allows turning about one axis, like a door or a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    /// <summary>In degrees. The full -180 to 180 turns freely.</summary>
    public float MinAngle { get; set; } = -180;

    /// <inheritdoc cref="MinAngle"/>
    public float MaxAngle { get; set; } = 180;

    private protected override void Restrain(Quaternion bodyRotation) =>
        Add<HingeAngle>().Initialize(bodyRotation * Axis.Normalized, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
