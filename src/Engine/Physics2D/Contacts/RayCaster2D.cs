/*
 * Finds the nearest collider along a ray through the library's callback. Cast puts the mask, the
 * length and an empty best hit into fields, the library calls Report for fixtures it meets, and
 * Cast reads the result back. One instance can therefore run only one cast at a time.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hangtime.Engine;

/// <summary>Casts rays into the side-on world, keeping the nearest hit on the asked layers. It allocates nothing, as a car casts every frame.</summary>
internal sealed class RayCaster2D
{
    private readonly Physics2DSystem system;
    private readonly RayCastReportFixtureDelegate report;
    private int mask;
    private float length;
    private float nearestFraction;
    private RaycastHit2D nearest;

    public RayCaster2D(Physics2DSystem system)
    {
        this.system = system;
        report = Report;
    }

    public bool Cast(Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit2D hit)
    {
        hit = default;
        Vector2 unit = direction.Normalized;
        // Written as a negation so that NaN is refused too.
        if (unit == Vector2.Zero || !(distance > 0))
            return false;
        (mask, length, nearestFraction, nearest) = (layerMask, MathF.Min(distance, 1e5f), float.PositiveInfinity, default);
        system.Simulation.RayCast(report, origin.ToAether(), (origin + unit * length).ToAether());
        hit = nearest;
        return nearest.Collider is not null;
    }

    private float Report(Fixture fixture, AetherVector point, AetherVector normal, float fraction)
    {
        var collider = (Collider2D)fixture.Tag;
        // Minus one tells the library to pass over this fixture and go on.
        if (!Layers.Contains(mask, collider.Owner.Layer))
            return -1;
        if (fraction < nearestFraction)
            (nearestFraction, nearest) = (fraction, new RaycastHit2D(collider, point.ToNumerics(), normal.ToNumerics(), fraction * length));
        // Cuts the ray at this hit: with length 10, a fraction of 0.4 gives distance 4 and nothing
        // further is looked for.
        return fraction;
    }
}
