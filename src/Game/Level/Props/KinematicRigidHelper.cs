namespace Hangtime.Game;

/// <summary>A set-up step for scene events: gives listed objects bodies of their own, or takes them away.</summary>
public sealed class KinematicRigidHelper : Component
{
    /// <summary>Of each body it adds, in kilograms.</summary>
    public float mass = 10;

    public List<SceneObject> addRigid = [], removeRigid = [], enableGO = [], disableGO = [];

    public void CallHelper()
    {
        foreach (SceneObject target in addRigid)
        {
            if (target.Alive() is not { } alive || alive.Get<Body>() is not null)
                continue;
            alive.Add(new Body { Mass = mass, Interpolate = true });
            if (alive.Get<Collider>() is null)
                alive.Add(new MeshCollider { Mesh = alive.Get<MeshRenderer>()?.Mesh, Convex = true });
        }

        foreach (SceneObject target in removeRigid)
        {
            if (target.Alive() is not { } alive)
                continue;
            alive.Get<Body>()?.Destroy();
            alive.Get<Collider>()?.IsTrigger = false;
        }

        foreach (SceneObject shown in enableGO)
            shown.Alive()?.Active = true;
        foreach (SceneObject hidden in disableGO)
            hidden.Alive()?.Active = false;
    }
}
