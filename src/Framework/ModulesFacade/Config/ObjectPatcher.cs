/*
 * Walks a patch tree alongside a live object and writes the changes into it. UpdateContents picks
 * the list, dictionary or field route, and each route passes its entries to Patched, which returns
 * a new scalar, builds an object where there was none, or recurses into UpdateContents. Inner
 * objects are therefore notified before the ones that contain them. A list or dictionary whose
 * shape does not fit is logged, left as it was and not notified.
 */
using System.Collections;
using System.Reflection;
using Ostrel.Serialization.Json;
using Ostrel.Utility;

namespace Ostrel.Config;

/// <summary>Pushes a patch into a live object, so that whoever holds the object sees the new values.</summary>
internal static class ObjectPatcher
{
    /// <summary>How far past its end a patch may pad a list, so that one huge index cannot exhaust memory.</summary>
    private const int MaxListPadding = 10_000;

    public static void UpdateContents(object target, PropertyTree patch)
    {
        Type type = target.GetType();
        // A struct is skipped, so a field of such a type keeps its value when the patch holds a
        // subtree for it.
        if (target is IExternalUpdateController { WantsExternalUpdates: false } || type.IsValueType)
            return;
        bool gaveUp = false;
        if (ReflectionUtility.IsListOrArray(type))
            gaveUp = !UpdateContentsOfArray((IList)target, patch, type);
        else if (ReflectionUtility.IsDictionary(type))
            gaveUp = !UpdateContentsOfDictionary((IDictionary)target, patch, type);
        else
            UpdateContentsOfComplexObject(target, patch, type);
        if (!gaveUp)
            (target as IExternalUpdateNotifier)?.UpdatedExternally();
    }

    private static void UpdateContentsOfComplexObject(object target, PropertyTree patch, Type type)
    {
        // An object cannot change its class in place.
        if (patch.Properties.ContainsKey(JsonSerializer.EncodedTypeKey))
            return;
        foreach (PropertyTreeEntry entry in patch.Entries)
        {
            // Keys match field names exactly. An unknown key is logged and the others still apply.
            FieldInfo? field = ReflectionUtility.GetAllFieldsForType(type).FirstOrDefault(field => field.Name == entry.Key);
            if (field is null)
                Config.LogErrorFormat("Could not find field `{0}` for object of type <{1}>", entry.Key, type);
            else
                field.SetValue(target, Patched(field.GetValue(target), entry, field.FieldType));
        }
    }

    private static bool UpdateContentsOfArray(IList list, PropertyTree patch, Type type)
    {
        Type elementType = ReflectionUtility.GetArrayTypeElementType(type)!;
        int?[] indices = [.. patch.Entries.Select(entry => PropertyTree.IndexOf(entry.Key))];
        // Max skips nulls and gives null for an empty patch, so -1 then means there is nothing to
        // pad or write.
        int last = indices.Max() ?? -1;
        // All checks come before the first write. With 3 elements and 2 entries the highest index
        // allowed is 3 + 2 + 10,000 = 10,005.
        if (indices.Contains(null) || list is Array { Rank: > 1 } || last > list.Count + indices.Length + MaxListPadding)
        {
            Config.LogError(type.IsArray ? "Can't parse target sequential object to Array!" : "Can't parse target sequential object to IList!");
            return false;
        }

        // An array of 3 refuses a patch with index 3 as a whole, even if its other indices fit.
        if (type.IsArray && last >= list.Count)
        {
            Config.LogError("Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
            return false;
        }

        // A list of 2 patched at index 4 grows to 5: indices 2 and 3 keep the default value and 4
        // is set below. Arrays never get here with anything to add.
        while (list.Count <= last)
            list.Add(ReflectionUtility.GetDefaultValue(elementType));
        foreach ((PropertyTreeEntry entry, int? index) in patch.Entries.Zip(indices))
            list[index!.Value] = Patched(list[index.Value], entry, elementType);
        return true;
    }

    private static bool UpdateContentsOfDictionary(IDictionary dictionary, PropertyTree patch, Type type)
    {
        // Needs the two type arguments on the type itself, so a non-generic class derived from a
        // dictionary is refused.
        if (type.GenericTypeArguments is not [Type keyType, Type valueType])
        {
            Config.LogErrorFormat("Couldn't cast the object of type <{0}> to dictionary", type);
            return false;
        }

        if (!JsonScalars.CanBeKey(keyType))
        {
            Config.LogErrorFormat("Can't update contents in dictionary of type <{0}>. The key needs to be a string, enum, or a primitive", type);
            return false;
        }

        foreach (PropertyTreeEntry entry in patch.Entries)
        {
            // Patch keys are text and must become the dictionary's key type before the lookup. An
            // absent key reads as null, which makes Patched build the value from scratch.
            object key = JsonScalars.GetSerializedValue(keyType, entry.Key, JsonObjectType.String, "key")!;
            dictionary[key] = Patched(dictionary[key], entry, valueType);
        }

        return true;
    }

    /// <summary>What a field or element holds after the patch: the same object where it could be updated in place.</summary>
    private static object? Patched(object? current, PropertyTreeEntry change, Type type)
    {
        if (change.Leaf is { } leaf)
        {
            // The text null, in any letter case, clears reference types, strings included. Value
            // types, nullable ones too, go to the scalar reader.
            bool clears = !type.IsValueType && PropertyTree.NullText.Equals(leaf.Value, StringComparison.OrdinalIgnoreCase);
            return clears ? null : JsonScalars.GetSerializedValue(type, leaf, change.Key);
        }

        // With no object to change in place, a new one is read from the subtree.
        if (current is null)
            return JsonDeserializer.DeserializeFromPropertyTree(type, change.Tree);
        UpdateContents(current, change.Tree!);
        return current;
    }
}
