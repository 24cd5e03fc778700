namespace Hangtime.Game;

/// <summary>A room whose walls are held still until a body that frees props comes in, and which then falls in.</summary>
public sealed class RoomController : Component
{
    public Transform? wallParent;
    public List<SceneObject> enableObjects = [];

    /// <summary>Switched off by this room's collapse.</summary>
    public List<RoomController> disableRooms = [];

    public List<Body> wallRigids = [];

    protected override void OnStart()
    {
        wallRigids = wallParent?.Owner.GetAllInChildren<Body>(includeInactive: true) ?? [];
        Owner.Get<Collider>()?.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.FreesProps)
            return;
        foreach (Body body in wallRigids)
            body.Alive()?.IsKinematic = false;
        foreach (SceneObject shown in enableObjects)
            shown.Alive()?.Active = true;
        foreach (RoomController room in disableRooms)
            room.Alive()?.Enabled = false;
    }
}
