using System.Runtime.CompilerServices;

namespace Hangtime.Engine;

/// <summary>The six planes around what a view-projection matrix shows.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 m = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1], planes[2]) = (m.W + m.X, m.W - m.X, m.Z);
        (planes[3], planes[4], planes[5]) = (m.W + m.Y, m.W - m.Y, m.W - m.Z);
    }

    /// <summary>May be true of a box just outside a corner; never false of one that shows.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }
}
