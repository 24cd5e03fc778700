namespace Hangtime.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>Grown by <paramref name="margin"/> on every side.</summary>
    public Bounds Widened(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Whether the first <paramref name="length"/> metres of the ray from <paramref name="from"/> pass through the box:
    /// the part of the ray between each pair of faces must overlap on all three axes (a ray that all but runs along a
    /// pair of faces is inside them everywhere or nowhere).
    /// </summary>
    public bool IsCrossedBy(Vector3 from, Vector3 direction, float length)
    {
        const float ParallelStep = 1e-6f;
        float near = 0, far = length;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = from[axis], step = direction[axis], low = Min[axis], high = Max[axis];
            if (MathF.Abs(step) < ParallelStep)
            {
                if (origin < low || origin > high)
                    return false;
                continue;
            }

            (float enter, float leave) = ((low - origin) / step, (high - origin) / step);
            near = MathF.Max(near, MathF.Min(enter, leave));
            far = MathF.Min(far, MathF.Max(enter, leave));
            if (near > far)
                return false;
        }

        return true;
    }

    /// <summary>The box around this one after it has been moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 size = Size;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X + Vector3.Abs(matrix.Y.AsVector3()) * size.Y + Vector3.Abs(matrix.Z.AsVector3()) * size.Z);
    }
}
