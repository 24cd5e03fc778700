using System.Collections;
using System.Runtime.Serialization;
using Ostrel.Utility;

namespace Ostrel.Serialization.Json;

/// <summary>Fills a new object from a property tree. Unknown keys are ignored and missing ones keep their defaults.</summary>
public static class JsonDeserializer
{
    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree) =>
        DeserializeFromPropertyTree(type, tree, new DeserializationArgs());

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree, DeserializationArgs args)
    {
        if (propertyTree is null)
        {
            Exceptions.Throw(new ArgumentException("Property tree cannot be null", nameof(propertyTree)));
            return null;
        }

        type = EncodedType(propertyTree, type ?? typeof(object)) ?? type;
        if (type is null)
        {
            Exceptions.Throw(new ArgumentException("Type cannot be null when deserializing object", nameof(type)));
            return null;
        }

        if (type == typeof(PropertyTree))
            return propertyTree;
        if (type == typeof(object))
            type = propertyTree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);
        if (type.IsAbstract && !type.IsArray)
        {
            // Only the document could have said which class to make, and it named none that may stand here.
            Log.ErrorFormat("Can't deserialize as object of abstract type {0}: no usable '{1}' given.", type, JsonSerializer.EncodedTypeKey);
            return null;
        }

        return type.IsArray ? DeserializeArrayFromPropertyTree(type, propertyTree, args) : ReadInstance(type, propertyTree, args);
    }

    /// <summary>The text may come from anywhere, so it may only choose among our own types that fit where it stands.</summary>
    private static Type? EncodedType(PropertyTree tree, Type requested)
    {
        Type? named = ReflectionUtility.GetTypeIncludingFormerNames(tree.Properties.GetValueOrDefault(JsonSerializer.EncodedTypeKey)?.Value);
        return ReflectionUtility.CanCreateAs(named, requested) && ReflectionUtility.IsRegistered(named) ? named : null;
    }

    private static object ReadInstance(Type type, PropertyTree tree, DeserializationArgs args)
    {
        object instance = ReflectionUtility.CreateInstance(type);
        switch (instance)
        {
            case ICustomJsonSerialization custom:
                custom.Deserialize(tree);
                return instance;
            case IList list when type.GenericTypeArguments is [Type elementType]:
                foreach (PropertyTreeEntry entry in tree.Entries)
                    list.Add(Read(elementType, entry, $"array[{list.Count}]", args));
                return instance;
            case IDictionary dictionary when type.GenericTypeArguments is [Type keyType, Type valueType]:
                foreach (PropertyTreeEntry entry in tree.Entries)
                {
                    object key = JsonScalars.GetSerializedValue(keyType, entry.Key, JsonObjectType.String, "key")!;
                    dictionary.Add(key, Read(valueType, entry, "value", args));
                }

                break;
            default:
                ReadFields(instance, tree, args);
                break;
        }

        (instance as IDeserializationCallback)?.OnDeserialization(null);
        return instance;
    }

    private static void ReadFields(object instance, PropertyTree tree, DeserializationArgs args)
    {
        foreach (PropertyTreeEntry entry in tree.Entries)
        {
            if (args.GetFieldForKey(entry.Key, instance.GetType()) is { } field)
                field.SetValue(instance, entry.Leaf?.Value == PropertyTree.NullText ? null : Read(field.FieldType, entry, field.Name, args));
        }
    }

    private static object? Read(Type type, PropertyTreeEntry entry, string name, DeserializationArgs args) =>
        entry.Leaf is { } leaf ? JsonScalars.GetSerializedValue(type, leaf, name) : DeserializeFromPropertyTree(type, entry.Tree, args);

    /// <summary>Each dimension takes its length from the first row at that depth.</summary>
    private static Array DeserializeArrayFromPropertyTree(Type type, PropertyTree tree, DeserializationArgs args)
    {
        int[] lengths = new int[type.GetArrayRank()];
        PropertyTree? row = tree;
        for (int dimension = 0; dimension < lengths.Length; dimension++, row = row?.PropertyTrees.Values.FirstOrDefault())
            lengths[dimension] = row?.Count ?? 0;
        var array = Array.CreateInstanceFromArrayType(type, lengths);
        int[] indices = new int[lengths.Length];
        Fill(tree, 0);
        return array;

        void Fill(PropertyTree level, int dimension)
        {
            foreach (PropertyTreeEntry entry in level.Entries)
            {
                if (PropertyTree.IndexOf(entry.Key) is not { } index || index >= lengths[dimension])
                    continue;
                indices[dimension] = index;
                if (dimension == lengths.Length - 1)
                    array.SetValue(Read(type.GetElementType()!, entry, "", args), indices);
                else if (entry.Tree is { } inner)
                    Fill(inner, dimension + 1);
            }
        }
    }
}
