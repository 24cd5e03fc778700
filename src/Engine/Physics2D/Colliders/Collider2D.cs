namespace Hangtime.Engine;

/// <summary>
/// A solid or a trigger area of the side-on world. It is part of the nearest 2D body at or above it, or else of the
/// fixed world. Every setting may change at any time; the change is made before the next step or query.
/// </summary>
public abstract partial class Collider2D : Component
{
    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Null stands for <see cref="Material2D.Default"/>.</summary>
    public Material2D? Material
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's own space, before its scale.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body it is part of, if any.</summary>
    public Body2D? AttachedBody => Holder ?? Body2D.Above(Transform);

    /// <summary>Whether it touches a solid collider on one of the layers.</summary>
    public bool IsTouchingLayers(int mask) => Physics2DSystem.Current.Touches.Touching(this, mask);

    /// <summary>Whether the point lies inside it.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        Physics2DSystem.Current.ApplyChanges();
        var local = point.ToAether();
        foreach (nkast.Aether.Physics2D.Dynamics.Fixture fixture in Fixtures)
        {
            if (fixture.TestPoint(ref local))
                return true;
        }

        return false;
    }

    /// <summary>The point of its bounding box nearest to the given one, which is the point itself when inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Physics2DSystem.Current.ApplyChanges();
        Vector2 best = point;
        float bestDistance = float.PositiveInfinity;
        foreach (nkast.Aether.Physics2D.Dynamics.Fixture fixture in Fixtures)
        {
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                fixture.GetAABB(out nkast.Aether.Physics2D.Collision.AABB box, child);
                Vector2 near = Vector2.Clamp(point, box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
                float distance = Vector2.DistanceSquared(near, point);
                if (distance < bestDistance)
                    (best, bestDistance) = (near, distance);
            }
        }

        return best;
    }

    protected override void OnSwitchedOn()
    {
        system = Physics2DSystem.Current;
        system.Changed(this);
    }

    protected override void OnSwitchedOff() => system?.Changed(this);

    protected override void OnParentChanged() => system?.Changed(this);

    protected override void OnLayerChanged() => system?.Changed(this);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        system?.Changed(this);
    }
}
