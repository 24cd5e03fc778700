namespace Hangtime.Game;

/// <summary>
/// The target of a bonus mission: a board of pre-broken pieces that the vehicle, or something it knocked loose, bursts.
/// The burst wins the mission.
/// </summary>
public sealed class LiveOpsTarget : Component
{
    /// <summary>Each direct child is one piece with its own body and collider, held still until the hit.</summary>
    public required Transform shatterParent;

    public Body[] shatterRigids = [];
    public Collider[] shatterMeshs = [];

    private Collider? ownCollider;

    protected override void OnStart()
    {
        ownCollider = Owner.Get<Collider>();
        FinishTarget.CollectPieces(shatterParent, out shatterRigids, out shatterMeshs);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ownCollider is { Enabled: false })
            return;
        Body? striker = other.Vehicle?.rigid ?? other.PropStriker;
        if (striker is null)
            return;
        ownCollider?.Enabled = false;
        for (int i = 0; i < shatterRigids.Length; i++)
        {
            shatterRigids[i].Alive()?.IsKinematic = false;
            shatterMeshs[i].Alive()?.IsTrigger = false;
        }

        LiveOpsManager.Instance?.LiveOpsSuccess();
        Strikers.Blast(striker, Strikers.BlastRadius, Strikers.BlastForce);
    }
}
