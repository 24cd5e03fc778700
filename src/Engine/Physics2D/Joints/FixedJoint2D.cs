using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Hangtime.Engine;

/// <summary>Holds the two bodies in the pose they had when the joint was made, rigidly or on a spring.</summary>
public sealed class FixedJoint2D : Joint2D
{
    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>0 for rigid; otherwise the spring's hertz.</summary>
    public float Frequency { get; set; }

    public float DampingRatio { get; set; } = 0.7f;

    private protected override AetherJoint Make(LibraryBody own, LibraryBody other)
    {
        var point = Transform.TransformPoint(new Vector3(Anchor, 0)).XY.ToAether();
        return new WeldJoint(own, other, point, point, useWorldCoordinates: true);
    }

    private protected override void Apply(AetherJoint made)
    {
        var weld = (WeldJoint)made;
        (weld.FrequencyHz, weld.DampingRatio) = (Frequency, DampingRatio);
    }
}
