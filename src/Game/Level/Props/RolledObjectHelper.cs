/*
 * Init turns the collider into a trigger and starts a countdown on the unscaled clock, so slow
 * motion does not stretch it. OnFrame watches the deadline, and each new touch by the vehicle
 * moves it back. DisableKinematic then makes the prop solid and dynamic again, either when a
 * vehicle collider leaves the trigger or when the deadline passes with the two bounds apart.
 */
namespace Hangtime.Game;

/// <summary>Holds a prop that the roller flattened as a kinematic trigger while the vehicle is still over it, then lets it go.</summary>
public sealed class RolledObjectHelper : Component
{
    /// <summary>Unscaled seconds the prop waits after the vehicle last touched it.</summary>
    private const float HoldSeconds = 2.5f;

    public bool isInited;
    public RearWheelDrive? car;
    public Collider? collider;
    public Body? rigid;

    /// <summary>In unscaled seconds.</summary>
    public float timeToDisableKinematic;

    public void Init(RearWheelDrive car, Collider collider, Body rigid)
    {
        (this.car, this.collider, this.rigid) = (car, collider, rigid);
        collider.IsTrigger = true;
        timeToDisableKinematic = Clock.RealTime + HoldSeconds;
        isInited = true;
    }

    public void DisableKinematic()
    {
        if (!isInited)
            return;
        // With this cleared, later trigger events and calls change nothing until Init runs again.
        isInited = false;
        collider.Alive()?.IsTrigger = false;
        rigid.Alive()?.IsKinematic = false;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isInited || Clock.RealTime <= timeToDisableKinematic)
            return;
        // A collider made solid inside the vehicle would be thrust out by the physics, so an
        // overlap at the deadline starts another 2.5 seconds.
        if (car.Alive() is { } vehicle && collider.Alive() is { } own && Overlap(own.Bounds, vehicle.GetRendererBounds))
        {
            ConsoleLog.Error("IS STILL IN THE CAR");
            timeToDisableKinematic = Clock.RealTime + HoldSeconds;
            return;
        }

        DisableKinematic();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isInited && other.Owner.Layer == RearWheelDrive.CarLayerValue)
            timeToDisableKinematic = Clock.RealTime + HoldSeconds;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isInited && other.Owner.Layer == RearWheelDrive.CarLayerValue)
            DisableKinematic();
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);
}
