namespace Hangtime.Game;

/// <summary>Once the vehicle has come in, pulls it toward the zone's centre every frame until the run is won.</summary>
public sealed class TargetTriggerForce : Component
{
    public Transform? targetTrans;
    public Body? playerRigid;

    /// <summary>Metres per second added every drawn frame, whatever the frame's length.</summary>
    public float force = 1;

    protected override void OnStart()
    {
        targetTrans = Transform;
        Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (playerRigid is not null || (other.Vehicle?.rigid ?? other.Rider?.ragdollMainRigid) is not { } pulled)
            return;
        playerRigid = pulled;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (GameManager.win || playerRigid.Alive() is not { } body || targetTrans is null)
        {
            Enabled = !GameManager.win;
            return;
        }

        body.AddForce((targetTrans.Position - body.Position).Normalized * force, Push.VelocityChange);
    }
}
