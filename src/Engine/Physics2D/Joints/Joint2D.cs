using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hangtime.Engine;

/// <summary>
/// Joins the 2D body on its object to another, or to the world. It is made when both bodies take part in a step, and
/// made again when either is rebuilt. Switched off, it holds nothing.
/// </summary>
public abstract class Joint2D : Component
{
    private Physics2DSystem? system;
    private LibraryBody? madeOwn;
    private LibraryBody? madeOther;
    private LibraryBody? worldAnchor;

    /// <summary>Raised with the force, just before a joint that gave way is destroyed.</summary>
    public event Action<float>? Broke;

    /// <summary>Null stands for the world.</summary>
    public Body2D? ConnectedBody { get; set; }

    /// <summary>In newtons; the joint gives way above it.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool EnableCollision { get; set; }

    public bool IsBroken { get; private set; }

    /// <summary>What the joint pulled with in the last substep, in newtons.</summary>
    public float Force { get; private set; }

    internal AetherJoint? Made { get; private set; }

    private protected Body2D? OwnBody { get; private set; }

    protected override void OnSwitchedOn()
    {
        system = Physics2DSystem.Current;
        system.Add(this);
    }

    protected override void OnSwitchedOff() => system?.Remove(this);

    /// <summary>Makes the library's joint where it is missing or joins bodies that have since been rebuilt.</summary>
    internal void Refresh(AetherWorld world)
    {
        OwnBody = Owner.Get<Body2D>();
        LibraryBody? own = OwnBody?.Rigid;
        LibraryBody? other = ConnectedBody is null ? null : ConnectedBody.IsSwitchedOn ? ConnectedBody.Rigid : null;
        if (own is null || (ConnectedBody is not null && other is null))
        {
            Unmake(world);
            return;
        }

        if (Made is not null && madeOwn == own && madeOther == (other ?? worldAnchor))
        {
            Apply(Made);
            return;
        }

        Unmake(world);
        if (other is null)
        {
            worldAnchor = world.CreateBody(own.Position, own.Rotation, BodyType.Static);
            other = worldAnchor;
        }

        (madeOwn, madeOther) = (own, other);
        Made = Make(own, other);
        Made.CollideConnected = EnableCollision;
        world.Add(Made);
        Apply(Made);
    }

    internal void Unmake(AetherWorld? world)
    {
        if (Made is not null && Made.World == world && world is not null)
            world.Remove(Made);
        if (worldAnchor is not null && worldAnchor.World == world && world is not null)
            world.Remove(worldAnchor);
        (Made, madeOwn, madeOther, worldAnchor) = (null, null, null, null);
    }

    /// <returns>Whether it gave way in this substep.</returns>
    internal bool Measure(float inverseSubstep)
    {
        if (Made is not { Enabled: true })
            return false;
        Force = Made.GetReactionForce(inverseSubstep).Length();
        HoldLimits();
        if (Force <= BreakForce)
            return false;
        Made.Enabled = false;
        return true;
    }

    internal void GiveWay()
    {
        IsBroken = true;
        Enabled = false;
        IReadOnlyList<Component> components = Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            try
            {
                components[i].ReceiveJointBreak2D(this);
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }
        }

        Broke?.Invoke(Force);
        Destroy();
    }

    /// <summary>Anchors and axes are read once, when the joint is made, in the pose the two bodies have then.</summary>
    private protected abstract AetherJoint Make(LibraryBody own, LibraryBody other);

    /// <summary>Settings that may change while the joint is in use, given to the library before each step.</summary>
    private protected abstract void Apply(AetherJoint made);

    private protected virtual void HoldLimits() { }
}
