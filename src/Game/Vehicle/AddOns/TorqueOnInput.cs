namespace Hangtime.Game;

/// <summary>Drives a vehicle that rolls on wheel bodies of its own: while the screen is touched, they are turned by torque.</summary>
public sealed class TorqueOnInput : Component
{
    /// <summary>Radians per second by which a new spin limit must differ to be applied.</summary>
    private const float SpinLimitTolerance = 0.005f;

    private const float LeastForwardForce = 0.01f;

    public bool canUse;

    /// <summary>Metres per second squared along the body's forward axis.</summary>
    public float forwardForce = 1;

    public bool canUseForwardForce;
    public Body? bodyRigid;

    /// <summary>Radians per second.</summary>
    public float wheelMaxAngularVelocity = 14;

    public Vector3 addTorque = new(125, 0, 0);
    public Body[] wheels = [];

    /// <summary>Metres either way that the wheels below may drift from their parent's centre before they are put back.</summary>
    public float wheelsZeroTreshold = 0.15f;

    public Body[] wheelsZeroXZ = [];
    public bool useCustomForce;
    public Push customForce;

    private float appliedSpinLimit = float.NaN;

    public void SetWheelsMaxAngularVelocity(float limit)
    {
        if (MathF.Abs(limit - appliedSpinLimit) <= SpinLimitTolerance)
            return;
        appliedSpinLimit = limit;
        foreach (Body wheel in wheels)
            wheel.MaxAngularSpeed = limit;
    }

    protected override void OnCreate()
    {
        bodyRigid = Owner.GetInChildren<Body>();
        canUseForwardForce = bodyRigid is not null;
        SetWheelsMaxAngularVelocity(wheelMaxAngularVelocity);
    }

    protected override void OnFrame()
    {
        // A key button drives the wheels its own way.
        if (!canUse || KeyboardHandler.IsKeyDown)
            return;
        foreach (Body wheel in wheelsZeroXZ)
            Recentre(wheel);
        if (!Input.PointerHeld)
            return;
        if (canUseForwardForce && forwardForce > LeastForwardForce)
            bodyRigid!.AddRelativeForce(new Vector3(0, 0, forwardForce), Push.Acceleration);
        foreach (Body wheel in wheels)
            wheel.AddRelativeTorque(addTorque, useCustomForce ? customForce : Push.Acceleration);
    }

    private void Recentre(Body wheel)
    {
        Vector3 local = wheel.Transform.LocalPosition;
        if (MathF.Abs(local.X) > wheelsZeroTreshold)
            local.X = 0;
        if (MathF.Abs(local.Z) > wheelsZeroTreshold)
            local.Z = 0;
        wheel.Transform.LocalPosition = local;
    }
}
