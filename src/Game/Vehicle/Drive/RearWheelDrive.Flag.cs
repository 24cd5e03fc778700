namespace Hangtime.Game;

// The flag beside a vehicle that came to rest by itself.
public sealed partial class RearWheelDrive
{
    private static readonly Vector3 FlagRayStart = new(3.5f, 10, 0), WideFlagRayStart = new(5.5f, 10, 0);

    /// <param name="beside">Where the flag goes next to: the vehicle, unless said otherwise.</param>
    private void PlantFlag(Vector3? beside = null)
    {
        bool wide = NewCarCounterManager.Instance?.ItsWideVehicle() ?? false;
        Vector3 from = (beside ?? Transform.Position) + (wide ? WideFlagRayStart : FlagRayStart);
        if (Physics.Raycast(from, Vector3.Down, out RayHit ground) && ground.Collider.Owner.Get<TriggerReset>() is null)
            FlagMarker.Instance?.Show(ground.Point, ground.Collider.Transform);
    }
}
