namespace Hangtime.Game;

/// <summary>Throws a falling vehicle back up, spinning twice as fast.</summary>
public sealed class TrampolineTrigger : Component
{
    private const float SinkSeconds = 0.075f;
    private const float RearmSeconds = 1;
    private const float SpinGain = 2;

    /// <summary>Metres per second along the ground below which a vehicle is taken to bounce on the spot.</summary>
    private const float LeastDriftSpeed = 2;

    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = new(0.9f, 1.1f);

    /// <summary>The share of the falling speed that is given back.</summary>
    public float trampolinePower = 1;

    /// <summary>Metres per second added along the vehicle's nose.</summary>
    public float trampolineForwardFactor = 1;

    /// <summary>Metres per second added along the trampoline's up axis.</summary>
    public float constantVelocityToAdd = 8;

    private Collider pad = null!;
    private Animator? animator;
    private Body? bounced;

    protected override void OnCreate()
    {
        pad = Owner.Require<Collider>();
        animator = Owner.GetInParents<Animator>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Several of the vehicle's colliders can arrive in one step, and they make one bounce between them.
        if (!pad.Enabled || other.Vehicle is not { } vehicle)
            return;

        // A vehicle that came back down where it went up would bounce on the spot for ever, and its run would never end.
        Body body = vehicle.rigid;
        if (body == bounced && new Vector2(body.Velocity.X, body.Velocity.Z).Length() < LeastDriftSpeed)
            return;
        bounced = body;
        pad.Enabled = false;
        if (animator is { Clips: [var bounce, ..] })
            animator.Play(bounce.Name);

        body.AngularVelocity *= SpinGain;
        Vector3 rebound = body.Velocity * new Vector3(1, -trampolinePower, 1);
        Vector3 kick = Transform.Up * constantVelocityToAdd + vehicle.Transform.Forward * trampolineForwardFactor;
        StartRoutine(TrampolineCor(body, rebound + kick));
    }

    private IEnumerator<Wait> TrampolineCor(Body body, Vector3 bounce)
    {
        yield return Wait.Seconds(SinkSeconds);
        ImpactSounds.PlayRandom(clipsOnTrigger, clipsPitchRandom);
        body.Alive()?.Velocity = bounce;
        yield return Wait.Seconds(RearmSeconds);
        pad.Enabled = true;
    }
}
