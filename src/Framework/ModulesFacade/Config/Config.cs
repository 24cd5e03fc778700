/*
 * Hands out typed nodes read from the subtrees of the configuration and keeps them in step with
 * it. Lookups by key or by subtree end in GetOrReadNode, which reuses the live object or reads a
 * new one; a lookup by key falls back to GetDefaultNode. Update changes the tree first, then
 * pushes the same changes into the live nodes. Both caches hold weak references, so a node lives
 * only as long as someone else holds it.
 */
using Ostrel.Serialization.Json;
using Ostrel.Utility;

namespace Ostrel.Config;

/// <summary>
/// The configuration tree. A typed node stays the same object for as long as anyone holds it, and patches change it in place.
/// </summary>
public class Config : PropertyTree
{
    private readonly Dictionary<PropertyTree, WeakReference> deserializedObjectsReferences = [];
    /// <summary>
    /// Kept by key, since a missing section has no subtree to serve as the cache key.
    /// </summary>
    private readonly Dictionary<string, WeakReference> defaultObjectsReferences = [];

    public Config() { }

    public Config(PropertyTree tree) : base(tree) { }

    public static void UpdateContents(object target, PropertyTree patch) => ObjectPatcher.UpdateContents(target, patch);

    public static void LogError(string message) => Log.Error(message);

    public static void LogErrorFormat(string format, params object?[] args) => Log.ErrorFormat(format, args);

    public static void LogInfoFormat(string format, params object?[] args) => Log.InfoFormat(format, args);

    /// <summary>
    /// Null for types outside JsonConfigNode, as their key does not follow from the type.
    /// </summary>
    public static string? GetConfigNodeKey<T>() =>
        typeof(JsonConfigNode).IsAssignableFrom(typeof(T)) ? JsonConfigNode.GetConfigKey(typeof(T)) : null;

    public T GetConfigNode<T>() where T : JsonConfigNode => GetConfigNode<T>(JsonConfigNode.GetConfigKey(typeof(T)));

    /// <inheritdoc cref="GetDeserializedPropertyTree(Type, string)"/>
    public T GetConfigNode<T>(string key) => GetDeserializedPropertyTree<T>(key);

    /// <inheritdoc cref="GetDeserializedPropertyTree(Type, string)"/>
    public T GetDeserializedPropertyTree<T>(string key) => (T)GetDeserializedPropertyTree(typeof(T), key);

    /// <summary>The node under that key; one with default values when the document has none, or a broken one.</summary>
    public object GetDeserializedPropertyTree(Type type, string key)
    {
        // A missing subtree, a null node and an exception all end in the default node, so the
        // caller always gets an object unless creating that fails too.
        try
        {
            if (GetPropertyTree(key) is { } tree && GetOrReadNode(tree, type) is { } node)
                return node;
        }
        catch (Exception error)
        {
            LogErrorFormat("Error while deserializing config for key {0}:\n{1}\n{2}\n{3}. Defaulting values",
                key, error.GetType().Name, error.Message, error.StackTrace);
        }

        return GetDefaultNode(type, key);
    }

    /// <inheritdoc cref="DeserializePropertyTree(PropertyTree, Type)"/>
    public T? DeserializePropertyTree<T>(PropertyTree tree) => (T?)DeserializePropertyTree(tree, typeof(T));

    /// <summary>Null when the subtree cannot be read as that type.</summary>
    public object? DeserializePropertyTree(PropertyTree tree, Type type)
    {
        try
        {
            return GetOrReadNode(tree, type);
        }
        catch (Exception error)
        {
            LogErrorFormat("Json deserialization exception.\n{0}", error);
            return null;
        }
    }

    public override void Update(PropertyTree patch)
    {
        // The tree goes first, so that nodes read later see the patched values. The loop then
        // reaches only nodes cached for top-level subtrees; a section nobody holds is read afresh
        // when next asked for.
        base.Update(patch);
        foreach ((string name, PropertyTree changes) in patch.PropertyTrees)
        {
            if (PropertyTrees.TryGetValue(name, out PropertyTree? tree) && LiveNodeOf(tree) is { } node)
                UpdateContents(node, changes);
        }
    }

    public override void OnObjectChanged()
    {
        // A node read from the whole tree is cached under this object, hence the lookup with
        // itself.
        base.OnObjectChanged();
        (LiveNodeOf(this) as IPropertyTreeUpdateWatcher)?.OwnerPropertyTreeUpdated();
    }

    /// <summary>
    /// Later lookups read new objects, and patches no longer reach nodes handed out before. Default
    /// nodes stay cached.
    /// </summary>
    public void ClearWeakReferences() => deserializedObjectsReferences.Clear();

    private object? LiveNodeOf(PropertyTree tree) => deserializedObjectsReferences.GetValueOrDefault(tree)?.Target;

    private object? GetOrReadNode(PropertyTree tree, Type type)
    {
        object? node = LiveNodeOf(tree);
        // Also false for null, so a collected node falls through to a new read. A request for a
        // base type accepts a derived node.
        if (type.IsInstanceOfType(node))
            return node;
        // A section held as type A and now asked for as B is logged and read again as B. That node
        // takes over the cache entry, so later patches reach it and not the A object.
        if (node is not null)
        {
            LogErrorFormat("Requested property tree as type '{0}' is incompatible with instance cache (type '{1}'). This error might " +
                "be caused because an incorrect type or property tree key was selected for getting a deserialized property tree " +
                "from Config.", type, node.GetType());
        }

        node = JsonDeserializer.DeserializeFromPropertyTree(type, tree);
        deserializedObjectsReferences[tree] = new WeakReference(node);
        return node;
    }

    private object GetDefaultNode(Type type, string key)
    {
        // Two requests for the same missing key share one object while the first is held. A
        // request for an incompatible type replaces the entry.
        if (defaultObjectsReferences.GetValueOrDefault(key)?.Target is { } held && type.IsInstanceOfType(held))
            return held;
        LogInfoFormat("Could not find property tree data under {0}. Defaulting values!", key);
        object node = ReflectionUtility.CreateInstance(type);
        defaultObjectsReferences[key] = new WeakReference(node);
        return node;
    }
}
