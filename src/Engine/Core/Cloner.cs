/*
 * Copies a scene object and all below it in two passes. CopyTree first creates the objects,
 * transforms and components and records each original with its twin in copies. Only then does Copy
 * fill the component fields, passing each value through Map, so a reference to any part of the
 * subtree finds its twin wherever it stands in the tree. An Entity that is not in the table is
 * kept as it is.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hangtime.Engine;

/// <summary>
/// Copies a subtree. Of a component it copies the scene data (see <see cref="Component"/>); lists, arrays, closures
/// and our own plain classes within that are copied whole, and assets are shared.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// DeclaredOnly suits FieldsOf, which climbs the base types itself, since reflection on a
    /// derived type does not return private fields of its bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Keyed by identity, so that two equal but separate objects get separate copies, and one
    /// shared object stays shared.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject root)
    {
        var cloner = new Cloner();
        SceneObject copy = cloner.CopyTree(root);
        foreach (Component original in cloner.originals)
            cloner.CopyFields(original, cloner.copies[original]);
        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out FieldInfo[]? known))
            return known;
        bool isComponent = type.IsSubclassOf(typeof(Component));
        List<FieldInfo> fields = [];
        for (Type? level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            // The attribute decides first. Without it, a plain class gives up all its fields and a
            // component only its scene data. The climb stops short of Component, whose own fields
            // are left out.
            fields.AddRange(level.GetFields(Declared)
                .Where(field => field.GetCustomAttribute<ClonedAttribute>()?.Cloned ?? (!isComponent || IsSceneData(field))));
        }

        return FieldsByType[type] = [.. fields];
    }

    private static bool IsSceneData(FieldInfo field)
    {
        // The backing field of an auto-property is judged by the property, any other field by its
        // own access. So Voice.Volume is copied, while the private field current in Voice is not.
        if (field.IsPublic || !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return field.IsPublic;
        PropertyInfo? property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        // A public setter or a public get-only property counts as scene data; a property with a
        // non-public setter does not.
        return property is { SetMethod.IsPublic: true } or { SetMethod: null, GetMethod.IsPublic: true };
    }

    private static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("Hangtime", StringComparison.Ordinal);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (Component component in original.Components)
        {
            // Needs a parameterless constructor, which may be private.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set by hand because CopyFields does not reach the fields of Component.
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            originals.Add(component);
        }

        foreach (Transform child in original.Transform.Children)
            copy.AddChild(CopyTree(child.Owner));
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (FieldInfo field in FieldsOf(from.GetType()))
            field.SetValue(to, Map(field.GetValue(from)));
        return to;
    }

    private object? Map(object? value)
    {
        if (value is null or string or Enum or IAsset || value.GetType().IsPrimitive)
            return value;
        if (copies.TryGetValue(value, out object? known))
            return known;
        Type type = value.GetType();
        // Order matters here: an Entity must be caught before the case that copies our own
        // classes. That case records the blank copy before filling it, so a cycle leads back to
        // the same copy instead of recursing without end.
        return value switch
        {
            Entity => value,
            Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(Rebind)]),
            Array array => MapItems(array, (Array)array.Clone()),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
                MapItems(list, (IList)Activator.CreateInstance(type, list)!),
            _ when IsOurs(type) || value is ITuple => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(type)),
            _ => value,
        };
    }

    private IList MapItems(IList original, IList copy)
    {
        // Recorded before the items are mapped, so an item that refers back to this list gets the
        // copy.
        copies[original] = copy;
        for (int i = 0; i < copy.Count; i++)
            copy[i] = Map(copy[i]);
        return copy;
    }

    /// <summary>
    /// A static listener has no target and is shared. Otherwise the target goes through Map, so a
    /// handler on a copied component calls the twin, and a closure is copied with what it captured.
    /// </summary>
    private Delegate Rebind(Delegate listener) =>
        listener.Target is null ? listener : Delegate.CreateDelegate(listener.GetType(), Map(listener.Target), listener.Method);
}
