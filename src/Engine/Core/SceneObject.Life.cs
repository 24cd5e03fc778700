namespace Hangtime.Engine;

// A change of activity is first marked on the whole subtree and only then announced, so that the first component to
// wake already sees all its neighbours.
public sealed partial class SceneObject
{
    /// <summary>Makes this root object part of a scene without waking it.</summary>
    internal void Place(Scene scene)
    {
        Scene?.RootList.Remove(this);
        scene.RootList.Add(this);
        MarkScene(scene);
        MarkActivity();
    }

    internal void Announce()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        foreach (Transform child in Transform.SnapshotChildren())
            child.Owner.Announce();
    }

    internal void Reparented(bool wasRoot)
    {
        bool wasDormant = Scene is null;
        if (wasRoot)
            Scene?.RootList.Remove(this);
        if (Transform.Parent is null)
            Scene?.RootList.Add(this);
        else if (Transform.Parent.Owner.Scene is { } scene)
            MarkScene(scene);
        RefreshActivity();
        if (!wasDormant)
            TellSubtree(Callback.ParentChanged);
    }

    internal void TellSubtree(Callback callback)
    {
        Tell(callback);
        foreach (Transform child in Transform.SnapshotChildren())
            child.Owner.TellSubtree(callback);
    }

    internal void Remove(Component component)
    {
        component.Finish();
        components.Remove(component);
        ComponentsChanged();
    }

    /// <summary>The first half of destruction: everything is switched off while its neighbours still exist.</summary>
    internal void SwitchOffSubtree()
    {
        active = false;
        RefreshActivity();
    }

    internal void FinishSubtree()
    {
        if (destroyed)
            return;
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        foreach (Transform child in Transform.SnapshotChildren())
            child.Owner.FinishSubtree();
        destroyed = true;
    }

    internal void Unlink()
    {
        if (Transform.Parent is null)
            Scene?.RootList.Remove(this);
        Transform.LeaveParent();
    }

    /// <summary>
    /// The last step of unloading a scene: its objects let go of their children and components. A cache may hold a
    /// destroyed component until it next looks, and would otherwise keep the whole scene, and the level's meshes, alive
    /// beside the next.
    /// </summary>
    internal void Dismantle()
    {
        foreach (Transform child in Transform.SnapshotChildren())
            child.Owner.Dismantle();
        Transform.ForgetChildren();
        components.Clear();
        ComponentsChanged();
    }

    private void MoveTo(Scene scene)
    {
        Place(scene);
        Announce();
    }

    private void MarkScene(Scene scene)
    {
        if (Scene == scene)
            return;
        if (Scene is null)
        {
            foreach (Component component in components)
                World.Current.Index.Add(component);
        }

        Scene = scene;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.MarkScene(scene);
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
            Announce();
    }

    private bool MarkActivity()
    {
        bool now = active && !destroyed && Scene is not null && (Transform.Parent?.Owner.IsActiveInScene ?? true);
        if (now == IsActiveInScene)
            return false;
        IsActiveInScene = now;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Child(i).Owner.MarkActivity();
        return true;
    }

    private void Tell(Callback callback)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated && IsActiveInScene)
                components[i].Invoke(callback);
        }
    }
}
