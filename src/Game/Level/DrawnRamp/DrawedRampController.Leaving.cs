namespace Hangtime.Game;

// A drawn ramp can drop away faster than a car falls, or fold back on itself: a car that leaves it has taken off.
public sealed partial class DrawedRampController
{
    /// <summary>Seconds with every wheel off the ramp before the car may count as flying. A bump at speed lasts less.</summary>
    private const float AirborneTakeOffSeconds = 0.3f;

    /// <summary>Metres from the surface, above or into it, at which an airborne car has left the ramp rather than hopped on it.</summary>
    private const float ClearAbove = 2.5f, SunkInto = 0.3f;

    private float airborne;

    protected override void OnPhysicsStep()
    {
        if (!GameManager.inGameplay || RearWheelDrive.instance is not { IsAfterJump: false, Enabled: true } car)
        {
            airborne = 0;
            return;
        }

        airborne = car.allWheelsInAir ? airborne + Clock.PhysicsStep : 0;
        if (airborne < AirborneTakeOffSeconds || DepthUnderSurface(car.rigid.Position) is > -ClearAbove and < SunkInto)
            return;

        // Without this the car would fall with the colliders of its run-up, which only its wheels' rays hold up.
        jumpTriggerTrans?.Owner.Get<JumpTrigger>()?.TriggerNow();
        car.Jump();
    }

    /// <summary>How far a point lies under the surface, square to it, negative above; past the surface's ends, as far as it is from them.</summary>
    private float DepthUnderSurface(Vector3 point)
    {
        float nearest = float.MaxValue, depth = 0;
        for (int i = 0; i + 1 < SurfaceLine.Count; i++)
        {
            Vector3 near = SurfaceLine[i], along = SurfaceLine[i + 1] - near;
            float share = Math.Clamp(Vector3.Dot(point - near, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
            Vector3 offset = point - (near + along * share);
            if (offset.Length() >= nearest)
                continue;
            nearest = offset.Length();
            Vector3 up = Vector3.Cross(along, Vector3.Right);
            depth = Vector3.Dot(offset, up) > 0 ? -nearest : nearest;
        }

        return depth;
    }
}
