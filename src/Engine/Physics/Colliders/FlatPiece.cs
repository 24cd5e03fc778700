using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>
/// Neighbouring triangles of a fixed mesh that lie in one plane, joined into one flat convex piece, solid from the front
/// only. A crate that lies across the edges of two or three triangles of flat ground is one pair with the piece, with
/// the contacts of one face, where it was a pair with each triangle. Like a triangle, it takes rays a hair beyond its
/// edges, and at the edges it shares with the rest of the mesh it pushes along its face, so nothing snags on a seam.
/// </summary>
internal sealed class FlatPiece : RigidBodyShape
{
    /// <summary>How near an edge, in metres, a contact is taken to be on it.</summary>
    private const float EdgeReach = 0.01f;

    /// <summary>Neighbours that differ by less than this, as the sine of the angle between them, are taken to be level with the piece.</summary>
    private const float LevelSine = 0.04f;

    /// <summary>A contact that pushes the piece's back side nearer than this to straight on, as a cosine, is dropped.</summary>
    private const float BackFaceCosine = 0.999f;

    private readonly FlatOutline outline;

    public FlatPiece(FlatOutline outline) => this.outline = outline;

    public ShapeOwner Owner { get; set; }

    /// <summary>The front's normal, in the body's own space.</summary>
    public Vector3 Normal => outline.Normal;

    /// <summary>A point of the face, in the body's own space.</summary>
    public Vector3 OnFace => outline.Corners[0];

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        ReadOnlySpan<Vector3> corners = outline.Corners;
        (int best, float furthest) = (0, Vector3.Dot(corners[0], towards));
        for (int i = 1; i < corners.Length; i++)
        {
            float reach = Vector3.Dot(corners[i], towards);
            if (reach > furthest)
                (best, furthest) = (i, reach);
        }

        result = corners[best];
    }

    public override void GetCenter(out JVector point) => point = outline.Middle;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        (Quaternion turn, Vector3 at) = ((Quaternion)orientation, (Vector3)position);
        (Vector3 least, Vector3 most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (Vector3 corner in outline.Corners)
        {
            Vector3 placed = at + Vector3.Transform(corner, turn);
            (least, most) = (Vector3.Min(least, placed), Vector3.Max(most, placed));
        }

        box = new JBoundingBox(least, most);
    }

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass) =>
        throw new NotSupportedException("A flat piece of a fixed mesh has no mass.");

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        (normal, lambda) = (outline.Normal, 0);
        float approach = -Vector3.Dot(direction, outline.Normal);
        if (approach <= 0)
            return false;
        lambda = Vector3.Dot((Vector3)origin - outline.Corners[0], outline.Normal) / approach;
        return lambda >= 0 && outline.Holds((Vector3)origin + (Vector3)direction * lambda, outline.RayOverlap);
    }

    /// <summary>
    /// Looks over a contact the library found with this piece. Well inside the piece, at an open edge, and where two
    /// edges meet, the library's answer stands. At an edge shared with ground level with it or rising from it, the other
    /// shape is pushed straight off the face, as the rest of the mesh would push it there. Where the ground falls away
    /// beyond an edge, it may be pushed off the edge, square to it, between this face and the next; further round than
    /// the next face, it is the next face's to push. At an edge the points are found afresh: there the library's answer
    /// for a shape as large and as thin as a piece may put the point a hand's breadth from where the two touch, and a
    /// ball rolling over such a point is thrown up by it.
    /// </summary>
    /// <param name="other">The other shape of the pair.</param>
    /// <param name="isFirst">Whether the piece is the library's first shape of the pair, which the normal pushes against.</param>
    /// <returns>Whether to keep the contact.</returns>
    public bool Settle(RigidBodyShape other, bool isFirst, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        Quaternion turn = RigidBody.Orientation;
        Vector3 face = Vector3.Transform(outline.Normal, turn);
        Vector3 away = isFirst ? normal : -(Vector3)normal;
        if (Vector3.Dot(away, face) < -BackFaceCosine)
            return false;

        Vector3 at = RigidBody.Position;
        Quaternion unturn = Quaternion.Conjugate(turn);
        Vector3 localAway = Vector3.Transform(away, unturn);
        Vector3 touch = Vector3.Transform((Vector3)(isFirst ? pointA : pointB) - at, unturn);
        touch -= outline.Normal * Vector3.Dot(touch - outline.Corners[0], outline.Normal);
        FlatOutline.Rim edge = default;
        Edging edging = outline.Holds(touch, -EdgeReach) ? Edging.Keep : AtEdges(touch, localAway, out edge);
        if (edging is Edging.Keep or Edging.Drop)
            return edging == Edging.Keep;

        Vector3 onPiece, deepest, push;
        if (edging == Edging.AlongFace)
        {
            push = face;
            deepest = Deepest(other, -push);
            onPiece = deepest + face * Vector3.Dot(at + Vector3.Transform(outline.Corners[0], turn) - deepest, face);
        }
        else
        {
            // Square to the edge: the library's answer drifts along an edge as long as this one.
            Vector3 along = Vector3.Normalize(edge.To - edge.From);
            push = Vector3.Transform(Vector3.Normalize(localAway - along * Vector3.Dot(localAway, along)), turn);
            deepest = Deepest(other, -push);
            Vector3 local = Vector3.Transform(deepest - at, unturn);
            onPiece = at + Vector3.Transform(edge.From + along * Vector3.Dot(local - edge.From, along), turn);
        }

        if (isFirst)
            (pointA, pointB, normal) = (onPiece, deepest, push);
        else
            (pointA, pointB, normal) = (deepest, onPiece, -push);
        penetration = Vector3.Dot((Vector3)pointA - pointB, normal);
        return true;
    }

    /// <summary>The point of a shape furthest along a direction, in the world.</summary>
    private static Vector3 Deepest(RigidBodyShape shape, Vector3 towards)
    {
        Quaternion turn = shape.RigidBody.Orientation;
        shape.SupportMap(Vector3.Transform(towards, Quaternion.Conjugate(turn)), out JVector point);
        return (Vector3)shape.RigidBody.Position + Vector3.Transform(point, turn);
    }

    /// <param name="edge">The one edge the contact is on, where it is pushed off that edge.</param>
    private Edging AtEdges(Vector3 touch, Vector3 away, out FlatOutline.Rim edge)
    {
        (Edging verdict, int edges) = (Edging.Keep, 0);
        edge = default;
        foreach (FlatOutline.Rim rim in outline.Rims)
        {
            if (rim.Beyond == Vector3.Zero || DistanceToSegment(touch, rim.From, rim.To) > EdgeReach)
                continue;
            float falls = Vector3.Dot(rim.Beyond, rim.Outward);
            if (falls <= LevelSine)
            {
                verdict = Edging.AlongFace;
                continue;
            }

            float outward = Vector3.Dot(away, rim.Outward);
            float beyondAngle = MathF.Atan2(falls, Vector3.Dot(rim.Beyond, outline.Normal));
            float awayAngle = MathF.Atan2(outward, Vector3.Dot(away, outline.Normal));
            if (awayAngle > beyondAngle)
                return Edging.Drop;
            if (outward < 0)
            {
                verdict = Edging.AlongFace;
                continue;
            }

            (edges, edge) = (edges + 1, rim);
        }

        return verdict == Edging.Keep && edges == 1 ? Edging.OffEdge : verdict;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    private enum Edging
    {
        Keep,
        AlongFace,
        OffEdge,
        Drop,
    }
}
