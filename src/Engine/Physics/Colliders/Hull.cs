using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>The convex hull of points around the origin. The library's own samples its mass when made, which is slow.</summary>
internal sealed class Hull(JVector[] points) : RigidBodyShape
{
    private readonly VertexSupportMap corners = new(points.AsSpan());

    public override void SupportMap(in JVector direction, out JVector result) => corners.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = JVector.Zero;
}
