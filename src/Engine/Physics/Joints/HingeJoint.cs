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

    /// <summary>
    /// The rotation, relative to what holds the object, that the angles count from. Unset, they count from the pose
    /// the joint finds when it is fastened; a knee fastened bent would then bend the wrong way.
    /// </summary>
    public Quaternion? RestRotation { get; set; }

    /// <summary>Holds heavy bodies to their one axis and their limits, as a coupling must; a limb is better a little soft.</summary>
    public bool Stiff { get; set; }

    private protected override void Restrain(Quaternion bodyRotation)
    {
        Vector3 axis = Axis.Normalized;
        float bent = RestRotation is { } rest ? AngleFromRest(Quaternion.Conjugate(HolderRotation) * bodyRotation, rest, axis) : 0;
        HingeAngle hinge = Add<HingeAngle>();
        hinge.Initialize(bodyRotation * axis, AngularLimit.FromDegree(MinAngle - bent, MaxAngle - bent));
        hinge.LimitSoftness = Stiff ? StiffSoftness : LimitSoftness;
        if (!Stiff)
            return;
        hinge.Softness = StiffSoftness;
        Socket.Softness = StiffSoftness;
    }

    // How far the object is turned about the axis, in degrees, from its rest.
    private static float AngleFromRest(Quaternion relative, Quaternion rest, Vector3 axis)
    {
        Quaternion turn = Quaternion.Conjugate(rest) * relative;
        float along = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), axis);
        float degrees = 2 * MathF.Atan2(along, turn.W) * 180 / MathF.PI;
        return degrees > 180 ? degrees - 360 : degrees < -180 ? degrees + 360 : degrees;
    }
}
