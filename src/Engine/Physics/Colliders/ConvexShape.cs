using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>One of the library's shapes, set off from its body's centre of mass.</summary>
internal sealed class ConvexShape : RigidBodyShape
{
    /// <summary>Anything thinner is made this thick, in metres.</summary>
    public const float LeastSize = 1e-3f;

    private readonly RigidBodyShape form;
    private readonly Vector3 center;
    private readonly Quaternion turn;
    private readonly Vector3 gyration;
    private Quaternion rotation;
    private Quaternion inverseRotation;

    // Most forms sit square in their bodies, and contacts ask for their corners a great many times in a crash.
    private bool square;

    /// <param name="form">Already scaled, and centred on its origin.</param>
    /// <param name="center">Of the form, in the collider's own space.</param>
    /// <param name="turn">Of the form, in the collider's own space.</param>
    /// <param name="gyration">The form's inertia per kilogram about its own three axes.</param>
    public ConvexShape(RigidBodyShape form, Placement placement, Vector3 center, Quaternion turn, float volume, Vector3 gyration)
    {
        (this.form, this.center, this.turn, this.gyration) = (form, center, turn, gyration);
        Volume = volume;
        Placement = placement;
    }

    public float Volume { get; }

    /// <summary>A box that sits square in its body: with the body unturned, its bounds are the box itself.</summary>
    public bool IsSquareBox => square && form is BoxShape;

    public ShapeOwner Owner { get; set; }

    /// <summary>From the body's transform.</summary>
    public Vector3 Centroid { get; private set; }

    /// <summary>The body's centre of mass, from its transform.</summary>
    public Vector3 Pivot { get; set; }

    public Placement Placement
    {
        set
        {
            Centroid = value.Apply(center);
            rotation = Quaternion.Normalize(value.Rotation * turn);
            inverseRotation = Quaternion.Conjugate(rotation);
            square = rotation == Quaternion.Identity;
        }
    }

    /// <summary>Per kilogram, about the centroid, along the body's axes.</summary>
    public Matrix4x4 UnitInertia =>
        Matrix4x4.CreateFromQuaternion(inverseRotation) * Matrix4x4.CreateScale(gyration) * Matrix4x4.CreateFromQuaternion(rotation);

    private Vector3 Offset => Centroid - Pivot;

    public static Vector3 GyrationOfBox(Vector3 size)
    {
        Vector3 squares = size * size;
        return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (square)
        {
            form.SupportMap(direction, out JVector corner);
            result = Offset + (Vector3)corner;
            return;
        }

        form.SupportMap(inverseRotation * (Vector3)direction, out JVector point);
        result = Offset + rotation * (Vector3)point;
    }

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion body = orientation;
        form.CalculateBoundingBox(body * rotation, (Vector3)position + body * Offset, out box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        bool hit = form.LocalRayCast(
            inverseRotation * ((Vector3)origin - Offset), inverseRotation * (Vector3)direction, out normal, out lambda);
        normal = rotation * (Vector3)normal;
        return hit;
    }
}
