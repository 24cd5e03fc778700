namespace Hangtime.Game;

/// <summary>
/// An aircraft in the scenery that sets off when the run starts, or at the first release after it: it turns to its
/// attitude, eases up to its speed along its own downward axis, and later pulls up.
/// </summary>
public sealed class Airplane : Component
{
    /// <summary>A turn this close in degrees is done.</summary>
    private const float SnapDegrees = 0.1f;

    private const float SpeedSnap = 0.05f;

    public bool activateOnInputUp;
    public bool waitForInputUp;
    public float fixedVelocity;

    /// <summary>Degrees per second.</summary>
    public float lerpRotationSpeed = 4;

    /// <summary>Metres per second, per second.</summary>
    public float lerpSpeedSpeed = 4;

    public Vector3 targetRotationEuler = new(-80, 0, 0);
    public Quaternion targetRotation = Quaternion.Identity;
    public bool lerpRotation;
    public bool lerpSpeed;
    public float currentFixedVelocity;

    /// <summary>Seconds of game time from the start of the flight to the climb; 1 or less means never.</summary>
    public float flyUpDelay = 25;

    public Vector3 flyUpRotation = new(-150, 0, 0);

    private Body rigid = null!;
    private Transform trans = null!;
    private GameManager? game;

    public void HandleGameplayStart()
    {
        Enabled = true;
        if (activateOnInputUp)
        {
            activateOnInputUp = false;
            waitForInputUp = true;
            return;
        }

        rigid.IsKinematic = false;
        lerpRotation = lerpSpeed = true;
        if (flyUpDelay > 1)
            CallAfter(Wait.Seconds(flyUpDelay), FlyUp);
    }

    public void FlyUp()
    {
        targetRotation = Quaternion.FromEuler(flyUpRotation);
        lerpRotation = true;
    }

    protected override void OnStart()
    {
        trans = Transform;
        rigid = Owner.Require<Body>();
        targetRotation = Quaternion.FromEuler(targetRotationEuler);
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
        rigid.IsKinematic = true;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
    }

    protected override void OnFrame()
    {
        if (waitForInputUp)
        {
            if (!Input.PointerReleased)
                return;
            waitForInputUp = false;
            HandleGameplayStart();
        }

        if (lerpRotation)
        {
            Quaternion turned = Quaternion.RotateTowards(rigid.Rotation, targetRotation, lerpRotationSpeed * Clock.Delta);
            bool arrived = turned == targetRotation || Quaternion.Angle(turned, targetRotation) < SnapDegrees;
            rigid.Rotation = arrived ? targetRotation : turned;
            lerpRotation = !arrived;
        }

        if (lerpSpeed)
        {
            currentFixedVelocity = Maths.MoveTowards(currentFixedVelocity, fixedVelocity, lerpSpeedSpeed * Clock.Delta);
            if (fixedVelocity - currentFixedVelocity < SpeedSnap)
            {
                currentFixedVelocity = fixedVelocity;
                lerpSpeed = false;
            }
        }

        rigid.Velocity = -(rigid.Rotation * Vector3.Up) * currentFixedVelocity;
    }
}
