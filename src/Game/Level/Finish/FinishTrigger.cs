namespace Hangtime.Game;

/// <summary>
/// A finish zone. It does not end the run: the run ends the usual way, and counts as finished if <see cref="IsDone"/> holds then.
/// </summary>
public sealed class FinishTrigger : Component
{
    public static bool IsDone;

    public readonly SceneEvent OnFinishEnterEvent = new();
    public readonly SceneEvent OnFinishExitEvent = new();

    /// <summary>The level's end point, where that is not the zone's own position.</summary>
    public Transform? overrideEndPosition;

    /// <summary>A vehicle that has been inside stays finished.</summary>
    public bool ignoreExitTrigger;

    /// <summary>Stops the vehicle dead as it enters.</summary>
    public bool disableCarRigidOnTrigger;

    /// <summary>Where a teleport to the end puts the vehicle. The zone itself unless set.</summary>
    public Transform endPosTrans = null!;

    public Vector3 particlesPosOffset;

    private bool done;

    public static Transform? Trans { get => field.Alive(); private set; }

    public static Transform? OverrideTrans { get => field.Alive(); private set; }

    public static Vector3 FinishWorldPos => (OverrideTrans ?? Trans)?.Position ?? Vector3.Zero;

    protected override void OnCreate()
    {
        Trans = Transform;
        OverrideTrans = overrideEndPosition;
        IsDone = done = false;
        endPosTrans ??= Transform;
        OnFinishExitEvent.Invoke();
    }

    protected override void OnDestroy()
    {
        IsDone = false;
        Trans = OverrideTrans = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled || done || (other.Vehicle is null && other.Rider is null))
            return;
        IsDone = done = true;
        ParticleController.Instance?.EnableEmission(Transform.Position + particlesPosOffset, ParticleController.Type.finishParticle);
        ResultScreenManager.Instance?.SetResultPageParticles(true);

        // A rider who has left the vehicle flies on alone, and finishes for it.
        if (disableCarRigidOnTrigger && (other.Vehicle?.rigid ?? other.Rider?.ragdollMainRigid) is { } finished)
        {
            finished.IsKinematic = true;
            Enabled = false;
        }

        OnFinishEnterEvent.Invoke();
    }

    /// <summary>The side-on car finishes without particles; one that flies in keeps a tenth of its speed.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Enabled || done || other.Owner.GetInParents<CarController>() is not { } car)
            return;
        IsDone = done = true;
        if (disableCarRigidOnTrigger && !car.AnyWheelsTouchingSomething() && car.Rigid is { } body)
        {
            body.Velocity *= 0.1f;
            body.AngularVelocity *= 0.15f;
            Enabled = false;
        }

        OnFinishEnterEvent.Invoke();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Enabled || ignoreExitTrigger || !done || other.Owner.GetInParents<CarController>() is null)
            return;
        IsDone = done = false;
        OnFinishExitEvent.Invoke();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Enabled || ignoreExitTrigger || !done || (other.Vehicle is null && other.Rider is null))
            return;
        IsDone = done = false;
        ParticleController.Instance?.DisableEmission(ParticleController.Type.finishParticle);
        ResultScreenManager.Instance?.SetResultPageParticles(false);
        OnFinishExitEvent.Invoke();
    }
}
