namespace Hangtime.Game;

/// <summary>Lets whatever reaches this zone touch a collider that it was kept away from, such as a finish target's.</summary>
public sealed class FinishTargetDeignore : Component
{
    public Collider? enableCollisionCollider;

    private Collider? thisCollider;

    protected override void OnCreate()
    {
        thisCollider = Owner.Get<Collider>();
        if (thisCollider is null || enableCollisionCollider is null)
            Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Enabled && enableCollisionCollider.Alive() is { } kept && Physics.GetIgnoreCollision(kept, other))
            Physics.IgnoreCollision(kept, other, ignore: false);
    }
}
