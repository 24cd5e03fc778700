using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Hangtime.Engine;

/// <summary>Pins the two bodies together at <see cref="Anchor"/>, free to turn, optionally within limits.</summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; set; }

    public bool UseLimits { get; set; }

    /// <summary>In degrees, of the connected body against this one, from their angle when the joint was made.</summary>
    public float LowerAngle { get; set; }

    /// <inheritdoc cref="LowerAngle"/>
    public float UpperAngle { get; set; }

    private protected override AetherJoint Make(LibraryBody own, LibraryBody other) =>
        new RevoluteJoint(own, other, Transform.TransformPoint(new Vector3(Anchor, 0)).XY.ToAether(), useWorldCoordinates: true);

    private protected override void Apply(AetherJoint made)
    {
        var hinge = (RevoluteJoint)made;
        hinge.LimitEnabled = UseLimits;
        if (UseLimits)
            hinge.SetLimits(LowerAngle * Maths.DegToRad, UpperAngle * Maths.DegToRad);
    }
}
