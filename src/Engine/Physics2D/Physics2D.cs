using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hangtime.Engine;

/// <summary>Questions to, and settings of, the side-on world. Rays hit triggers too.</summary>
public static class Physics2D
{
    /// <summary>In metres per second squared. It lasts across scene loads.</summary>
    public static Vector2 Gravity
    {
        get => Physics2DSystem.Current.Gravity;
        set
        {
            if (float.IsFinite(value.X) && float.IsFinite(value.Y))
                Physics2DSystem.Current.Gravity = value;
            else
                ConsoleLog.Error("Refused a 2D gravity that is not finite.");
        }
    }

    /// <summary>The nearest collider on the layers that the ray meets within the distance.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, out RaycastHit2D hit, float distance = 1000, int mask = Layers.DefaultRayMask)
    {
        Physics2DSystem system = Physics2DSystem.Current;
        system.ApplyChanges();
        return system.Rays.Cast(origin, direction, distance, mask, out hit);
    }

    /// <summary>Holds for triggers too, and lasts across scene loads.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => Physics2DSystem.Current.IgnoreLayers(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => !Physics2DSystem.Current.Rules.Collide(a, b);

    /// <summary>Lasts while the two colliders do.</summary>
    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        Physics2DSystem.Current.Rules.IgnorePair(a, b, ignore);
        Physics2DSystem.Current.Changed(a);
        Physics2DSystem.Current.Changed(b);
    }

    /// <summary>How many 2D bodies take part in the world, for measuring.</summary>
    public static int BodyCount => Physics2DSystem.Current.Simulation.BodyList.Count;

    /// <summary>How many of them are awake.</summary>
    public static int AwakeBodyCount
    {
        get
        {
            int awake = 0;
            foreach (LibraryBody body in Physics2DSystem.Current.Simulation.BodyList)
                awake += body.Awake && body.BodyType != BodyType.Static ? 1 : 0;
            return awake;
        }
    }
}
