using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hangtime.Engine;

// The collider's shapes are built into its holder's library body, in that body's frame, from where the collider's
// transform stands against the holder's. A collider of the fixed world has a static library body of its own.
public abstract partial class Collider2D
{
    private readonly List<Fixture> fixtures = [];
    private Physics2DSystem? system;
    private LibraryBody? ownStatic;
    private Pose2D builtPlacement;
    private Vector2 builtScale;
    private int seenStamp;

    private int id;

    /// <summary>Given when first needed, in the order things happen, so that one seed gives one order.</summary>
    internal int Id => id != 0 ? id : id = Physics2DSystem.Current.NextColliderId();

    internal bool IsQueued { get; set; }

    internal bool IsBuilt { get; private set; }

    internal Body2D? Holder { get; private set; }

    internal List<Fixture> Fixtures => fixtures;

    internal LibraryBody? Rigid => Holder?.Rigid ?? ownStatic;

    /// <summary>Points of the collider's own plane, before its offset, for the shapes to use.</summary>
    private protected delegate Vector2 Placing(Vector2 local);

    internal void Build(AetherWorld world, Physics2DSystem physics)
    {
        Holder = Body2D.Above(Transform) is { Rigid: not null } body ? body : null;
        Pose2D frame = Holder is null ? Pose2D.Of(Transform) : Pose2D.Of(Holder.Transform);
        if (Holder is null)
        {
            // The fixed world never moves, so only moving bodies need to look ahead against it.
            ownStatic = world.CreateBody(frame.Position.ToAether(), frame.Angle * Maths.DegToRad, BodyType.Static);
            ownStatic.IgnoreCCD = true;
        }

        (builtPlacement, builtScale, seenStamp) = (Placement(), Transform.WorldScale.XY, Transform.Stamp);
        Vector2 Place(Vector2 local) => frame.ToLocal(Transform.TransformPoint(new Vector3(local + Offset, 0)).XY);
        float scale = MathF.Max(MathF.Abs(builtScale.X), MathF.Abs(builtScale.Y));
        Material2D surface = Material ?? Material2D.Default;
        int layer = Owner.Layer;
        foreach (Shape shape in MakeShapes(Place, scale))
        {
            Fixture fixture = Rigid!.CreateFixture(shape);
            (fixture.Tag, fixture.IsSensor, fixture.Friction, fixture.Restitution) = (this, IsTrigger, surface.Friction, surface.Bounciness);
            (fixture.CollisionCategories, fixture.CollidesWith) = (Aether.Category(layer), physics.Rules.CollidesWith(layer));
            fixtures.Add(fixture);
        }

        IsBuilt = true;
        Holder?.Colliders.Add(this);
        Holder?.MassChanged();
    }

    internal void Unbuild(AetherWorld? world)
    {
        if (Rigid is { } rigid && rigid.World == world)
        {
            if (ownStatic is not null)
            {
                world!.Remove(ownStatic);
            }
            else
            {
                foreach (Fixture fixture in fixtures)
                    rigid.Remove(fixture);
            }
        }

        Holder?.Colliders.Remove(this);
        Holder?.MassChanged();
        fixtures.Clear();
        (ownStatic, Holder, IsBuilt) = (null, null, false);
    }

    /// <summary>Follows the transform where it has moved within its body, or within the world if there is none.</summary>
    internal void NoticeTransform()
    {
        if (!IsBuilt || Transform.Stamp == seenStamp)
            return;
        seenStamp = Transform.Stamp;
        Pose2D now = Placement();
        if (Transform.WorldScale.XY != builtScale || (Holder is not null && !now.IsNear(builtPlacement)))
        {
            system!.Changed(this);
        }
        else if (ownStatic is not null && !now.IsNear(builtPlacement))
        {
            builtPlacement = now;
            ownStatic.SetTransform(now.Position.ToAether(), now.Angle * Maths.DegToRad);
        }
    }

    internal void Refilter(CollisionRules2D rules)
    {
        foreach (Fixture fixture in fixtures)
            fixture.CollidesWith = rules.CollidesWith(Owner.Layer);
    }

    /// <summary>Where it stands in its holder's frame, or in the world.</summary>
    private Pose2D Placement()
    {
        Pose2D own = Pose2D.Of(Transform);
        return Holder is null ? own : Pose2D.Of(Holder.Transform).Relative(own);
    }

    /// <param name="place">Takes a point of the collider's plane into its library body's frame.</param>
    /// <param name="scale">The larger of the object's scales, for round things.</param>
    private protected abstract IEnumerable<Shape> MakeShapes(Placing place, float scale);
}
