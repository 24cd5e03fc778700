namespace Hangtime.Game;

/// <summary>
/// A car standing in a scene on wheels of its own: it shows its speed on the speedometer, lights its stop lamp while
/// it is made to brake, and turns its wheel models with the wheels. In a level that has a run manager the speedometer
/// belongs to the player's vehicle, whose take-off speed it scores, so there the car only keeps its speed to itself.
/// </summary>
public sealed class SceneCar : Component
{
    private const float KmhPerMetrePerSecond = 3.6f, BrakePerDegree = 10;

    public bool INACTIVE;
    public Wheel[] wheels = [];
    public Transform? trans;
    public Body? rigid;
    public float maxAngle = 30;
    public float maxTorque = 300;

    /// <summary>A wheel's model, copied onto every wheel.</summary>
    public SceneObject? wheelShape;

    public Renderer? stopMatRend;
    public int stopMatIndex;
    public Material? myStopMat;
    public Color stopMatColorOn, stopMatColorOff;
    public CarParameterManager.CarParameters? defaultParameters;
    public Collider? bodyMeshCollider;
    public EasySuspension? easySuspension;
    public float defaultDampingRatio, defaultNaturalFrequency;
    public float currentForwardSpeed;
    public bool brakin;
    public bool forceBraking;

    /// <summary>The front wheels' steer angle, in degrees.</summary>
    public float currentAngle;

    public float boostVelocity = 1;
    public float targetAccelerationBoost;
    public int[] skidmarksID = [];
    public WheelHit[] wheelHits = [];

    public bool inCircle, landing, allowBoost, startedBoost, flying;
    public float landingFactor;
    public Quaternion langingRotation;
    public Vector3 startHopPos, endHopPos;

    public void SetParameters(CarParameterManager.CarParameters parameters)
    {
        foreach (Wheel wheel in wheels)
            wheel.ForwardFriction = wheel.ForwardFriction with { ExtremumSlip = parameters.frictionSlip, ExtremumValue = parameters.frictionValue };
        maxTorque = parameters.torque;
        boostVelocity = 0;
        targetAccelerationBoost = CarParameterManager.Instance?.currentParameters.speedAcceleratioForce ?? 0;
    }

    protected override void OnStart()
    {
        trans = Transform;
        rigid = Owner.Get<Body>();
        wheels = [.. Owner.GetAllInChildren<Wheel>()];
        if (wheelShape is not null)
        {
            foreach (Wheel wheel in wheels)
            {
                SceneObject model = wheelShape.Clone();
                model.Transform.SetParent(wheel.Transform, keepWorldPose: false);
                model.Transform.LocalScale = Vector3.One;
                model.Transform.SiblingIndex = 0;
            }
        }

        if (wheels.Length > 0)
        {
            FrictionCurve grip = wheels[0].ForwardFriction;
            defaultParameters = new CarParameterManager.CarParameters { frictionSlip = grip.ExtremumSlip, frictionValue = grip.ExtremumValue, torque = maxTorque };
        }

        skidmarksID = [.. Enumerable.Repeat(-1, wheels.Length)];
        wheelHits = new WheelHit[wheels.Length];
        if (stopMatRend is not null && stopMatIndex >= 0 && stopMatIndex < stopMatRend.Materials.Length)
        {
            // Materials are shared between models, so the lamp gets one of its own.
            myStopMat = stopMatRend.Materials[stopMatIndex] = stopMatRend.Materials[stopMatIndex].Copy();
            stopMatColorOff = myStopMat.Color;
            stopMatColorOn = Color.Red;
        }

        easySuspension = Owner.Get<EasySuspension>();
        if (easySuspension is not null)
            (defaultDampingRatio, defaultNaturalFrequency) = (easySuspension.dampingRatio, easySuspension.naturalFrequency);
    }

    protected override void OnFrame()
    {
        if (rigid is not null)
            currentForwardSpeed = Vector3.Dot(rigid.Velocity, Transform.Forward);
        if (GameManager.Instance is null)
            Speedometer.Instance?.SetSpeed(currentForwardSpeed * KmhPerMetrePerSecond);
        if (forceBraking)
        {
            if (currentForwardSpeed > 0 && !brakin)
                LightStopLamp(true);
            else if (currentForwardSpeed <= 0 && brakin)
                LightStopLamp(false);
        }

        float braking = brakin ? maxAngle * BrakePerDegree : 0;
        foreach (Wheel wheel in wheels)
        {
            float z = wheel.Transform.LocalPosition.Z;
            if (z > 0)
                wheel.SteerAngle = currentAngle;
            if (z < 0)
            {
                wheel.MotorTorque = 0;
                wheel.BrakeTorque = forceBraking ? maxAngle * BrakePerDegree : braking;
            }
            else if (!forceBraking)
            {
                wheel.BrakeTorque = braking;
            }

            if (wheelShape is not null && wheel.Transform.ChildCount > 0)
            {
                wheel.GetPose(out Vector3 position, out Quaternion rotation);
                wheel.Transform.Child(0).SetPose(position, rotation);
            }
        }
    }

    private void LightStopLamp(bool on)
    {
        brakin = on;
        myStopMat?.Color = on ? stopMatColorOn : stopMatColorOff;
    }
}
