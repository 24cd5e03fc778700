namespace Hangtime.Game;

/// <summary>
/// Travels along a vector at a steady speed: at once, from the run's start or the first lift of the finger in it, once the
/// vehicle enters its trigger, or when a scene event plays it. Braked, it slows to a halt and stops for good.
/// </summary>
public sealed class MoveObject : Component
{
    /// <summary>A vector shorter than this, in metres, has stopped.</summary>
    private const float Halted = 0.01f;

    public Vector3 currentPos;
    public Vector3 moveVector;

    /// <summary>Metres per second along <see cref="moveVector"/>.</summary>
    public float speed = 1;

    public bool moveOnlyInGameplay;
    public bool moveOnTouchUp;
    public bool moveOnTrigger;
    public bool moveOnPlay;
    public bool waitingForGameplay;
    public bool stopping;
    public float stoppingFactor;

    /// <summary>Releases a mover held for a scene event.</summary>
    public void Play() => moveOnPlay = false;

    /// <summary>Brakes the mover: the larger the factor, the sooner it stands.</summary>
    public void Stop(float factor) => (stopping, stoppingFactor) = (true, factor);

    protected override void OnStart()
    {
        currentPos = Transform.Position;
        waitingForGameplay = moveOnlyInGameplay || moveOnTrigger;
    }

    protected override void OnFrame()
    {
        if (moveOnlyInGameplay && GameManager.inGameplay && !moveOnTrigger && (!moveOnTouchUp || Input.PointerReleased))
            waitingForGameplay = false;
        if (moveOnPlay || waitingForGameplay)
            return;

        currentPos = Maths.MoveTowards(currentPos, currentPos + moveVector, speed * Clock.Delta);
        Transform.Position = currentPos;
        if (!stopping)
            return;
        moveVector = Vector3.Lerp(moveVector, Vector3.Zero, Maths.Clamp01(stoppingFactor * Clock.Delta));
        if (moveVector.Length() < Halted)
        {
            moveVector = Vector3.Zero;
            Enabled = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (moveOnTrigger && other.Owner.GetInParents<RearWheelDrive>() is not null)
            (waitingForGameplay, moveOnlyInGameplay, moveOnTrigger) = (false, false, false);
    }
}
