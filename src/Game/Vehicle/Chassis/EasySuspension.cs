namespace Hangtime.Game;

/// <summary>Tunes every wheel's spring and damper so that the ride feels the same whatever the vehicle weighs.</summary>
public sealed class EasySuspension : Component
{
    /// <summary>In radians a second.</summary>
    public float naturalFrequency = 10;

    public float dampingRatio = 0.8f;

    /// <summary>How far under the centre of mass the tyres push. More makes the body lean more.</summary>
    public float forceShift = 0.03f;

    /// <summary>Sets the travel so that the vehicle's own weight holds each wheel at its target position.</summary>
    public bool setSuspensionDistance = true;

    public bool disableAtStart;

    private List<Wheel> wheelColliders = [];
    private Body rigid = null!;

    protected override void OnStart()
    {
        if (disableAtStart)
            Enabled = false;
        rigid = Owner.Require<Body>();
        wheelColliders = Owner.GetAllInChildren<Wheel>().FindAll(wheel => wheel.Body == rigid);
    }

    protected override void OnFrame()
    {
        foreach (Wheel wheel in wheelColliders)
            Tune(wheel);
    }

    private void Tune(Wheel wheel)
    {
        float mass = wheel.SprungMass;
        wheel.Spring = mass * naturalFrequency * naturalFrequency;
        wheel.Damper = 2 * dampingRatio * MathF.Sqrt(wheel.Spring * mass);

        float height = Transform.InverseTransformPoint(wheel.Transform.Position).Y;
        wheel.ForcePointDistance = rigid.CenterOfMass.Y - height + wheel.Radius - forceShift;
        if (setSuspensionDistance && wheel.TargetPosition > 0 && wheel.Spring > 0)
            wheel.SuspensionDistance = mass * Physics.Gravity.Length() / (wheel.TargetPosition * wheel.Spring);
    }
}
