using Jitter2.LinearMath;

namespace Hangtime.Engine;

/// <summary>Spreads a body's mass evenly through its solid colliders.</summary>
internal static class MassDistribution
{
    /// <summary>The squared radius of gyration, in square metres, of a body with nothing solid.</summary>
    private const float ShapelessInertia = 0.4f;

    /// <summary>Added about every axis, so that a needle cannot spin without limit about its length.</summary>
    private const float LeastInertia = 1e-3f;

    /// <returns>The centroid and the inertia about it, along the body's axes.</returns>
    public static (Vector3 Centroid, JSymmetricMatrix Inertia) Of(List<Collider> colliders, float mass)
    {
        float volume = 0;
        Vector3 moment = Vector3.Zero;
        foreach (Collider collider in colliders)
        {
            if (collider is not { IsTrigger: false, Form: { } shape })
                continue;
            volume += shape.Volume;
            moment += shape.Centroid * shape.Volume;
        }

        if (volume <= 0)
            return (Vector3.Zero, Symmetric(Matrix4x4.Identity * (ShapelessInertia * mass)));

        Vector3 centroid = moment / volume;
        Matrix4x4 inertia = Matrix4x4.Identity * LeastInertia;
        foreach (Collider collider in colliders)
        {
            if (collider is { IsTrigger: false, Form: { } shape })
                inertia += (shape.UnitInertia + OfPoint(shape.Centroid - centroid)) * (shape.Volume / volume);
        }

        return (centroid, Symmetric(inertia * mass));
    }

    /// <summary>The inertia of one kilogram at <paramref name="arm"/>.</summary>
    private static Matrix4x4 OfPoint(Vector3 arm)
    {
        var row = new Vector4(arm, 0);
        return Matrix4x4.Identity * arm.LengthSquared() - Matrix4x4.Create(row * arm.X, row * arm.Y, row * arm.Z, Vector4.Zero);
    }

    private static JSymmetricMatrix Symmetric(in Matrix4x4 matrix) => new()
    {
        M11 = matrix.M11,
        M12 = matrix.M12,
        M13 = matrix.M13,
        M22 = matrix.M22,
        M23 = matrix.M23,
        M33 = matrix.M33,
    };
}
