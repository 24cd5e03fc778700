namespace Hangtime.Game;

/// <summary>Slow motion while the vehicle or its thrown rider passes through, optionally drawing it towards the level's target.</summary>
public sealed class SlowMotionTrigger : SlowMotionZone
{
    private const float JostraveFloor = 0.4f;

    public bool forceToTarget;

    /// <summary>Metres per second added towards the target in every frame.</summary>
    public float forceFactor = 1;

    /// <summary>What <see cref="forceToTarget"/> pulls towards.</summary>
    public Transform? targetTrans;

    private Body? playerRigid;

    protected override bool HasWon => GameManager.win;

    protected override float Floor => Edition.Current is Jostrave ? JostraveFloor : DefaultFloor;

    protected override float RecoveryFloor => 0;

    protected override bool WinInterruptsSlowDown => true;

    public override void EnableSlowMotion()
    {
        if (Edition.Current is not (Elmquar or Galdrun))
            base.EnableSlowMotion();
    }

    public override void DisableSlowMotion()
    {
        if (slowMoEnabled && forceToTarget)
        {
            playerRigid = null;
            Enabled = false;
        }

        base.DisableSlowMotion();
    }

    protected override void OnCreate() => Enabled = false;

    // A rider already thrown counts by his own body, so the slow motion lasts while he, not the bike, is inside.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is { } vehicle)
        {
            Track(vehicle.rigid);
            if (Edition.Current is Jostrave || vehicle.ragdollController is not { ragdollEnabled: true })
            {
                EnableSlowMotion();
                return;
            }
        }

        if (Edition.Current is Jostrave)
            return;
        if (other.Rider is { } rider)
        {
            Track(rider.ragdollMainRigid);
            EnableSlowMotion();
        }
        else if (other.RagdollBone is not null)
        {
            EnableSlowMotion();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        bool leaves = Edition.Current is Jostrave
            ? other.Vehicle is not null
            : other.Vehicle is { ragdollController: null } || other.Rider is not null || other.RagdollBone is not null;
        if (leaves)
            DisableSlowMotion();
    }

    private void Track(Body? body)
    {
        playerRigid = body;
        Enabled = forceToTarget;
    }

    protected override void OnFrame()
    {
        if (playerRigid.Alive() is not { } body || targetTrans.Alive() is not { } target)
        {
            Enabled = false;
            return;
        }

        body.AddForce((target.Position - body.Position).Normalized * forceFactor, Push.VelocityChange);
        if (HasWon)
            Enabled = false;
    }
}
