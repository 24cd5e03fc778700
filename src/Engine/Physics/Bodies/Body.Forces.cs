/*
 * Gathers pushes between steps and turns them into motion. Every Add method ends in AddForce or
 * AddTorque, which sum into four shared fields along the world's axes. HandOverMotion adds the two
 * velocity changes once as a step begins, and Accelerate applies the two accelerations over each
 * substep. EndStep then clears all four, so a lasting force must be added again for each step.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hangtime.Engine;

public sealed partial class Body
{
    // Pushes wait for the next step, already divided by mass and inertia.
    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    private Vector3 velocityChange;
    private Vector3 angularVelocityChange;

    public void AddForce(Vector3 force, Push mode = Push.Force)
    {
        if (!TakesPush(force))
            return;
        Vector3 effect = mode is Push.Force or Push.Impulse ? force / Mass : force;
        if (mode is Push.Force or Push.Acceleration)
            acceleration += effect;
        else
            velocityChange += effect;
    }

    public void AddRelativeForce(Vector3 force, Push mode = Push.Force) => AddForce(Rotation * force, mode);

    public void AddTorque(Vector3 torque, Push mode = Push.Force)
    {
        if (!TakesPush(torque))
            return;
        Vector3 effect = mode is Push.Force or Push.Impulse ? DivideByInertia(torque) : torque;
        if (mode is Push.Force or Push.Acceleration)
            angularAcceleration += effect;
        else
            angularVelocityChange += effect;
    }

    public void AddRelativeTorque(Vector3 torque, Push mode = Push.Force) => AddTorque(Rotation * torque, mode);

    public void AddForceAt(Vector3 force, Vector3 point, Push mode = Push.Force)
    {
        // The point is checked before anything is added, so a bad one leaves no half-applied push.
        if (!Accepts(point.AllFinite, "point") || !TakesPush(force))
            return;
        AddForce(force, mode);
        // In the modes that ignore mass, the force is per kilogram, so the torque is multiplied by
        // mass and passed on as a real one: 3 m/s² at an arm of 1 m on 2 kg gives a torque of 6.
        Vector3 torque = Vector3.Cross(point - WorldCenterOfMass, force);
        AddTorque(
            mode is Push.Force or Push.Impulse ? torque : torque * Mass,
            mode is Push.Force or Push.Acceleration ? Push.Force : Push.Impulse);
    }

    /// <summary>Pushes the body away from <paramref name="centre"/>, fading to nothing at <paramref name="radius"/>.</summary>
    /// <param name="radius">Zero reaches everything at full force.</param>
    /// <param name="lift">The push seems to come from this much lower, which throws things upwards.</param>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0, Push mode = Push.Force)
    {
        Vector3 middle = WorldCenterOfMass;
        Vector3 nearest = SolidBounds(middle).ClosestPoint(centre);
        // With a radius of 10 and the nearest point 4 away, the share is 0.6.
        float share = radius > 0 ? 1 - Vector3.Distance(nearest, centre) / radius : 1;
        if (share <= 0)
            return;
        // Without lift, a blast exactly at the centre of mass has no direction, so it pushes
        // straight up.
        Vector3 away = (middle - centre + Vector3.Up * lift).Normalized;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * (force * share), nearest, mode);
    }

    /// <summary>Gravity, forces and drag for one substep. The library's own would act one step late.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        ref RigidBodyData data = ref Rigid!.Data;
        Vector3 linear = (Vector3)data.Velocity + (UseGravity ? acceleration + gravity : acceleration) * seconds;
        Vector3 angular = (Vector3)data.AngularVelocity + angularAcceleration * seconds;
        // The clamp at 0 keeps heavy drag from reversing the motion.
        data.Velocity = linear * FreeAxes(Freeze.PositionX) * MathF.Max(0, 1 - Drag * seconds);
        data.AngularVelocity =
            (angular * FreeAxes(Freeze.RotationX) * MathF.Max(0, 1 - AngularDrag * seconds)).LimitedTo(MaxAngularSpeed);
    }

    /// <summary>1 for each free axis and 0 for each frozen one, of the three flags that start at <paramref name="x"/>.</summary>
    private Vector3 FreeAxes(Freeze x)
    {
        // Dividing shifts the three flags to the lowest bits: RotationY alone is 16 / 8 = 2, which
        // gives (1, 0, 1).
        int free = ~((int)Constraints / (int)x);
        return new Vector3(free & 1, (free >> 1) & 1, (free >> 2) & 1);
    }

    private Vector3 DivideByInertia(Vector3 torque)
    {
        system?.ApplyChanges();
        if (Rigid is null)
            return torque / Mass;
        // The inverse inertia is along the body's axes, so the torque is turned into them and the
        // result back.
        JVector local = Quaternion.Conjugate(Rotation) * torque;
        return Rotation * (Vector3)JVector.Transform(local, Rigid.InverseInertia);
    }

    private Bounds SolidBounds(Vector3 inside)
    {
        // Without solid colliders this stays a point, so an explosion there causes no spin.
        var bounds = new Bounds(inside, inside);
        foreach (Collider collider in Colliders)
        {
            if (!collider.IsTrigger)
                bounds = bounds.Including(collider.Bounds);
        }

        return bounds;
    }

    private bool TakesPush(Vector3 push)
    {
        // A zero push returns before WakeUp, so an idle ConstantForce lets the body sleep.
        if (!Accepts(push.AllFinite, "force") || IsKinematic || push == Vector3.Zero)
            return false;
        WakeUp();
        return true;
    }

    private void ForgetPushes() => acceleration = angularAcceleration = velocityChange = angularVelocityChange = Vector3.Zero;
}
