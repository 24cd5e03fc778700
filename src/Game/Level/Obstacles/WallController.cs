namespace Hangtime.Game;

/// <summary>A wall of loose bodies held still until a body that frees props comes into its zone.</summary>
public sealed class WallController : Component
{
    public readonly SceneEvent OnTriggerEnterEvent = new();

    public List<Body> wallRigids = [];

    protected override void OnStart()
    {
        wallRigids = Owner.GetAllInChildren<Body>(includeInactive: true);
        Owner.Get<Collider>()?.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.FreesProps)
            return;
        OnTriggerEnterEvent.Invoke();
        foreach (Body body in wallRigids)
            body.Alive()?.IsKinematic = false;
    }
}
