/*
 * Finds components by type without searching the scenes: Add files each one under its class and
 * bases, so a lookup reads a single list. Lookups skip destroyed components, which stay listed
 * until DropDestroyed.
 */
namespace Hangtime.Engine;

/// <summary>Every component in the scenes, listed under its class and its base classes, in the order they joined.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];

    public void Add(Component component)
    {
        // Stops short of Component, which gets no list of its own: a WheelJoint2D is filed under
        // WheelJoint2D and Joint2D.
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            if (!byType.TryGetValue(type, out List<Component>? list))
                byType[type] = list = [];
            list.Add(component);
        }
    }

    public T? First<T>(bool includeInactive) where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out List<Component>? list))
            return null;
        foreach (Component component in list)
        {
            if (Counts(component, includeInactive))
                return (T)component;
        }

        return null;
    }

    /// <summary>
    /// Copies the matches into a new list, so the caller may add or destroy components while
    /// walking it.
    /// </summary>
    public List<T> All<T>(bool includeInactive) where T : Component =>
        [.. (byType.GetValueOrDefault(typeof(T)) ?? []).Where(component => Counts(component, includeInactive)).Cast<T>()];

    public void DropDestroyed()
    {
        foreach (List<Component> list in byType.Values)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    private static bool Counts(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Owner.IsActiveInScene);
}
