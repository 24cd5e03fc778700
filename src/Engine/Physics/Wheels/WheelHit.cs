namespace Hangtime.Engine;

/// <summary>Where and how a wheel meets the ground.</summary>
/// <param name="Force">The load on the tyre, in newtons.</param>
/// <param name="ForwardSlip">As a share of the ground speed: positive in wheelspin, -1 for a locked wheel.</param>
/// <param name="SidewaysSlip">As a share of the ground speed, positive to the right.</param>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, Vector3 ForwardDirection, Vector3 SidewaysDirection,
    float Force, float ForwardSlip, float SidewaysSlip);
