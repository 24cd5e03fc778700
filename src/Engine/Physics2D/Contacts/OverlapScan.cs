using nkast.Aether.Physics2D.Collision;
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

    private readonly Physics2DSystem system;
    private readonly QueryReportFixtureDelegate onFoundForTrigger;
    private readonly QueryReportFixtureDelegate onFoundForSweep;
    private readonly List<Fixture> found = [];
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

    private static bool Overlap(Fixture a, AetherTransform poseA, Fixture b, AetherTransform poseB)
    {
        for (int childA = 0; childA < a.Shape.ChildCount; childA++)
        {
            for (int childB = 0; childB < b.Shape.ChildCount; childB++)
            {
                if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(a.Shape, childA, b.Shape, childB, ref poseA, ref poseB))
                    return true;
            }
        }

        return false;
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
