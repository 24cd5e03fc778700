namespace Hangtime.Game;

/// <summary>While a vehicle is inside, what it hits does not count as a crash.</summary>
public sealed class UndestroyTrigger : Component
{
    /// <summary>Carried by the scene; the zone counts every entry and exit alike.</summary>
    public bool allowEnter = true;

    /// <inheritdoc cref="allowEnter"/>
    public bool allowExit;

    // The vehicle counts its colliders in and out, so a zone that overlaps another holds until the last one is left.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is { } vehicle)
            vehicle.undestroyableSemafor++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Vehicle is { } vehicle)
            vehicle.undestroyableSemafor = Math.Max(0, vehicle.undestroyableSemafor - 1);
    }
}
