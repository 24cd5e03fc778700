using System.Reflection;

namespace Ostrel.Serialization.Json;

/// <summary>What one top-level read has learnt about the types it met.</summary>
public sealed class DeserializationArgs
{
    private readonly Dictionary<Type, Dictionary<string, FieldInfo>> fieldsByKey = [];

    /// <summary>A field's own name wins over another field's alias.</summary>
    public FieldInfo? GetFieldForKey(string key, Type type)
    {
        if (!fieldsByKey.TryGetValue(type, out Dictionary<string, FieldInfo>? byKey))
            fieldsByKey[type] = byKey = Index(JsonUtility.GetSerializableFields(type));
        return byKey.GetValueOrDefault(key);
    }

    private static Dictionary<string, FieldInfo> Index(FieldInfo[] fields)
    {
        Dictionary<string, FieldInfo> byKey = [];
        foreach (FieldInfo field in fields)
            byKey.TryAdd(field.Name, field);
        foreach (FieldInfo field in fields)
            byKey.TryAdd(JsonSerializer.KeyOf(field), field);
        return byKey;
    }
}
