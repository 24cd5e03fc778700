namespace Hangtime.Game;

/// <summary>From the moment the vehicle enters, rolling on the ground drags it down until it starts to brake.</summary>
public sealed class AddDragTrigger : Component
{
    private const float BrakingSpeed = 50;

    /// <summary>Change of drag per second.</summary>
    public float towardSpeed = 1;

    public float targetDrag = 1;

    /// <summary>The drag in the air and under boost. If negative, whatever the vehicle had as it entered.</summary>
    public float defaultDrag = -1;

    private bool waitingForBraking = true;
    private RearWheelDrive? vehicle;

    protected override void OnCreate() => Enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not { } entering)
            return;
        vehicle = entering;
        if (defaultDrag < 0)
            defaultDrag = vehicle.rigid.Drag;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (vehicle.Alive() is not { rigid: var body } car)
            return;
        bool rolling = !car.addFlyingBoost && !car.allWheelsInAir;
        body.Drag = Maths.MoveTowards(body.Drag, rolling ? targetDrag : defaultDrag, towardSpeed * Clock.Delta);
        if (rolling && waitingForBraking && body.Velocity.Length() < BrakingSpeed)
        {
            waitingForBraking = false;
            car.EnableBraking();
        }
    }
}
