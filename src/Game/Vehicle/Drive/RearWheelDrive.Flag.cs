namespace Hangtime.Game;

// The flag beside a vehicle that came to rest by itself.
public sealed partial class RearWheelDrive
{
    private static readonly Vector3 FlagRayStart = new(3.5f, 10, 0), WideFlagRayStart = new(5.5f, 10, 0);

    private void PlantFlag()
    {
        bool wide = NewCarCounterManager.Instance?.ItsWideVehicle() ?? false;
        Vector3 from = Transform.Position + (wide ? WideFlagRayStart : FlagRayStart);
        if (Physics.Raycast(from, Vector3.Down, out RayHit ground) && ground.Collider.Owner.Get<TriggerReset>() is null)
            FlagMarker.Instance?.Show(ground.Point, ground.Collider.Transform);
    }
}
