/*
 * Finds components by type and objects by name, recursing over the Transform tree. The searches
 * for one result stop at the first match, and the others fill a new list. Only the lookups built
 * on Get pass over destroyed components; GetAll and Collect test the type alone.
 */
namespace Hangtime.Engine;

// Searches include the object itself, go depth first, and accept base classes and interfaces.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    /// <summary>A component that the scene's builder is bound to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>
    /// Climbs towards the root and returns the nearest match, whatever the activity of the objects
    /// on the way.
    /// </summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // The starting object is searched even when it is inactive; only the switches below it
        // count.
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.Child(i).Owner;
            // The child's own switch decides, not IsActiveInScene, so the search also works inside
            // a dormant object. An inactive child hides its whole subtree.
            if (includeInactive || child.active)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name in the subtree, active or not.</summary>
    public SceneObject? Find(string name)
    {
        SceneObject? found = Name == name ? this : null;
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.Child(i).Owner.Find(name);
        return found;
    }

    /// <summary>
    /// Adds to the caller's list, so one list serves the whole recursion, with an object's matches
    /// ahead of its children's.
    /// </summary>
    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.Child(i).Owner;
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
