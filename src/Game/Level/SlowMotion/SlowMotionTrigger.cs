namespace Hangtime.Game;

/// <summary>Slow motion while the vehicle passes through, optionally drawing it towards the level's target.</summary>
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

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Vehicle is not { } vehicle)
            return;
        playerRigid = vehicle.rigid;
        Enabled = forceToTarget;
        EnableSlowMotion();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Vehicle is not null)
            DisableSlowMotion();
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
