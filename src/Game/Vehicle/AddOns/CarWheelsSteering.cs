namespace Hangtime.Game;

/// <summary>After take-off, turns the front wheels towards a scene target close by, or else the centre line ahead.</summary>
public sealed class CarWheelsSteering : Component
{
    /// <summary>How far ahead, in metres, the centre line is aimed at, and how near a scene target must be to be aimed at instead.</summary>
    private const float LookAhead = 50;

    /// <summary>The vehicle counts as facing back, and upright, past these components of its axes.</summary>
    private const float BackwardsZ = -0.3f, UprightY = 0.3f;

    private const int GeometryWheels = 4;

    public bool EnableSteering;

    /// <summary>In degrees.</summary>
    public float maxAngle = 40;

    public Wheel[] steerWheels = [];

    /// <summary>For the geometry: the first two across one axle, the third on the other.</summary>
    public Wheel[] wheels = [];

    public bool wasJump;
    public bool towardFinishTarget = true;
    public SceneTarget? finishTarget;

    protected override void OnCreate() => JumpTrigger.OnJumpEvent += HandleJump;

    protected override void OnStart() => finishTarget = Scenes.Find<SceneTarget>();

    protected override void OnDestroy() => JumpTrigger.OnJumpEvent -= HandleJump;

    protected override void OnFrame()
    {
        if (!wasJump || !EnableSteering)
            return;
        Vector3 position = Transform.Position;
        bool aimAtTarget = towardFinishTarget && finishTarget.Alive() is { } target &&
            Vector3.Distance(target.Transform.Position, position) < LookAhead;
        ApplySteer(SteerAngle(aimAtTarget ? finishTarget!.Transform.Position : new Vector3(0, position.Y, position.Z + LookAhead)));
    }

    public float SteerAngle(Vector3 target)
    {
        Vector3 local = Transform.InverseTransformPoint(target).Normalized;
        float angle = local.X * maxAngle;
        if (Transform.Forward.Z < BackwardsZ && Transform.Up.Y > UprightY)
            angle = MathF.CopySign(maxAngle, local.X);
        return angle;
    }

    /// <summary>Turns the inner wheel further than the outer, so that both roll round one centre.</summary>
    public void ApplySteer(float steerAngle)
    {
        (float inner, float outer) = wheels.Length < GeometryWheels ? (steerAngle, steerAngle) : Ackermann(steerAngle);
        foreach (Wheel wheel in steerWheels)
        {
            float x = wheel.Transform.LocalPosition.X;
            if (x < 0)
                wheel.SteerAngle = inner;
            else if (x > 0)
                wheel.SteerAngle = outer;
        }
    }

    private (float, float) Ackermann(float steerAngle)
    {
        float track = MathF.Abs(wheels[0].Transform.LocalPosition.X - wheels[1].Transform.LocalPosition.X);
        float wheelbase = MathF.Abs(wheels[0].Transform.LocalPosition.Z - wheels[2].Transform.LocalPosition.Z);
        float radius = MathF.Abs(wheelbase / MathF.Tan(steerAngle * Maths.DegToRad));
        float sign = MathF.Sign(steerAngle);
        return (MathF.Atan(wheelbase / (radius - track / 2)) * Maths.RadToDeg * sign,
            MathF.Atan(wheelbase / (radius + track / 2)) * Maths.RadToDeg * sign);
    }

    private void HandleJump() => wasJump = true;
}
