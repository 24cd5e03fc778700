using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Hangtime.Engine;

/// <summary>
/// Finds the trigger overlaps that the library does not: a trigger on a kinematic or fixed body makes no pairs with
/// other kinematic or fixed things, and a small thing that moves further than its own size in a substep can pass a
/// thin trigger without ever overlapping it.
/// </summary>
internal sealed class OverlapScan
{
    /// <summary>A sweep looks at points this far apart, as a share of the smallest size of the body's colliders.</summary>
    private const float SampleSpacing = 0.5f;

    private const int MostSamples = 64;

    /// <summary>The exact test counts shapes a hair apart as touching, so the boxes that pass it to that test are widened.</summary>
    private static readonly nkast.Aether.Physics2D.Common.Vector2 Margin = new(0.01f, 0.01f);

    /// <summary>What the library's own overlap test counts as touching.</summary>
    private const float TouchingDistance = 10 * nkast.Aether.Physics2D.Settings.Epsilon;

    private static readonly ConditionalWeakTable<Shape, DistanceProxy?[]>.CreateValueCallback NewOutlines = shape => new DistanceProxy?[shape.ChildCount];

    private readonly Physics2DSystem system;
    private readonly QueryReportFixtureDelegate onFoundForTrigger;
    private readonly QueryReportFixtureDelegate onFoundForSweep;
    private readonly List<Fixture> found = [];

    /// <summary>A shape's outlines live as long as the shape: a rebuilt collider has new shapes.</summary>
    private readonly ConditionalWeakTable<Shape, DistanceProxy?[]> proxies = [];
    private Fixture? asking;

    public OverlapScan(Physics2DSystem system)
    {
        this.system = system;
        onFoundForTrigger = FoundForTrigger;
        onFoundForSweep = FoundForSweep;
    }

    /// <summary>Once a step, for triggers on bodies that are not dynamic.</summary>
    public void Triggers(List<Collider2D> colliders)
    {
        foreach (Collider2D trigger in colliders)
        {
            if (!trigger.IsTrigger || trigger.Holder is { IsDynamic: true } || trigger.Rigid is not { } rigid)
                continue;
            foreach (Fixture fixture in trigger.Fixtures)
            {
                for (int child = 0; child < fixture.Shape.ChildCount; child++)
                {
                    found.Clear();
                    asking = fixture;
                    AABB box = BoxOf(fixture, child);
                    system.Simulation.QueryAABB(onFoundForTrigger, ref box);
                    foreach (Fixture other in found)
                    {
                        if (Overlap(fixture, rigid.GetTransform(), other, other.Body.GetTransform()))
                            See(trigger, (Collider2D)other.Tag);
                    }
                }
            }
        }

        asking = null;
    }

    /// <summary>After each substep, for dynamic bodies that moved further than half their smallest size.</summary>
    public void Sweep(List<Body2D> bodies)
    {
        foreach (Body2D body in bodies)
        {
            if (!body.IsDynamic || body.Rigid is not { } rigid)
                continue;
            Pose2D from = body.PoseBeforeSubstep;
            Pose2D to = new(rigid.Position.ToNumerics(), rigid.Rotation * Maths.RadToDeg);
            float travel = Vector2.Distance(from.Position, to.Position);
            if (travel < 0.01f)
                continue;
            foreach (Collider2D collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                    Sweep(collider, from, to, travel);
            }
        }

        asking = null;
    }

    private void Sweep(Collider2D collider, Pose2D from, Pose2D to, float travel)
    {
        foreach (Fixture fixture in collider.Fixtures)
        {
            for (int child = 0; child < fixture.Shape.ChildCount; child++)
            {
                AABB box = BoxOf(fixture, child);
                float size = MathF.Min(box.Width, box.Height);
                if (size <= 0 || travel <= size * SampleSpacing)
                    continue;
                var back = (from.Position - to.Position).ToAether();
                var swept = new AABB(box.LowerBound, box.UpperBound);
                var behind = new AABB(box.LowerBound + back, box.UpperBound + back);
                swept.Combine(ref behind);
                found.Clear();
                asking = fixture;
                system.Simulation.QueryAABB(onFoundForSweep, ref swept);
                if (found.Count == 0)
                    continue;
                int samples = Math.Min(MostSamples, (int)MathF.Ceiling(travel / (size * SampleSpacing)));
                foreach (Fixture sensor in found)
                {
                    AetherTransform sensorPose = sensor.Body.GetTransform();
                    for (int i = 1; i < samples; i++)
                    {
                        Pose2D at = Pose2D.Lerp(from, to, (float)i / samples);
                        if (Overlap(fixture, new AetherTransform(at.Position.ToAether(), at.Angle * Maths.DegToRad), sensor, sensorPose))
                        {
                            See(collider, (Collider2D)sensor.Tag);
                            break;
                        }
                    }
                }
            }
        }
    }

    /// <summary>Where the shape is now: the library's own boxes are brought up to date only at the next step.</summary>
    private static AABB BoxOf(Fixture fixture, int child)
    {
        AetherTransform pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out AABB box, ref pose, child);
        return box;
    }

    private bool Overlap(Fixture a, AetherTransform poseA, Fixture b, AetherTransform poseB)
    {
        // A chain of ground has hundreds of edges: only those whose boxes meet are worth the exact test.
        for (int childA = 0; childA < a.Shape.ChildCount; childA++)
        {
            a.Shape.ComputeAABB(out AABB boxA, ref poseA, childA);
            boxA = new AABB(boxA.LowerBound - Margin, boxA.UpperBound + Margin);
            for (int childB = 0; childB < b.Shape.ChildCount; childB++)
            {
                b.Shape.ComputeAABB(out AABB boxB, ref poseB, childB);
                if (AABB.TestOverlap(ref boxA, ref boxB) && Touching(a.Shape, childA, poseA, b.Shape, childB, poseB))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The library's own overlap test, with the shapes' outlines kept from one step to the next: the library makes
    /// them anew for every test, and a scan of every trigger every step made garbage all game long.
    /// </summary>
    private bool Touching(Shape a, int childA, AetherTransform poseA, Shape b, int childB, AetherTransform poseB)
    {
        var input = new DistanceInput
        {
            ProxyA = ProxyOf(a, childA),
            ProxyB = ProxyOf(b, childB),
            TransformA = poseA,
            TransformB = poseB,
            UseRadii = true,
        };
        Distance.ComputeDistance(out DistanceOutput output, out _, input);
        return output.Distance < TouchingDistance;
    }

    private DistanceProxy ProxyOf(Shape shape, int child)
    {
        DistanceProxy?[] outlines = proxies.GetValue(shape, NewOutlines);
        return outlines[child] ??= new DistanceProxy(shape, child);
    }

    private void See(Collider2D a, Collider2D b)
    {
        ref Touch2D touch = ref system.Touches.See(a, b, isTrigger: true);
        if (touch.HasShape)
            return;
        touch.HasShape = true;
        touch.RelativeVelocity = Physics2DSystem.VelocityOf(touch.Second) - Physics2DSystem.VelocityOf(touch.First);
    }

    private bool FoundForTrigger(Fixture other)
    {
        LibraryBody own = asking!.Body;
        if (other.Body == own || other.Body.BodyType == BodyType.Dynamic || Meets(asking, other) is false)
            return true;
        if (own.BodyType == BodyType.Static && other.Body.BodyType == BodyType.Static)
            return true;
        if (!found.Contains(other))
            found.Add(other);
        return true;
    }

    private bool FoundForSweep(Fixture other)
    {
        if (other.IsSensor && other.Body != asking!.Body && Meets(asking, other) && !found.Contains(other))
            found.Add(other);
        return true;
    }

    private bool Meets(Fixture a, Fixture b) =>
        system.Rules.Collide(((Collider2D)a.Tag).Owner.Layer, ((Collider2D)b.Tag).Owner.Layer) && system.Rules.Allow(a, b);
}
